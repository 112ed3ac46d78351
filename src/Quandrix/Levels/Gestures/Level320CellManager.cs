namespace Quandrix.Levels;

/// <summary>Slide the posing tourist to the left until she really pushes the tower upright.</summary>
public sealed class Level320CellManager : BaseCellManager
{
    private const float DegreesPerUnit = -0.5f;

    public TransitionGroup finalTransition = null!;
    public Node draggableObject = null!;

    /// <summary>The pivot that turns as the dragged piece passes it.</summary>
    public Node handParent = null!;

    public float minAngle;
    public float maxAngle;
    public Vector3 targetRotation;
    public float initialXPosition;
    public float posssitionDifference;
    public bool isRotating;

    protected override void OnStart()
    {
        base.OnStart();
        initialXPosition = handParent.WorldPosition.X;
        isRotating = true;
    }

    protected override void OnFrame()
    {
        if (!isRotating) return;

        posssitionDifference = draggableObject.WorldPosition.X - initialXPosition;
        targetRotation.Z = Math.Clamp(posssitionDifference * DegreesPerUnit, minAngle, maxAngle);
        handParent.Angle = targetRotation.Z;
        if (targetRotation.Z <= 5) return;

        isRotating = false;
        finalTransition.Begin();
    }
}
