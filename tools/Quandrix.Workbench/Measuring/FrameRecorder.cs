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
    private long lastFrameEnded;
    private double? opening;

    /// <summary>Where the times of the frames go, while they are wanted.</summary>
    public List<double>? Frames { get; set; }

    /// <summary>How long the latest level took from <see cref="BeginOpening"/> to the end of its first frame.</summary>
    public double OpenMs { get; private set; }

    public void BeginOpening() => (opening, lastFrameEnded) = (0, Stopwatch.GetTimestamp());

    public void EndFrame()
    {
        painter.Step();
        Mixer.Read(samples);
        if (Runtime.Current.NeedsDraw) painter.Draw();

        Record(Stopwatch.GetElapsedTime(lastFrameEnded).TotalMilliseconds);
        SDL.SDL3.SDL_PumpEvents();
        lastFrameEnded = Stopwatch.GetTimestamp();
    }

    public void Dispose() => speaker.Dispose();

    private void Record(double milliseconds)
    {
        if (opening is not { } waited)
        {
            if (Scene.Name == QuandrixGame.MainScene) Frames?.Add(milliseconds);
        }
        else if (GameManager.Instance.PlayedLevel is null)
        {
            // In play, a frame that is done early waits for the next one.
            opening += Math.Max(milliseconds, FrameMs);
        }
        else
        {
            (OpenMs, opening) = (waited + milliseconds, null);
        }
    }
}
