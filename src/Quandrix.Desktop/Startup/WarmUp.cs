using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quandrix.Desktop;

/// <summary>While the window opens, other threads rehearse the first frame, which fills the caches that all runs share.</summary>
internal sealed class WarmUp : IDisposable
{
    private readonly int painters = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);
    private readonly TaskCompletionSource<float> scale = new();
    private readonly Lazy<Template> scene;
    private readonly List<Thread> threads;
    private readonly string content;

    public WarmUp(string content, string firstScene)
    {
        this.content = content;
        scene = new(() => Read(firstScene));
        threads =
        [
            .. Enumerable.Range(0, painters).Select(share => Begin(content, () => Rehearse(share))),
            Begin(content, () => BarPainter.Paint(new("a", "b", "c", "d"), 0.5f).Dispose()),
        ];
    }

    /// <summary>Pictures are cached by their size, so the rehearsal waits to be told the window's.</summary>
    public void Expect(WindowLayout layout) => scale.TrySetResult(layout.Scale);

    public void Finish() => threads.ForEach(thread => thread.Join());

    /// <summary>Uses the half second before the login to get ready for what follows it.</summary>
    public void ReadAhead() => threads.AddRange([Begin(content, ReadMainScene), Begin(content, PractiseRecords)]);

    public void Dispose()
    {
        scale.TrySetResult(0);
        Finish();
    }

    private static Thread Begin(string content, Action work)
    {
        var thread = new Thread(() =>
        {
            // A file as its data folder keeps this run from saving anything, and what fails in it is reported by the real one.
            using var run = new Runtime(new HeadlessHost(Environment.ProcessPath!, content));
            Log.Guard(work);
        });
        thread.Start();
        return thread;
    }

    private static Template Read(string key)
    {
        // The game's components can only be named once their assembly is loaded.
        RuntimeHelpers.RunClassConstructor(typeof(QuandrixGame).TypeHandle);
        return Catalogue.Get(key);
    }

    private static void ReadMainScene()
    {
        Catalogue.Get(QuandrixGame.InitScene);
        Catalogue.Get(QuandrixGame.MainScene).Instantiate(null, root => root.Active = false);
    }

    // The first reading and writing of each kind of record is by far the slowest.
    private static void PractiseRecords()
    {
        Json.Read<UserProfile>(Json.Write(new UserProfile { PassedLevels = [new()] }));
        Json.Write(Json.Read<QuestionPool>(DataFile.Unwrap(File.ReadAllBytes(ReadOnlyData.PathOf(AppConstants.LocalFileQuestionPool)))));
    }

    /// <summary>Leaves one painter's share of the graphics, and nothing that would act.</summary>
    private void KeepShare(Node root, int share)
    {
        var kept = root.AllInChildren<Graphic>().Where((_, index) => index % painters == share).ToHashSet<Component>();
        foreach (var component in root.AllInChildren<Component>().Where(component => component is not Canvas && !kept.Contains(component)).ToArray()) component.Destroy();
    }

    private void Rehearse(int share)
    {
        scene.Value.Instantiate(null, root => KeepShare(root, share));
        if (scale.Task.Result is not (> 0 and var zoom)) return;

        using var surface = SKSurface.Create(new SKImageInfo((int)(Screen.Width * zoom), (int)(Screen.Height * zoom)));
        surface.Canvas.Scale(zoom);
        Renderer.Draw(surface.Canvas);
    }
}
