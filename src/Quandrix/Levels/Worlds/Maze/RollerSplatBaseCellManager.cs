namespace Quandrix.Levels;

/// <summary>A maze level: every swipe rolls the ball.</summary>
public class RollerSplatBaseCellManager : WorldCellManager
{
    /// <summary>The panel that shows the maze.</summary>
    public RawImage? worldPicture;

    public static char GetSwipeDirection(Vector2 vector) => Swipes.Name(vector);

    public virtual void OnFingerSwipe(Finger finger)
    {
        if (GetSwipeDirection(finger.SwipeVector) is not 'U' and var direction) worldController.OnFingerSwipe(direction);
    }

    protected override ThreeDimWorldControllerBase CreateWorld() => ThreeDimWorldControllerBase.Create(threeDimWorldObject, Node, worldPicture);
}
