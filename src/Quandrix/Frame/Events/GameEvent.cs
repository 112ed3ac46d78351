namespace Quandrix.WexhollowGames.Kestrune.Runtime;

/// <summary>An event without arguments that anyone may raise.</summary>
public sealed class GameEvent
{
    public event Action? e;

    public void Raise() => e?.Invoke();
}
