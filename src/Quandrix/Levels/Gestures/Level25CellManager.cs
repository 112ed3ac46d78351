namespace Quandrix.Levels;

/// <summary>Pull a cloud down to the ground, where it is fog to hide in.</summary>
public sealed class Level25CellManager : BaseCellManager
{
    private const float Floor = -550;

    /// <summary>The flying piece.</summary>
    public Node Drone = null!;

    public Node? transitionsObject;

    public void CheckIfDroneOnFloor()
    {
        if (Drone.Y >= Floor) return;

        Log.Info("Yerdeeeeeeeee");
        transitionsObject.BeginTransitions();
        NextStep();
    }

    public override void NextStep()
    {
        if (CountStep()) Finale(0, null, 2.4f);
    }
}
