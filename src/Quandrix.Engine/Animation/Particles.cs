namespace Quandrix.Engine.Animation;

/// <summary>Throws small pictures, or confetti, out of its node's rectangle. Lengths are in the node's own units.</summary>
public sealed class Particles : Component
{
    private static readonly Color[] confetti =
    [
        Color.FromBytes(255, 94, 98), Color.FromBytes(255, 196, 46), Color.FromBytes(72, 199, 116),
        Color.FromBytes(64, 166, 255), Color.FromBytes(171, 112, 255), Color.FromBytes(255, 133, 194),
    ];

    public Sprite? art;

    /// <summary>Thrown all at once when it starts to play.</summary>
    public int count;

    /// <summary>Thrown each second while it plays.</summary>
    public float rate = 8;

    public float life = 1.1f;
    public float size = 60;
    public float speed = 300;

    /// <summary>Degrees counter-clockwise from the right; the throws fan out over <see cref="spread"/> around it.</summary>
    public float direction = 90;

    public float spread = 60;
    public float gravity;

    /// <summary>How quickly the air slows a particle.</summary>
    public float drag;

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float spin = 90;

    public bool playOnEnable = true;

    private float owed;

    public bool IsPlaying { get; private set; }

    /// <summary>One throw from a world point (the node's middle, unless given) that carries on when that node goes.</summary>
    public static void Burst(Node from, Sprite? art = null, int? count = null, Vector2? at = null, float amount = 1)
    {
        // Not among the piece's siblings, which scripts count and layouts arrange.
        var stage = from.Parent;
        while (stage is { IsWorldRoot: false, Parent: not null } && stage.Get<Canvas>() is null) stage = stage.Parent;

        var node = new Node("burst", stage)
        {
            Layer = from.Layer,
            Z = from.Z - 0.1f,
            WorldPosition = at ?? from.WorldCentre,
            WorldScale = new(amount * Space2D.Of(from).UnitsPerMetre / Space2D.PixelsPerMetre),
        };
        var particles = art is null
            ? new Particles { count = count ?? 44, size = 40, speed = 2100, spread = 150, gravity = 1500, drag = 3, spin = 600, life = 1.3f, rate = 0 }
            : new Particles { art = art, count = count ?? 10, size = 90, speed = 1450, spread = 360, gravity = 350, drag = 3.5f, spin = 140, life = 0.9f, rate = 0 };
        node.Add(particles);
        node.Destroy(particles.life);
    }

    public void Play()
    {
        IsPlaying = true;
        Emit(count);
    }

    /// <summary>Throws no more; what is in the air flies on.</summary>
    public void Stop() => IsPlaying = false;

    public void Emit(int number)
    {
        for (var i = 0; i < number; i++) Throw(direction + (spread * (((i + Dice.Value) / number) - 0.5f)));
    }

    protected internal override void OnEnable()
    {
        if (playOnEnable) Play();
    }

    protected internal override void OnFrame()
    {
        if (!IsPlaying) return;

        for (owed += rate * Clock.Delta; owed >= 1; owed--) Emit(1);
    }

    protected internal override void OnDisable() => Stop();

    private void Throw(float heading)
    {
        var origin = Node.Rect.Min + (Node.Size * new Vector2(Dice.Value, Dice.Value));
        var velocity = Angles.Rotate(new(speed * Dice.Range(0.45f, 1), 0), heading);
        var turning = Dice.Range(-spin, spin);
        var seconds = life * Dice.Range(0.7f, 1);
        var flutter = art is null ? Dice.Range(3f, 7f) : 0;
        var particle = new Node("particle", Node) { Layer = Node.Layer, Position = origin, Alpha = 0 };
        particle.Size = size * Dice.Range(0.7f, 1.1f) * new Vector2(1, art is null ? 0.6f : 1);
        particle.Add(new Image { Sprite = art, Touchable = false, Color = art is null ? confetti[Dice.Range(0, confetti.Length)] : Color.White });
        Tween.Value(0, seconds, seconds, Fly, particle).Eased(Ease.Linear).Then(particle.Destroy);

        void Fly(float time)
        {
            var coasted = drag > 0 ? (1 - MathF.Exp(-drag * time)) / drag : time;
            var fallen = drag > 0 ? (time - coasted) / drag : time * time / 2;
            particle.Position = origin + (velocity * coasted) - new Vector2(0, gravity * fallen);
            particle.Angle = turning * time;
            particle.Scale = new(1, float.CosPi(flutter * time));
            particle.Alpha = Math.Min(1, Math.Min(time * 15, 3 * (1 - (time / seconds))));
        }
    }
}
