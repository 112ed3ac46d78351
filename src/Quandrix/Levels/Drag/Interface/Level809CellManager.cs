/*
 * Covers each element tagged "BrainImage" with a copy made from brainPrefab, then handles the
 * drops of pieces on targets. A dropped piece is frozen at once, but its step is counted only when
 * its glide of half a second ends.
 */
namespace Quandrix.Levels;

/// <summary>The large and the small brain point on the screen are the wheels of Grandpa's old bicycle. The content takes the last step.</summary>
public sealed class Level809CellManager : BaseCellManager
{
    public Template brainPrefab = null!;
    public Node brainPrefabParent = null!;
    public TransitionGroup finalTransitions = null!;
    public Node[] originalImages = [];
    public Node[] copyImages = [];

    public override void NextStepWithInteraction(Node[] gos)
    {
        if (IsComplete || gos is not [var piece, var target]) return;

        piece.Freeze();
        piece.MoveToWorld(target.WorldPosition, 0.5f).Then(() =>
        {
            target.BeginTransitions();
            piece.BeginTransitions();
            CountStep();
            // Read after CountStep, so it sees the new count: if three steps are needed, the
            // second landing begins the group.
            if (IsOneStepLeft) finalTransitions.Begin();
        });
    }

    protected override void OnStart()
    {
        base.OnStart();
        originalImages = [.. StandIn.Elements(Node, "BrainImage")];
        // Keeps the order of originalImages, so equal indexes belong together.
        copyImages = Array.ConvertAll(originalImages, Copy);
    }

    private Node Copy(Node icon)
    {
        var copy = brainPrefab.Instantiate(brainPrefabParent);
        copy.Active = true;
        copy.Get<Image>()!.Sprite = icon.Get<Image>()!.Sprite;
        // Folds the icon's scale into the size: an icon 100 wide at scale 0.5 gives a copy 50
        // wide.
        copy.Size = icon.Size * icon.Scale;
        StandIn.Replace(icon, copy);
        return copy;
    }
}
