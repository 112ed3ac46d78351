namespace Quandrix.Levels;

/// <summary>A level whose world lies behind a mirror panel, which hands it the player's finger.</summary>
public class ThreeDimWorldBaseCellManager : WorldCellManager
{
    public Node worldMirror = null!;

    public MirrorSelectAndDragController mirrorController { get; private set; } = null!;

    protected override ThreeDimWorldControllerBase CreateWorld()
    {
        mirrorController = worldMirror.Get<MirrorSelectAndDragController>()!;
        mirrorController.InitializeTheWorld(threeDimWorldObject);
        return mirrorController.worldController;
    }
}
