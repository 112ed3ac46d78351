/*
 * Watches the scale of each shield and, once one drops below 0.4, ends its pinching and starts the
 * transitions at the same index.
 */
namespace Quandrix.Levels;

/// <summary>Shrink three grown-ups back into babies, in any order.</summary>
public sealed class Level275CellManager : BaseCellManager
{
    public Node[] transitionss = [];
    public Node[] shield = [];
    public bool[] solvedBool = [];

    public override void NextStep()
    {
        if (CountStep()) GameWin();
    }

    public void GameWin() => Succeed();

    protected override void OnStart()
    {
        base.OnStart();
        solvedBool = new bool[shield.Length];
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < solvedBool.Length; i++)
        {
            // The flag lets each piece start its transitions once; transitionss needs an entry for
            // each shield.
            if (solvedBool[i] || shield[i].Scale.X >= 0.4f) continue;

            solvedBool[i] = true;
            shield[i].Remove<PinchScale>();
            transitionss[i].BeginTransitions();
        }
    }
}
