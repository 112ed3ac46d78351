namespace Quandrix.Levels;

/// <summary>The professor holds the bulb still: one whole clockwise turn of the room screws it in.</summary>
public sealed class Level308CellManager : TiltCellManager
{
    public Node? finalTransition;
    public float finalTransitionTime = 0.6f;
    public bool rightBool;
    public bool leftBool;
    public bool downBool;

    private RollDevice deviceRoll = RollDevice.NotRolled;

    // Only the next quarter is looked for, so turning back loses nothing.
    protected override void OnFrame()
    {
        switch (deviceRoll)
        {
            case RollDevice.NotRolled when GyroUtility.IsRolledRight():
                Reach(RollDevice.RolledRight);
                break;
            case RollDevice.RolledRight when GyroUtility.IsRolledUpsideDown():
                Reach(RollDevice.RolledUpsideDown);
                break;
            case RollDevice.RolledUpsideDown when GyroUtility.IsRolledLeft():
                Reach(RollDevice.RolledLeft);
                break;
            case RollDevice.RolledLeft when GyroUtility.IsNotRolled():
                Reach(RollDevice.NotRolled);
                if (finalTransition.BeginTransitions()) SucceedAfter(finalTransitionTime);
                break;
        }
    }

    private void Reach(RollDevice roll)
    {
        this.Print($"Is{roll}");
        deviceRoll = roll;
    }
}
