namespace Quandrix.Levels;

/// <summary>Feed the cow the ingredients, then shake: a milkshake.</summary>
public sealed class Level267CellManager : DropCountCellManager
{
    /// <summary>Its transitions end by calling <see cref="Success"/>.</summary>
    public Node? finalTransitionObjects;

    /// <summary>A shake.</summary>
    public override void NextStep()
    {
        if (IsComplete) finalTransitionObjects.BeginTransitions();
    }

    public void Success() => Succeed();

    public Routine C_FinalTransition() => SucceedAfter(1);
}
