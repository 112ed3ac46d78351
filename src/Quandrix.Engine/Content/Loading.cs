namespace Quandrix.Engine.Content;

/// <summary>A load that completes in a later frame, with a result or an error.</summary>
public class Loading
{
    private Action? completed;

    public bool IsDone { get; private set; }
    public bool Succeeded => IsDone && Error is null;
    public Exception? Error { get; private set; }
    public object? Value { get; private set; }

    /// <summary>Calls back on success and on failure, at once when the load is done already.</summary>
    public void WhenDone(Action callback)
    {
        if (IsDone) callback();
        else completed += callback;
    }

    public void Complete(Func<object?> load)
    {
        try
        {
            Value = load();
        }
        catch (Exception error)
        {
            Error = error;
        }

        IsDone = true;
        foreach (var callback in Delegate.EnumerateInvocationList(completed)) Log.Guard(callback);
        completed = null;
    }
}

public sealed class Loading<T> : Loading where T : class
{
    public T? Result => Value as T;

    public static Loading<T> Start(Func<T> load)
    {
        var loading = new Loading<T>();
        Scheduler.AfterReal(0, () => loading.Complete(load));
        return loading;
    }

    /// <summary>Hands on the result. A failure goes to <paramref name="failed"/>, or without that to the log.</summary>
    public Loading<T> Then(Action<T> loaded, Action<Exception>? failed = null)
    {
        WhenDone(() =>
        {
            if (Error is null) loaded(Result!);
            else if (failed is null) Log.Exception(Error);
            else failed(Error);
        });
        return this;
    }
}
