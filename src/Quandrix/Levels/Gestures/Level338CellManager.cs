namespace Quandrix.Levels;

/// <summary>Peel the film off a blurry photo by any of its four tabs.</summary>
public sealed class Level338CellManager : BaseCellManager
{
    private const float ReturnSeconds = 0.5f;

    public TransitionGroup finalTransition = null!;

    /// <summary>The left, right, top and bottom tab, each resting at the origin of its parent.</summary>
    public Node[] draggableObjectList = [];

    public Image blurImage = null!;
    public float maxPositionVertical;
    public float maxPositionHorizontal;
    public Node? draggableObject;
    public bool isDragging;
    public bool isFinalized;
    public bool isVertical;
    public Vector2 defaultPosition;
    public Vector2 defaultOppositePosition;

    public void StartDrag(int index)
    {
        if (isDragging || isFinalized) return;

        draggableObject = draggableObjectList[index];
        defaultPosition = draggableObject.WorldPosition;
        defaultOppositePosition = draggableObjectList[index ^ 1].WorldPosition;
        isVertical = index >= 2;

        // The film stays stuck at the edge across from the tab.
        blurImage.FillMethod = isVertical ? FillMethod.Vertical : FillMethod.Horizontal;
        blurImage.FillOrigin = index is 0 or 3 ? 1 : 0;

        foreach (var tab in draggableObjectList) SetUsable(tab, tab == draggableObject);
        isDragging = true;
    }

    public void EndDrag()
    {
        if (!isFinalized && draggableObject is not null) Run(Return(draggableObject));
    }

    protected override void OnFrame()
    {
        if (!isDragging || draggableObject is null) return;

        var left = draggableObject.WorldPosition - defaultOppositePosition;
        var whole = defaultPosition - defaultOppositePosition;
        blurImage.FillAmount = isVertical ? left.Y / whole.Y : left.X / whole.X;
        if (blurImage.FillAmount >= 0.1f) return;

        isDragging = false;
        isFinalized = true;
        finalTransition.Begin();
    }

    private static void SetUsable(Node tab, bool usable)
    {
        tab.Get<Drag>()?.Enabled = usable;
        tab.Get<Image>()?.Touchable = usable;
    }

    private IEnumerator<Wait> Return(Node tab)
    {
        SetUsable(tab, false);
        yield return tab.MoveTo(Vector2.Zero, ReturnSeconds).Eased(Ease.Linear).Done;

        // One frame more, for the film to follow the last stretch.
        yield return Wait.Frame;
        isDragging = false;
        foreach (var each in draggableObjectList) SetUsable(each, true);
    }
}
