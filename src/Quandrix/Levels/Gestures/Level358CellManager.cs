namespace Quandrix.Levels;

/// <summary>Bring each guest a table: the last real one, and the tiny one from the pizza.</summary>
public sealed class Level358CellManager : BaseCellManager
{
    public Node tableBig = null!;
    public Node tableSmall = null!;
    public Node tableBigTarget = null!;
    public Node tableSmallTarget = null!;
    public TransitionGroup tableBigTransition = null!;
    public TransitionGroup tableSmallTransition = null!;
    public bool tableBigDone;
    public bool tableSmallDone;
    public bool solved;

    /// <summary>The square of the distance at which a table is in its place.</summary>
    public float offset = 10000;

    protected override void OnFrame()
    {
        var bigOffset = Vector2.DistanceSquared(tableBig.Position, tableBigTarget.Position);
        if (!tableBigDone && bigOffset < offset)
        {
            Log.Info(FormattableString.Invariant($"big offset: {bigOffset}"));
            tableBigDone = true;
            tableBigTransition.Begin();
        }

        if (!tableSmallDone && Vector2.DistanceSquared(tableSmall.Position, tableSmallTarget.Position) < offset)
        {
            tableSmallDone = true;
            tableSmallTransition.Begin();
        }

        if (solved || !tableBigDone || !tableSmallDone) return;

        solved = true;
        After(1, NextStep);
    }
}
