namespace Quandrix.Levels;

// Lifting a toy, keeping it under the finger and letting it fall.
public sealed partial class TableTopPairingGameController
{
    private const float FingerRadius = 0.5f;

    /// <summary>The carrying depth as a share of the table's; a carried toy's x and y shrink by it to stay under the finger.</summary>
    private float elevationCoefficient = 0.2f;

    public Node? pickedObject { get; private set; }

    public override void OnFingerDown(Vector2 fingerPosition)
    {
        base.OnFingerDown(fingerPosition);
        if (!IsInputInsideLimits) return;

        DropPickedObject();
        PickItem();
    }

    public override void OnFingerUp()
    {
        base.OnFingerUp();
        DropPickedObject();
    }

    public override void OnFingerDrag(Vector2 fingerPosition)
    {
        if (pickedObject is null) return;

        TranslateInput(fingerPosition);
        if (IsInputInsideLimits) DragObject();
        else DropPickedObject();
    }

    public override void OnFingerTap(Vector2 fingerPosition) { }

    public void PickItem()
    {
        if (ItemAt(ViewportTouchPosition) is not { } item) return;

        if (TargetController.IsItemSelectedBefore(item))
        {
            RejectItem(item, 0);
            return;
        }

        pickedObject = item;
        item.Transform3D.EulerAngles = new(90, 0, 0);
        PlayClip(PickClip, isOnShot: true);
        ElevatePickedObject(item);
    }

    public void DragObject() => pickedObject?.Position3D = elevationCoefficient * new Vector3(TranslatedTouchPosition, TablePosition.X);

    public void DropPickedObject()
    {
        if (pickedObject is null) return;

        LetFall(pickedObject).Velocity = Vector3.Zero;
        pickedObject = null;
    }

    private static Body3D LetFall(Node item)
    {
        var body = BodyOf(item);
        (body.UseGravity, body.Constraints) = (true, Constraints3D.None);
        return body;
    }

    // A pair that is being judged is out of the player's hands; taken back, it would be counted twice.
    private Node? ItemAt(Vector2 viewportPoint, float radius = FingerRadius) => Space3D.Of(Node).SphereCast(
        cameraComponent.RayThrough(viewportPoint), radius, 2 * TableDepth, item => item.Tag == ItemTag && !TargetController.IsBeingJudged(item));

    private void ElevatePickedObject(Node item)
    {
        var body = BodyOf(item);
        (body.UseGravity, body.Velocity, body.Constraints) = (false, Vector3.Zero, Constraints3D.Z | Constraints3D.Rotation);
        item.Z = TableDepth * elevationCoefficient;
    }
}
