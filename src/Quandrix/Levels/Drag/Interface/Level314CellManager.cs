namespace Quandrix.Levels;

/// <summary>The gift with the heart and the gift with the play sign each mend one robot.</summary>
public sealed class Level314CellManager : GiftIconCellManager
{
    public override void NextStepWithInteraction(Node[] gos)
    {
        if (gos is [var piece, var target] && IdOf(piece) is { } id && id == IdOf(target)) base.NextStepWithInteraction(gos);
    }

    protected override void OnDrop(Node piece, Node target)
    {
        piece.Freeze<CircleCollider2D>();
        if (piece.Children is [var first, ..] && first.Get<TransitionGroup>() is { } arrival) piece.MoveToWorld(target.WorldPosition, 0.4f).Then(arrival.Begin);
    }

    private static int? IdOf(Node piece) => piece.Get<Level314PlayerId>()?.playerID;
}
