namespace Quandrix.Levels;

/// <summary>Something that pops out of a hole, and can be tapped once each time.</summary>
public sealed class Level58Target : Component
{
    public const int Nowhere = -1;

    public Node rect => Node;

    public Image image => Node.Get<Image>()!;

    public Button button => Node.Get<Button>()!;

    public int currentPositionIndex { get; private set; } = Nowhere;

    public bool showing { get; private set; }

    public void Show(int index)
    {
        (currentPositionIndex, showing) = (index, true);
        button.Interactable = true;

        // After a tap at the last moment the fade may still be running.
        Node.StopTweens(nameof(Graphic.Color));
        image.Color = Color.White;
    }

    public void Hide() => (currentPositionIndex, showing) = (Nowhere, false);

    /// <summary>An upward swipe counts as the tap, and no more often than a tap would.</summary>
    public void Pull()
    {
        if (showing && button.Interactable) button.onClick.Invoke(Node);
    }

    public void Tapped()
    {
        button.Interactable = false;
        image.FadeTo(0, 0.3f).Eased(Ease.Smooth);
    }
}
