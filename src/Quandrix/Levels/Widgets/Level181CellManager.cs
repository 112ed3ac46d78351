namespace Quandrix.Levels;

/// <summary>Won when its <see cref="TrapController"/> catches the rolling piece.</summary>
public sealed class Level181CellManager : BaseCellManager
{
    public Node HeartSpawner = null!;

    public void OnSuccess()
    {
        HeartSpawner.Active = true;
        Node.BeginTransitions();
        Succeed();
    }
}
