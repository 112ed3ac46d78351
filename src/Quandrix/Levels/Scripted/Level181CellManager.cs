namespace Quandrix.Levels;

/// <summary>Pull the carrot, and the snowball rolls into the <see cref="TrapController"/> on the snowman's shoulders.</summary>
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
