namespace Quandrix.Levels;

/// <summary>Find the litter among the sea creatures and put each piece into its own bin.</summary>
public sealed class Level342CellManager : BaseCellManager
{
    public List<DragItem> trashItems = [];
    public List<DragItem> recycleItems = [];

    public override void NextStepWithInteraction(Node[] gos)
    {
        this.Print($"step size: {stepSize}/{questionStepSize}");
        if (IsComplete || gos is not [var piece, var bin]) return;

        var wanted = bin.Name switch
        {
            "Trash" => trashItems,
            "Recycling" => recycleItems,
            _ => [],
        };
        foreach (var item in wanted.Where(item => item.name == piece.Name && !item.done))
        {
            item.done = true;
            item.transition.Begin();
            After(0.75f, NextStep);
        }
    }

    /// <summary>A piece that a bin takes, and how it goes in.</summary>
    public sealed class DragItem
    {
        public string name = "";
        public TransitionGroup transition = null!;
        public bool done;
    }
}
