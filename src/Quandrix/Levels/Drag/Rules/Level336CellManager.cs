/*
 * Each half glides into a common centre, which then shrinks and gives way to the whole crown. The
 * crown's contact carries it to the head and ends the step.
 */
namespace Quandrix.Levels;

/// <summary>The halves of the crown pose as a flame and a tulip: join them on the cushion, then crown the king.</summary>
public sealed class Level336CellManager : BaseCellManager
{
    public int crownSides;
    public Node crown = null!;
    public Node crownCenter = null!;

    private const float GlideSeconds = 0.3f;
    private const float PopSeconds = 0.1f;

    public void AddCrownLefSide(Node side)
    {
        AddSide(side, new(-61, 10));
        side.WorldAngle = -5;
    }

    public void AddCrownRightSide(Node side) => AddSide(side, new(59, -1));

    public void CrownCompleted() => crownCenter.ScaleTo(0.1f, PopSeconds).Eased(Ease.Smooth).Then(() =>
    {
        crown.Active = true;
        crown.WorldPosition = crownCenter.WorldPosition;
        crownCenter.Active = false;
        crown.ScaleTo(1, PopSeconds).Eased(Ease.Smooth);
    });

    public override void NextStepWithInteraction(Node[] gos)
    {
        if (gos is not [_, var head]) return;

        crown.Get<Drag>()!.Interactable = false;
        // The head's local position is used, so crown and head need the same parent space.
        crown.MoveTo(head.Position, GlideSeconds).Eased(Ease.Smooth);
        After(GlideSeconds + 1, NextStep);
    }

    private void AddSide(Node side, Vector2 place)
    {
        crownSides++;
        side.Get<Drag>()!.Interactable = false;
        // The parent is set before the move because the place is an offset from the centre.
        side.SetParent(crownCenter);
        side.MoveTo(place, GlideSeconds).Eased(Ease.Smooth);
        After(GlideSeconds + 0.2f, () =>
        {
            // Each half has its own timer of 0.5 s, longer than the 0.3 s glide. If both find two
            // halves, the Active test stops the later one once the centre is hidden.
            if (crownSides == 2 && crownCenter.Active) CrownCompleted();
        });
    }
}
