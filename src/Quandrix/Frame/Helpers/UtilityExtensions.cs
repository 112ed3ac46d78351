namespace Quandrix.Frame;

/// <summary>The tagged log, delayed calls and the network.</summary>
public static partial class UtilityExtensions
{
    public static void Print(this Component? component, string? message) => Log.Info($"<QUANDRIX>{component}: {message}");

    public static void LogError(this Component? component, Exception error)
    {
        Log.Exception(error);
        component.Print(error.Message);
    }

    /// <summary>Runs a step whose failure is logged and must not stop its caller; true when it ran through.</summary>
    public static bool Attempt(this Component? component, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error)
        {
            component.LogError(error);
            return false;
        }
    }

    /// <summary>A request whose answer is of no interest. Nothing is sent unless it is a web address.</summary>
    public static IEnumerator<Wait> GetRequest(string? uri)
    {
        if (!Links.IsWebAddress(uri)) yield break;

        var done = false;
        Runtime.Host.Get(uri, (_, _) => done = true);
        yield return Wait.Until(() => done);
    }

    /// <summary>A delayed call in game time that is made even when its caller is gone by then.</summary>
    public static Routine RunWithDelay(Action? perform, float delay) => Scheduler.Run(C_RunWithDelay(perform, delay));

    public static IEnumerator<Wait> C_RunWithDelay(Action? perform, float delay)
    {
        yield return Wait.Seconds(delay);
        perform?.Invoke();
    }

    public static bool IsHaveInternetConnection() => Runtime.Host.IsOnline;

    public static void ForEach<T>(this IEnumerable<T>? sequence, Action<T>? action)
    {
        if (sequence is null || action is null)
        {
            Log.Exception(new NullReferenceException());
            return;
        }

        foreach (var element in sequence) action(element);
    }
}
