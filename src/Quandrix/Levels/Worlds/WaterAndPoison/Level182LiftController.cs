namespace Quandrix.Levels;

/// <summary>The inside of the jar: drops ride along with it, however fast it is moved.</summary>
public sealed class Level182LiftController : Component
{
    public Node? particleParent;

    protected override void OnContactBegin(Node other)
    {
        if (!IsParticle(other)) return;

        particleParent ??= other.Parent;
        if (other.Active) other.SetParent(Node);
    }

    protected override void OnContactEnd(Node other)
    {
        if (IsParticle(other) && other.Active) other.SetParent(particleParent);
    }

    private static bool IsParticle(Node node) => node.Tag is Level182TargetController.WaterTag or Level182TargetController.PoisonTag;
}
