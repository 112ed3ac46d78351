namespace Quandrix.Levels;

/// <summary>Switch off every light, the professor's bright idea too.</summary>
public sealed class Level1038CellManager : BaseCellManager
{
    public float finalTranstionStartTime = 1;
    public float finalTranstionEndTime = 1;
    public Node? effectedObject;

    public override void NextStep()
    {
        if (CountStep()) Finale(finalTranstionStartTime, effectedObject, finalTranstionEndTime);
    }
}
