namespace Quandrix.Levels;

/// <summary>Open the curtain, then give the singer an ice cream for a microphone.</summary>
public sealed class Level736CellManager : BaseCellManager
{
    public TransitionGroup iceCreamReset = null!;
    public TransitionGroup iceCreamFinal = null!;
    public Node iceCream = null!;
    public float minX;
    public float maxX;
    public float minY;
    public float maxY;
    public bool isOpened;

    public void Open() => isOpened = true;

    public void OnIceCreamDragEnd()
    {
        if (!isOpened) iceCreamReset.Begin();
        else if (iceCream.X > minX && iceCream.X < maxX && iceCream.Y > minY && iceCream.Y < maxY) iceCreamFinal.Begin();
    }
}
