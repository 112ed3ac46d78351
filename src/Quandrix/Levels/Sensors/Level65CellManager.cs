/*
 * Raises the weight with OpenPresser, which then shows the press area, and draws the bin there
 * when NextStepWithInteraction gets a pair of nodes. Shaked, called from outside or by OpenPresser
 * when one step is left, brings the weight down on the bin. When that completes the steps,
 * FinalTransition serves the result and wins the level.
 */
namespace Quandrix.Levels;

/// <summary>Hoist the hippo, put the dough under it and shake it down: a pizza.</summary>
public sealed class Level65CellManager : BaseCellManager
{
    /// <summary>The weight that comes down.</summary>
    public Node top = null!;

    /// <summary>What it flattens.</summary>
    public Node bin = null!;

    public Node pressArea = null!;
    public Sprite? pressedButtonSprite;
    public Sprite? unPressedButtonSprite;
    public Image startButton = null!;

    private const float RaisedY = 335;
    private const float Stroke = 250;
    private const float BinSinks = 120;
    private const float ServedAngle = 10;

    private static readonly Vector2 flattened = new(1.6666667f, -0.25333333f);
    private static readonly Vector2 servedAt = new(-300, -600);

    private bool pressing;

    public override void NextStepWithInteraction(Node[] gos)
    {
        if (gos is not [_, _]) return;

        // Without this the player could pull the bin away while it glides under the weight. The
        // step counts only once it has arrived.
        if (bin.Get<Drag>() is { } drag) drag.Enabled = false;
        pressArea.Active = false;
        bin.MoveToWorld(pressArea.WorldPosition, 0.5f).Eased(Ease.Smooth).Then(() => stepSize++);
    }

    public void OpenPresser()
    {
        startButton.Sprite = pressedButtonSprite;
        RaiseTop().Then(() =>
        {
            pressArea.Active = true;
            startButton.Sprite = unPressedButtonSprite;
        });
        if (!IsOneStepLeft) return;

        startButton.Node.Get<Button>()?.Interactable = false;
        Shaked();
    }

    /// <summary>Brings the weight down, once only.</summary>
    public void Shaked()
    {
        // The step is counted half a second later, so IsComplete alone would let a second shake
        // through during the stroke.
        if (pressing || IsComplete) return;

        pressing = true;
        bin.ScaleTo(flattened, 0.5f).Eased(Ease.Smooth);
        bin.MoveYTo(bin.Y - BinSinks, 0.5f).Eased(Ease.Smooth);
        top.MoveYTo(top.Y - Stroke, 0.5f).Eased(Ease.Smooth);
        // The delay equals the length of the three moves above, so the bin is flat before it is
        // served. Change them together.
        After(0.5f, () =>
        {
            if (CountStep()) FinalTransition();
        });
    }

    public void FinalTransition()
    {
        bin.MoveTo(servedAt, 1).Eased(Ease.Smooth);
        bin.TurnTo(ServedAngle, 1).Eased(Ease.Smooth);
        RaiseTop();
        SucceedAfter(1);
    }

    /// <summary>
    /// Goes to a fixed height, unlike the stroke, which is relative, so raising the weight twice
    /// does not lift it further.
    /// </summary>
    private Tween RaiseTop() => top.MoveYTo(RaisedY, 1).Eased(Ease.Smooth);
}
