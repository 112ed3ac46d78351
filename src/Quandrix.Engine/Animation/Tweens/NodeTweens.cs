/*
 * Builds the tweens that change a node's position, scale, size, angle and alpha, and a graphic's
 * colour or fill. Making a tween registers it with the TweenPlayer, so it plays even if the caller
 * drops the result. The starting value is read in the function handed to the tween, which runs
 * when the tween begins and not when the method is called. The property name decides which tweens
 * of a node replace each other.
 */
namespace Quandrix.Engine.Animation;

/// <summary>Tweens of nodes and graphics. Properties are named as on <see cref="Node"/>: "Position", "Scale" and so on.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        Between(node, nameof(Node.Position), () => node.Position, position, seconds, value => node.Position = value);

    /// <summary>
    /// Start, goal and every step are in world space, yet the name is Position, so this and MoveTo
    /// replace each other.
    /// </summary>
    public static Tween MoveToWorld(this Node node, Vector2 position, float seconds) =>
        Between(node, nameof(Node.Position), () => node.WorldPosition, position, seconds, value => node.WorldPosition = value);

    public static Tween MoveBy(this Node node, Vector2 distance, float seconds) => new(node, nameof(Node.Position), seconds, () =>
    {
        var from = node.Position;
        return t => node.Position = from + (distance * t);
    });

    /// <summary>
    /// Only X is written, but the tween is named for the whole Position. An X move and a Y move of
    /// one node therefore cannot run side by side: the later to begin kills the other.
    /// </summary>
    public static Tween MoveXTo(this Node node, float x, float seconds) => Between(node, nameof(Node.Position), () => node.X, x, seconds, value => node.X = value);

    /// <summary>Moves sideways in whole units, so that letters stay sharp on the way.</summary>
    public static Tween SlideXTo(this Node node, float x, float seconds) =>
        Between(node, nameof(Node.Position), () => node.X, x, seconds, value => node.X = MathF.Round(value));

    public static Tween MoveYTo(this Node node, float y, float seconds) => Between(node, nameof(Node.Position), () => node.Y, y, seconds, value => node.Y = value);

    /// <summary>Moves in an arc that rises <paramref name="height"/> above the straight line.</summary>
    public static Tween JumpTo(this Node node, Vector2 position, float height, float seconds) => new Tween(node, nameof(Node.Position), seconds, () =>
    {
        var from = node.Position;
        // The added height is 0 at both ends and full halfway: with a height of 40 it is 30 at t =
        // 0.25 and 40 at t = 0.5.
        return t => node.Position = Vector2.Lerp(from, position, t) + new Vector2(0, 4 * height * t * (1 - t));
    }).Eased(Ease.Linear);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        Between(node, nameof(Node.Scale), () => node.Scale, scale, seconds, value => node.Scale = value);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tween ResizeTo(this Node node, Vector2 size, float seconds) =>
        Between(node, nameof(Node.Size), () => node.Size, size, seconds, value => node.Size = value);

    /// <summary>Angles are not wrapped: from 0 to 720 is two full turns.</summary>
    public static Tween TurnTo(this Node node, float degrees, float seconds) =>
        Between(node, nameof(Node.Angle), () => node.Angle, degrees, seconds, value => node.Angle = value);

    public static Tween TurnBy(this Node node, float degrees, float seconds) => new(node, nameof(Node.Angle), seconds, () =>
    {
        var from = node.Angle;
        return t => node.Angle = from + (degrees * t);
    });

    /// <summary>
    /// Curves such as Back go past the goal on the way, so the value is clamped to keep alpha
    /// within 0 to 1.
    /// </summary>
    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        Between(node, nameof(Node.Alpha), () => node.Alpha, alpha, seconds, value => node.Alpha = Math.Clamp(value, 0, 1));

    /// <summary>Fades the graphic's own colour and leaves the node's children alone.</summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Between(graphic.Node, nameof(Graphic.Color), () => graphic.Color.A, alpha, seconds, value => graphic.Color = graphic.Color with { A = value });

    /// <summary>
    /// Shares the name Color with the graphic's own FadeTo, so a recolouring that begins ends such
    /// a fade on the same node.
    /// </summary>
    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) => new(graphic.Node, nameof(Graphic.Color), seconds, () =>
    {
        var from = graphic.Color;
        return t => graphic.Color = Color.Lerp(from, color, t);
    });

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Between(image.Node, nameof(Image.FillAmount), () => image.FillAmount, amount, seconds, value => image.FillAmount = value);

    /// <summary>Kills the node's tweens, or only those of one property.</summary>
    public static void StopTweens(this Node node, string? property = null) => Runtime.Service<TweenPlayer>().Of(node, property).ForEach(static tween => tween.Kill());

    /// <summary>
    /// Paused tweens and those that have not begun yet count too.
    /// </summary>
    public static bool IsTweening(this Node node, string? property = null) => Runtime.Service<TweenPlayer>().Of(node, property).Count > 0;

    /// <summary>
    /// Carries the number in both parts of a vector, so that one implementation serves both kinds,
    /// and reads it back from X.
    /// </summary>
    private static Tween Between(Node node, string property, Func<float> get, float to, float seconds, Action<float> set) =>
        Between(node, property, () => new Vector2(get()), new Vector2(to), seconds, value => set(value.X));

    private static Tween Between(Node node, string property, Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) => new(node, property, seconds, () =>
    {
        var from = get();
        // At exactly 1 the goal itself is set, free of rounding. Shares above 1 carry on past it:
        // an incremental tween from 0 to 10 ends its second lap at t = 2, which gives 20.
        return t => set(t == 1 ? to : from + ((to - from) * t));
    });
}
