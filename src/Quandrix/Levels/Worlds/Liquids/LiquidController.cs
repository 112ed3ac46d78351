namespace Quandrix.Levels;

public enum CinderType { StaticColliding, StaticNotColliding, DynamicColliding }

/// <summary>A drop of water or lava, which turns to stone when it meets the other.</summary>
public sealed class LiquidController : Component
{
    public const string WaterLayer = "WaterEffectLayer";
    public const string LavaLayer = "LavaEffectLayer";
    public const string CinderLayer = "CinderLayer";

    public CinderType cinderState;
    public ContentEvent onHarden = new();

    private Collider2D liquidCollider = null!;
    private string? oppositeLayer;
    private bool hasMetOpposite;

    public bool isCinder { get; private set; }

    protected override void OnCreate()
    {
        liquidCollider = Node.Get<Collider2D>()!;
        oppositeLayer = Node.Layer switch { LavaLayer => WaterLayer, WaterLayer => LavaLayer, _ => null };
    }

    // Noted on contact, while both are still liquid; by the next step the other may have hardened first.
    protected override void OnContactBegin(Node other) => hasMetOpposite |= other.Layer == oppositeLayer;

    protected override void OnPhysicsStep()
    {
        if (isCinder || !hasMetOpposite) return;

        isCinder = true;
        Node.Layer = CinderLayer;
        if (cinderState != CinderType.DynamicColliding) Node.Get<Body2D>()!.Type = BodyType.Static;
        if (cinderState == CinderType.StaticNotColliding) liquidCollider.Destroy();
        onHarden.Invoke();
    }
}
