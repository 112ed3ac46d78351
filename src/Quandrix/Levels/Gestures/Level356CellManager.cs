namespace Quandrix.Levels;

/// <summary>Pull the moon down, and the tide goes out with it.</summary>
public sealed class Level356CellManager : BaseCellManager
{
    public TransitionGroup finalTransition = null!;
    public Node draggableObject = null!;

    /// <summary>The picture that drains as the piece is pulled down.</summary>
    public Image termHeat = null!;

    public float minAmount;
    public float maxAmount;

    /// <summary>How far down the piece must go to drain half of the picture.</summary>
    public float maxPosition;

    public bool isDragging;
    public float initialYPosition;
    public float posssitionDifference;
    public float fillAmount;

    public void StartDrag() => isDragging = true;

    public void EndDrag()
    {
        // A quick finger makes its last move in the frame in which it lifts.
        Drain();
        isDragging = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        initialYPosition = draggableObject.WorldPosition.Y;
    }

    protected override void OnFrame() => Drain();

    private void Drain()
    {
        if (!isDragging) return;

        posssitionDifference = (initialYPosition - draggableObject.WorldPosition.Y) * 0.5f;
        fillAmount = Math.Clamp(1 - (posssitionDifference / maxPosition), minAmount, maxAmount);
        termHeat.FillAmount = fillAmount;
        if (fillAmount >= 0.5f) return;

        isDragging = false;
        finalTransition.Begin();
    }
}
