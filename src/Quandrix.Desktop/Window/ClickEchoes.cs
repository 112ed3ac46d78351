namespace Quandrix.Desktop;

/// <summary>
/// Drops the echo of a quick click. Some systems report a press and release that come close together a second time, through
/// a second channel, a few milliseconds later and at the same place; counted, a tap would land twice, the second time on
/// whatever the first had opened.
/// </summary>
internal sealed class ClickEchoes
{
    /// <summary>One frame: no hand presses twice within it.</summary>
    public const ulong Window = 1_000_000_000 / 60;

    private const float Near = 2;

    private readonly Dictionary<int, Press> buttons = [];

    /// <summary>Whether this report of a button, timed in nanoseconds, only repeats the click just before it.</summary>
    public bool IsEcho(int button, bool down, ulong time, Vector2 position)
    {
        buttons.TryGetValue(button, out var last);
        if (down)
        {
            var echo = last is { Clicked: true } && time - last.Up <= Window && Vector2.Distance(position, last.Position) <= Near;
            buttons[button] = last with { Down = time, Position = position, Clicked = false, Echo = echo };
            return echo;
        }

        buttons[button] = last with { Up = time, Clicked = !last.Echo && time - last.Down <= Window };
        return last.Echo;
    }

    private readonly record struct Press(ulong Down, ulong Up, Vector2 Position, bool Clicked, bool Echo);
}
