/*
 * Drives the game from its first frame until the host has quit. Run steps and draws once, does the
 * work that could wait, and then alternates between sleeping in AwaitEvents and taking the steps
 * that the timer says are due. Events go to the host, the runtime or the input, and a termination
 * signal is turned into SDL's quit event so that it ends the loop like a closed window. While
 * paused, the loop waits for events alone and neither steps nor draws.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quandrix.Desktop;

/// <summary>Steps the game at its fixed rate, draws when something changed and sleeps the rest of the time.</summary>
internal sealed class GameLoop(Runtime runtime, DesktopHost host, GameWindow window)
{
    public const string FirstFrameLine = "First frame shown";
    public const string PlayableLine = "Ready to play.";

    private readonly WindowPainter painter = new(window, host.Bar, host.Notice);
    private readonly WindowInput input = new(window, host.Bar);
    private readonly StepTimer timer = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    /// <summary>
    /// The scene at the last step: Step compares it to log a change, and Draw uses it to tell when
    /// the game is playable.
    /// </summary>
    private string scene = "";
    private bool isPlayable;

    private double Now => clock.Elapsed.TotalSeconds;

    public void Run(Action? afterFirstFrame)
    {
        Step();
        Draw();
        Log.Info($"{FirstFrameLine}, drawn by {window.Surface.Name}.");

        // What the first frame does not need comes after it, while the game's time already runs.
        timer.Restart(Now);
        afterFirstFrame?.Invoke();
        window.SetIcon(Sprite.Load("app-icon").Paint);
        using var speaker = new Speaker();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestQuit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestQuit);

        while (!host.HasQuit)
        {
            AwaitEvents(speaker);
            // Going round again still checks HasQuit, so a paused game can be closed.
            if (runtime.IsPaused) continue;

            var steps = timer.TakeDueSteps(Now);
            for (var i = 0; i < steps; i++) Step();
            speaker.Feed();
            // Several steps can be due after a slow frame; one drawing shows the result of them
            // all.
            if (steps > 0 && runtime.NeedsDraw) Draw();
        }

        runtime.Quit();
        Log.Info("Closed.");
    }

    private static unsafe void RequestQuit(PosixSignalContext signal)
    {
        // Cancelling the default action keeps the process alive until the loop has ended in order.
        // The handler runs on another thread, so it only pushes an event, which also wakes a
        // waiting loop.
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private unsafe void AwaitEvents(Speaker speaker)
    {
        SDL_Event e;
        // -1 waits without limit. Otherwise seconds become whole milliseconds, rounded down:
        // 0.0125 gives 12.
        var timeout = runtime.IsPaused ? -1 : (int)(timer.SecondsToWait(Now) * 1000);
        // Only the first call waits; polling then empties the queue before any step is taken.
        for (bool more = SDL_WaitEventTimeout(&e, timeout); more; more = SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    host.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    Pause(true, speaker);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    Pause(false, speaker);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    runtime.Focus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    window.Surface.Forget();
                    runtime.NeedsDraw = true;
                    break;
                default:
                    if (!runtime.IsPaused) input.Handle(e);
                    break;
            }
        }
    }

    private void Pause(bool paused, Speaker speaker)
    {
        // Maximising also arrives here when the game was not paused, and must not restart the
        // timer then.
        if (runtime.IsPaused == paused) return;

        // Input is ignored during a pause, so the release of a held touch would be missed.
        if (paused) Touches.CancelAll();
        runtime.Pause(paused);
        runtime.NeedsDraw = true;
        window.Surface.Forget();
        speaker.Pause(paused);
        // The clock runs on during a pause; counting from now keeps that time from becoming due
        // steps.
        timer.Restart(Now);
        Log.Info(paused ? "Paused." : "Resumed.");
    }

    private void Step()
    {
        host.Downloads.DeliverAnswers();
        runtime.Step();
        // The assignment inside the message is what updates the field.
        if (scene != Scene.Name) Log.Info($"Scene: {scene = Scene.Name}");

        painter.Step();
        input.FollowFocus();
    }

    private void Draw()
    {
        painter.Draw();
        // The scene is tested before GameManager is asked for its state, and isPlayable lets the
        // line be logged only once.
        if (isPlayable || scene != QuandrixGame.MainScene || GameManager.Instance.State is not (GameState.Playing or GameState.Map)) return;

        isPlayable = true;
        Log.Info(PlayableLine);
    }
}
