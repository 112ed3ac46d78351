namespace Quandrix.Levels;

/// <summary>The bowl turns over on Grandpa's head, and its spaghetti becomes his curls.</summary>
public sealed class Level108CellManager : SequenceCellManager
{
    /// <summary>The spaghetti.</summary>
    public Node money = null!;

    /// <summary>The bowl.</summary>
    public Node piggy = null!;

    protected override void Compose(Sequence ending)
    {
        money.WorldPosition = money.WorldPosition with { X = piggy.WorldPosition.X };
        ending.Append(piggy.TurnTo(-180, 1))
            .Join(piggy.MoveToWorld(money.WorldPosition, 1))
            .Append(money.Get<Image>()!.FadeTo(1, 1));
    }
}
