namespace Quandrix.Levels;

/// <summary>Each piece sets off what is inside its target.</summary>
public sealed class Level283CellManager : DropCountCellManager
{
    public float finalTranstionEndTime = 1;

    protected override void OnDrop(Node piece, Node target)
    {
        piece.Freeze();
        target.Children.FirstOrDefault().BeginTransitions();
    }

    protected override void OnComplete() => Finale(0, null, finalTranstionEndTime);
}
