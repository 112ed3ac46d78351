namespace Quandrix.Levels;

/// <summary>Borrow the ladybird's spots: each snaps into its place on the die.</summary>
public sealed class Level9CellManager : DropCountCellManager
{
    public AudioSource sfx = null!;

    public override void NextStepWithInteraction(Node[] gos)
    {
        if (!IsComplete) sfx.Play();
        base.NextStepWithInteraction(gos);
    }

    protected override void OnDrop(Node piece, Node target)
    {
        LogContact(piece, target);
        Retire(piece);
        piece.SetParent(target);
        piece.Position = Vector2.Zero;
    }

    protected override void OnComplete() => Succeed();
}
