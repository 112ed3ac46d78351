namespace Quandrix.Play;

/// <summary>Runs its steps at every shake of the phone, without telling the level's script.</summary>
public sealed class ShakeReaction : ShakeDetector
{
    [Shorthand("on-shake")]
    public ContentEvent onShake = new();

    protected override void OnShake() => onShake.Invoke(Node);
}
