namespace Quandrix.Desktop;

/// <summary>While the window opens, other threads load what the first frame needs into the caches that all runs share.</summary>
internal sealed class WarmUp(string content, string firstScene) : IDisposable
{
    private readonly Thread[] threads =
    [
        Begin(content, () => Catalogue.Get(firstScene)),
        Begin(content, () => BarPainter.Paint(new BarLook("a", "b", "c", "d"), 0.5f).Dispose()),
    ];

    public void Dispose() => Array.ForEach(threads, thread => thread.Join());

    private static Thread Begin(string content, Action load)
    {
        var thread = new Thread(() =>
        {
            // The run is only there to say where the content is, and whatever fails in it is reported by the real one.
            using var run = new Runtime(new HeadlessHost("", content));
            Log.Guard(load);
        });
        thread.Start();
        return thread;
    }
}
