namespace Quandrix.Levels;

/// <summary>The bowl (piggy) turns over on Grandpa's head, and its spaghetti (money) becomes his curls.</summary>
public sealed class Level108CellManager : SequenceCellManager
{
    public Node money = null!;
    public Node piggy = null!;

    protected override void Compose(Sequence ending)
    {
        money.WorldPosition = money.WorldPosition with { X = piggy.WorldPosition.X };
        ending.Append(piggy.TurnTo(-180, 1))
            .Join(piggy.MoveToWorld(money.WorldPosition, 1))
            .Append(money.Get<Image>()!.FadeTo(1, 1));
    }
}
