namespace Quandrix.Levels;

/// <summary>Hand the astronaut a fizzy drink, point it away from the rocket and flick off the cap.</summary>
public sealed class Level811CellManager : BaseCellManager
{
    private const float Aim = 197;

    public TransitionGroup firstTransitions = null!;

    /// <summary>Ends the level through its own steps; it is on only while the bottle is aimed.</summary>
    public Swipe swipe = null!;

    public Node player = null!;
    public float offsetRotationValue;
    public bool isRotate;

    public void AllowRotate() => isRotate = true;

    public void PreventRotate() => isRotate = false;

    public override void NextStepWithInteraction(Node[] gos)
    {
        if (IsComplete || gos is not [var piece, var target]) return;

        piece.Freeze();
        target.Remove<BoxCollider2D>();
        firstTransitions.Begin();
    }

    protected override void OnFrame()
    {
        if (!isRotate) return;

        swipe.Enabled = player.IsTurnedTo(Aim, offsetRotationValue);
        if (swipe.Enabled) player.Get<TwistRotate>()?.Enabled = false;
    }
}
