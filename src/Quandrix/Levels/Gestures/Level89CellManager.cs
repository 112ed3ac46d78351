namespace Quandrix.Levels;

/// <summary>Enlarge a star until it is the sun, but not so far that it scorches.</summary>
public sealed class Level89CellManager : BaseCellManager
{
    public Node mainStar = null!;
    public bool check;
    public Node? finalTransition;

    public override void NextStep()
    {
        if (CountStep()) Finale(0, finalTransition, 1.5f);
    }

    protected override void OnStart()
    {
        base.OnStart();

        // Only once a second, so that the star has to rest at the right size.
        Every(1, 1, CheckStar);
    }

    private void CheckStar()
    {
        if (check || mainStar.Scale.X is not (> 0.9f and < 2.5f)) return;

        check = true;
        NextStep();
    }
}
