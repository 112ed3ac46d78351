/*
 * Links a flat panel to the world it displays. Finger positions are turned into shares of the
 * panel and passed to the world controller, while the positions of flat pieces are passed on by
 * index, once for all at the start and then each frame for the picked one. InitializeTheWorld has
 * to run before OnStart and before any touch, because both use the controller that it creates.
 */
namespace Quandrix.Levels;

/// <summary>The panel that shows a world: it hands on the finger, and keeps the world's twins where its own flat pieces are.</summary>
public class MirrorSelectAndDragController : SingleTouchController
{
    private const int None = -1;

    /// <summary>Children of the panel; each moves the world's object of the same index.</summary>
    public Node[] ReflectionObjects = [];

    private int pickedReflectionObjectIndex = None;
    private Vector2 size;
    private float scaledWidth;
    private float scaledHeight;

    public Node worldInstance => worldController.Node;
    public ThreeDimWorldControllerBase worldController { get; private set; } = null!;

    public void InitializeTheWorld(Template template) => worldController = ThreeDimWorldControllerBase.Create(template, Node, Node.GetOrAdd<RawImage>());

    public void PickReflectionObject(int index) => pickedReflectionObjectIndex = index;

    public void DropReflectionObject(int index) => pickedReflectionObjectIndex = None;

    public void ReflectPosition(int index)
    {
        // An index outside the array, None included, finds no piece and does nothing, so OnFrame
        // can call this without asking whether anything is picked.
        if (ReflectionObjects.ElementAtOrDefault(index) is { } piece) worldController.ReflectPosition(index, piece.Position / size);
    }

    public void ReflectAllPositions()
    {
        for (var i = 0; i < ReflectionObjects.Length; i++) ReflectPosition(i);
    }

    /// <summary>Brings a flat piece to where its twin is.</summary>
    public void ApplyReflectedPositionOfWorldObject(int index) =>
        ReflectionObjects.ElementAtOrDefault(index)?.Position = worldController.GetReflectedPosition(index) * size;

    protected override void HandleFingerDown(Finger finger)
    {
        base.HandleFingerDown(finger);
        // Only the press is tested against the panel; drags and the release are passed on wherever
        // the finger is.
        if (finger.Reaches(Node)) worldController.OnFingerDown(InPanelUnits(finger));
    }

    protected override void HandleFingerUp(Finger finger)
    {
        base.HandleFingerUp(finger);
        worldController.OnFingerUp();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The size is read once, so pieces and touches keep being measured by the panel's size at
        // the start.
        size = Node.Size;
        (scaledWidth, scaledHeight) = (size.X * ScaleAdjustment.X, size.Y * ScaleAdjustment.Y);
        ReflectAllPositions();
    }

    protected override void OnFrame()
    {
        if (currentFinger is not null) worldController.OnFingerDrag(InPanelUnits(currentFinger));
        ReflectPosition(pickedReflectionObjectIndex);
    }

    /// <summary>
    /// With a scaled width of 300, a finger 150 to the right of the panel's position gives x = 0.5.
    /// </summary>
    private Vector2 InPanelUnits(Finger finger) => (finger.Position - Node.WorldPosition) / new Vector2(scaledWidth, scaledHeight);
}
