namespace Quandrix.Levels;

/// <summary>Each piece snaps onto the middle of the target it touches.</summary>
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
