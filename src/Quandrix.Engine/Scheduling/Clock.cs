namespace Quandrix.Engine.Scheduling;

/// <summary>Time inside the run. It moves in fixed steps; "real" time is the same steps without the time scale.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float RealDelta = 1f / FramesPerSecond;

    public static long Frame => Runtime.Current.Frame;
    public static float Delta => RealDelta * Scale;
    public static double Time => Runtime.Current.GameTime;
    public static double RealTime => (double)Frame / FramesPerSecond;
    public static float Scale { get => Runtime.Current.TimeScale; set => Runtime.Current.TimeScale = value; }

    public static DateTime Now => Runtime.Host.Now;
    public static DateTime UtcNow => Now.ToUniversalTime();

    /// <summary>Local time that ignores changes to the device's clock.</summary>
    public static DateTime SteadyNow => Runtime.Host.SteadyNow;
}
