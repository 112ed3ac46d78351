namespace Quandrix.Play;

/// <summary>Lets the hint button draw attention to itself once the player has puzzled for a while.</summary>
public sealed class HintAnimControls : Component
{
    private const float Patience = 10;

    public Animator hintButtonAnim = null!;

    protected override void OnEnable() => After(Patience, () => hintButtonAnim.Enabled = true);

    protected override void OnDisable()
    {
        StopRoutines();
        hintButtonAnim.Enabled = false;
    }
}
