namespace Quandrix.Levels;

/// <summary>Enlarge the kitten's tiny meow until Grandpa hears it.</summary>
public sealed class Level55CellManager : PinchCellManager
{
    public Node catImage = null!;
    public Node? transitionss;

    /// <summary>What is heard at the start.</summary>
    public Node? sfx1;

    /// <summary>What is heard once the meow is large enough.</summary>
    public Node? sfx2;

    protected override bool FollowsWhenSolved => true;

    public void SetCat() => MakeSelectable(catImage);

    public override void NextStep()
    {
        if (CountStep()) Finale(0, null, 0.5f);
    }

    protected override void OnStart()
    {
        base.OnStart();
        sfx1.BeginTransitions();
        After(1, SetCat);
    }

    protected override void Follow(Vector2 scale) => catImage.Scale = scale;

    protected override bool IsSolvedAt(float scale) => scale > 1.9f;

    protected override void OnSolved()
    {
        transitionss.BeginTransitions();
        sfx2.BeginTransitions();
    }
}
