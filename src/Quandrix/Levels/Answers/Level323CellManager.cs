namespace Quandrix.Levels;

/// <summary>The only son in the kitchen is the chef's gingerbread boy.</summary>
public sealed class Level323CellManager : BaseCellManager
{
    public Node? finalTransition;
    public float finalTransitionWaitTime = 1;

    /// <summary>Its transitions begin when both are selected.</summary>
    public Node? enableFatherSelector;

    private bool fatherSelected;
    private bool sonSelected;

    public void SelectSon()
    {
        sonSelected = true;
        if (fatherSelected) enableFatherSelector.BeginTransitions();
    }

    public void SelectFather()
    {
        fatherSelected = true;
        if (sonSelected) enableFatherSelector.BeginTransitions();
    }

    public void CheckWin()
    {
        if (fatherSelected && sonSelected) Finale(0, finalTransition, finalTransitionWaitTime);
    }

    public override void NextStep()
    {
        if (CountStep()) Finale(0, finalTransition, finalTransitionWaitTime);
    }
}
