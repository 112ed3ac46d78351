namespace Quandrix.Levels;

/// <summary>Give the model planet a doughnut and enlarge it into a ring, in either order.</summary>
public sealed class Level808CellManager : PinchCellManager
{
    public float finalTranstionEndTime = 3;
    public TransitionGroup? effectedObject;
    public TransitionGroup? scaleTransitions;
    public Node donut = null!;

    /// <summary>How the doughnut looks once it has been picked up.</summary>
    public Sprite? donutSprite;

    public Vector2 defaultSize;

    public void OnDragStart(Image image) => image.Sprite = donutSprite;

    public override void NextStepWithInteraction(Node[] gos)
    {
        if (IsComplete) return;

        if (gos is [_, var dropped])
        {
            dropped.Freeze();
            dropped.BeginFirstTransitions();
        }

        Advance();
    }

    protected override void OnStart()
    {
        base.OnStart();
        defaultSize = donut.Size;
    }

    protected override void Follow(Vector2 scale) => donut.Size = scale * defaultSize;

    protected override bool IsSolvedAt(float scale) => scale > 1.25f;

    protected override void OnSolved()
    {
        if (scaleTransitions is null) return;

        scaleTransitions.Begin();
        Advance();
    }

    private void Advance()
    {
        if (CountStep()) Finale(0, effectedObject?.Node, finalTranstionEndTime);
    }
}
