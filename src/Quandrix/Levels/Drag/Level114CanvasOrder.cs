namespace Quandrix.Levels;

/// <summary>Draws a piece above or below its neighbours.</summary>
public sealed class Level114CanvasOrder : Component
{
    public Canvas? cnvs;
    public int canvasOrder;

    protected override void OnStart()
    {
        cnvs = Node.Get<Canvas>();
        cnvs?.SortingOrder = canvasOrder;
    }
}
