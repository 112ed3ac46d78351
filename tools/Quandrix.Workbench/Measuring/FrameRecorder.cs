using System.Diagnostics;
using Quandrix.Desktop;

namespace Quandrix.Workbench;

/// <summary>Shows each frame of a scripted game in a window as the game's own loop does, without waiting between them, and times it.</summary>
internal sealed class FrameRecorder(GameWindow window) : IDisposable
{
    private const double FrameMs = 1000.0 / Clock.FramesPerSecond;

    private readonly WindowPainter painter = new(window, new(), new());
    private readonly Speaker speaker = new();
    private readonly float[] samples = new float[Mixer.SampleRate / Clock.FramesPerSecond];
    private List<double>? frames;
    private bool isOpening;
    private long lastFrameEnded;
    private bool wasPlayable;
    private bool beforeMain;
    private Node? lastLevel;
    private string? lastScene;

    /// <summary>How long the latest level took from <see cref="RecordLevel"/> to the end of its first frame.</summary>
    public double OpenMs { get; private set; }

    /// <summary>From now on, or from when the game has started up; null ends it. <paramref name="beforeMain"/> counts the start-up's scenes too.</summary>
    public void Record(List<double>? into, bool beforeMain = false) => (frames, isOpening, this.beforeMain, wasPlayable) = (into, false, beforeMain, false);

    /// <summary>Times the opening of the level that is chosen next, and records the frames after that.</summary>
    public void RecordLevel(List<double> into) => (frames, isOpening, OpenMs, lastFrameEnded) = (into, true, 0, Stopwatch.GetTimestamp());

    public void EndFrame()
    {
        painter.Step();
        Mixer.Read(samples);
        if (Runtime.Current.NeedsDraw) painter.Draw();

        Note(Stopwatch.GetElapsedTime(lastFrameEnded).TotalMilliseconds);
        SDL.SDL3.SDL_PumpEvents();
        lastFrameEnded = Stopwatch.GetTimestamp();
    }

    public void Dispose() => speaker.Dispose();

    private void Note(double milliseconds)
    {
        var isMain = Scene.Name == QuandrixGame.MainScene;
        var isPlayable = isMain ? GameManager.Instance.State != GameState.Idle : beforeMain;

        // A scene's first frame, like a level's, loads it: from the login to the main scene that is the end of start-up.
        var opensScene = Scene.Name != lastScene;
        lastScene = Scene.Name;
        var level = isPlayable && isMain ? GameManager.Instance.PlayedLevel : null;
        var opensLevel = level is not null && level != lastLevel;
        if (isOpening)
        {
            // In play, a frame that is done early waits for the next one.
            OpenMs += opensLevel ? milliseconds : Math.Max(milliseconds, FrameMs);
            isOpening = !opensLevel;
        }
        else if (wasPlayable && isPlayable && !opensLevel && !opensScene)
        {
            frames?.Add(milliseconds);
        }

        (wasPlayable, lastLevel) = (isPlayable, level);
    }
}
