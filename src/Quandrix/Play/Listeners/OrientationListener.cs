/*
 * OnFrame checks the phone's orientation until it matches, then AfterSuccess starts the
 * transitions and, if asked to, moves the level on.
 */
namespace Quandrix.Play;

/// <summary>Reacts, once, when the phone is held in a given way.</summary>
public sealed class OrientationListener : LevelListener
{
    public Node? effectedObjects;
    public bool isCallBaseNextStep;
    public DeviceOrientation targetOrientation;

    /// <summary>It has reacted already.</summary>
    public bool isChangeOriantation;

    /// <summary>
    /// Reacts after three seconds without checking how the phone is held.
    /// </summary>
    public IEnumerator<Wait> WaitAndGoToNextStep()
    {
        yield return Wait.Seconds(3);
        AfterSuccess();
    }

    protected override void OnStart() => GyroUtility.ResetRotation();

    protected override void OnFrame()
    {
        if (!isChangeOriantation && GyroUtility.Is(targetOrientation)) AfterSuccess();
    }

    private void AfterSuccess()
    {
        effectedObjects.BeginTransitions();
        // This flag ends the check in OnFrame; without it every frame in the right position would
        // count as another step.
        isChangeOriantation = true;
        if (isCallBaseNextStep) cellManager.NextStep();
    }
}
