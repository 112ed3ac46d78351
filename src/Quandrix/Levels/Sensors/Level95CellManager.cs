namespace Quandrix.Levels;

/// <summary>Turn the room over: the hourglass runs backwards and the vase is whole again.</summary>
public sealed class Level95CellManager : BaseCellManager
{
    public Node? effectedObjects;
    public float finalTranstionStartTime = 1;

    private bool upsideDownBool;

    protected override void OnFrame()
    {
        if (upsideDownBool || !GyroUtility.IsRolledUpsideDown()) return;

        upsideDownBool = true;
        Finale(0, effectedObjects, finalTranstionStartTime);
    }
}
