namespace Quandrix.Engine.Input;

/// <summary>The keys that mean something besides text. Escape is the phone's back key; Debug calls up the developers' tools.</summary>
public enum Key { Backspace, Enter, Escape, Home, Debug }

/// <summary>Keys and typed text. What a host reports takes effect at the start of the next frame.</summary>
public static class Keyboard
{
    /// <summary>The field that gets the typing.</summary>
    public static InputField? Focused { get => State.Focused; internal set => State.Focused = value; }

    /// <summary>While true the host sends keys here, and none of them moves the phone.</summary>
    public static bool HasFocus => Focused is not null;

    private static Keys State => Runtime.Service<Keys>();

    /// <summary>Whether the key was pressed in this frame, and no field took it.</summary>
    public static bool WentDown(Key key) => State.Pressed.Contains(key);

    /// <summary>Like <see cref="WentDown"/>, but nothing else sees the key afterwards.</summary>
    internal static bool Take(Key key) => State.Pressed.Remove(key);

    public static void Type(string text) => State.Pending.Enqueue(() => Focused?.Insert(text));

    /// <summary>Shows what an input method is still putting together.</summary>
    public static void Compose(string text) => State.Pending.Enqueue(() => Focused?.Compose(text));

    public static void Paste() => Type(Runtime.Host.Clipboard);

    public static void Press(Key key) => State.Pending.Enqueue(() =>
    {
        if (Focused is { } field && key != Key.Debug) field.Press(key);
        else State.Pressed.Add(key);
    });

    private sealed class Keys : IFrameSystem
    {
        public Phase Phase => Phase.Input;
        public Queue<Action> Pending { get; } = new();
        public HashSet<Key> Pressed { get; } = [];
        public InputField? Focused { get; set; }

        public void Step()
        {
            Pressed.Clear();
            while (Pending.TryDequeue(out var change)) Log.Guard(change);
        }
    }
}
