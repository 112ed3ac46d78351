namespace Quandrix.Levels;

/// <summary>The mark of one dig: it clears away the blocks that lay in the earth there.</summary>
public sealed class SandRingController : Component
{
    public const string BlockTag = "RingBlock";

    /// <summary>Flat or solid colliders, as suits its world.</summary>
    public Component[] MeshColliders = [];

    /// <summary>Shown once the blocks have had time to go.</summary>
    public Component[] MeshRenderers = [];

    public int CylinderCount = 32;

    protected override void OnStart()
    {
        foreach (var collider in MeshColliders) collider.Enabled = true;
        Run(ShowSoon());
    }

    protected override void OnContactBegin(Node other)
    {
        if (other.Tag == BlockTag) other.Destroy();
    }

    private IEnumerator<Wait> ShowSoon()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        foreach (var renderer in MeshRenderers.Where(static renderer => renderer.Exists())) renderer.Enabled = true;
    }
}
