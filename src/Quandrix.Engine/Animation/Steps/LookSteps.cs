namespace Quandrix.Engine.Animation;

/// <summary>Fades the piece with its children: out, unless an opacity is given. Fading a hidden piece in shows it.</summary>
[Verb("fade", nameof(to))]
public sealed class FadeStep() : TimedStep(0.35f)
{
    public float to;

    protected override Tween Begin(Node node, StepContext context)
    {
        if (!node.Active && to > 0 && to >= node.Alpha)
        {
            node.Alpha = 0;
            node.SetShown(true);
        }

        return node.FadeTo(to, @in);
    }
}

/// <summary>Colours the piece's graphic, or those of its children when it has none. White takes a picture's tint off.</summary>
[Verb("tint", nameof(to))]
public sealed class TintStep() : TimedStep(0.3f)
{
    public Color to = Color.White;

    protected override Tween? Begin(Node node, StepContext context)
    {
        if (node.Components.OfType<Graphic>().FirstOrDefault(graphic => graphic is not GroundShadow) is { } own) return own.ColorTo(to, @in);

        return new Tween(node, nameof(Graphic.Color), @in, () =>
        {
            var starts = node.AllInChildren<Image>(includeInactive: true).Select(image => (Image: image, image.Color)).ToList();
            return t => starts.ForEach(start => start.Image.Color = Color.Lerp(start.Color, to, t));
        });
    }
}

/// <summary>Changes how much of a picture shows; one without a fill method fills from the bottom.</summary>
[Verb("fill", nameof(to))]
public sealed class FillStep() : TimedStep(0.6f)
{
    public float to = 1;

    protected override Tween Begin(Node node, StepContext context)
    {
        var image = ArtStep.PictureOf(node);
        if (image.FillMethod == FillMethod.None) image.FillMethod = FillMethod.Vertical;
        return image.FillTo(to, @in);
    }
}

/// <summary>Swaps the picture.</summary>
[Verb("art", nameof(to))]
public sealed class ArtStep : Step
{
    public Sprite? to;

    internal static Image PictureOf(Node node) => node.InChildren<Image>(includeInactive: true) ?? throw new InvalidOperationException($"{node.Path} has no picture.");

    protected override void Apply(Node node, StepContext context) => PictureOf(node).Sprite = to;
}

/// <summary>Faces the other way, with whatever it holds.</summary>
[Verb("flip")]
public sealed class FlipStep : Step
{
    protected override void Apply(Node node, StepContext context)
    {
        if (node.Get<Image>() is { } image && !node.Children.Any(child => child.InChildren<Graphic>(includeInactive: true) is not null)) image.Flip = !image.Flip;
        else node.Scale *= new Vector2(-1, 1);
    }
}

/// <summary>Throws confetti, or copies of a picture, out of a piece or a place.</summary>
[Verb("burst", nameof(art))]
public sealed class BurstStep : Step
{
    public Sprite? art;
    public int? count;
    public Place? at;
    public Vector2 offset;

    /// <summary>How large and how far, against the usual.</summary>
    public float amount = 1;

    protected override void Apply(Node node, StepContext context)
    {
        var point = offset + (at?.PositionFor(node, context) ?? Vector2.Transform(node.Rect.Centre, node.ToParent));
        Particles.Burst(node, art, count, node.Parent?.LocalToWorld(point) ?? point, amount);
    }
}

/// <summary>Sets a trigger of the piece's animator, written <c>trigger: name</c>.</summary>
[Verb("trigger", nameof(name))]
public sealed class TriggerStep : Step
{
    public string name = "";

    protected override void Apply(Node node, StepContext context) =>
        (node.InParents<Animator>() ?? throw new InvalidOperationException($"{node.Path} has no animator.")).SetTrigger(name);
}
