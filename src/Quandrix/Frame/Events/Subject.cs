namespace Quandrix.Utilities;

/// <summary>A value that tells its subscribers when it changes, and a new subscriber what it is now.</summary>
public sealed class Subject<T>(T initial)
{
    private SubscriptionCallback? e;

    public delegate void SubscriptionCallback(bool init, T value);

    public T Value
    {
        get;
        set
        {
            if (EqualityComparer<T>.Default.Equals(field, value)) return;

            field = value;
            e?.Invoke(false, value);
        }
    } = initial;

    public static implicit operator T(Subject<T> subject) => subject.Value;

    public void Subscribe(SubscriptionCallback callback)
    {
        callback(true, Value);
        e += callback;
    }

    public void Unsubscribe(SubscriptionCallback callback) => e -= callback;
}
