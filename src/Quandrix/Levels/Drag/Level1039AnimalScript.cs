namespace Quandrix.Levels;

/// <summary>The lonely snake, which answers the pieces named "Rope" and "Spear" each in its own way.</summary>
public sealed class Level1039AnimalScript : Component
{
    public TransitionGroup ropeTransition = null!;
    public TransitionGroup spearTransition = null!;

    protected override void OnContactBegin(Node other)
    {
        if (other.Name == "Rope") ropeTransition.Begin();
        else if (other.Name == "Spear") spearTransition.Begin();
    }
}
