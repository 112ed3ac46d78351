namespace Quandrix.Levels;

/// <summary>
/// The rules of a mini-game that lives in a world of its own, flat or solid, and is shown on a panel of its level.
/// Fingers arrive in panel units: (0, 0) is the panel's middle and its edges lie at ±0.5.
/// </summary>
public class ThreeDimWorldControllerBase : Component
{
    /// <summary>The world's twins of the panel's pieces, by index.</summary>
    public Node?[] ReflectionObjects = [];

    /// <summary>Half the playing area's width and height, in the world's units.</summary>
    public Vector2 ViewportLimits = new(5, 5);

    public Vector2 TablePosition = new(-20, 0);
    public Vector2 ViewportTouchPosition;
    public Vector2 TranslatedTouchPosition;
    public bool IsTouchOn;
    public bool IsInputInsideLimits;

    public delegate void OnWorldGameSuccess();

    public delegate void OnWorldGameFailure();

    public event OnWorldGameSuccess? OnSuccessDelegate;

    public event OnWorldGameFailure? OnFailureDelegate;

    /// <summary>Makes a world that ends with <paramref name="owner"/>, and shows its camera's view on the panel.</summary>
    public static ThreeDimWorldControllerBase Create(Template template, Node owner, RawImage? panel)
    {
        var world = template.Instantiate(owner, root => root.IsWorldRoot = true);
        panel?.Camera = world.InChildren<Camera>();
        return world.Get<ThreeDimWorldControllerBase>() ?? throw new InvalidOperationException($"The world {world.Name} has no controller on its root.");
    }

    public virtual void OnFingerDown(Vector2 fingerPosition)
    {
        IsTouchOn = true;
        TranslateInput(fingerPosition);
    }

    public virtual void OnFingerUp() => IsTouchOn = false;

    public virtual void OnFingerDrag(Vector2 fingerPosition) => TranslateInput(fingerPosition);

    public virtual void OnFingerTap(Vector2 fingerPosition) => TranslateInput(fingerPosition);

    public virtual void OnFingerSwipe(char swipeDirection) { }

    /// <summary>Refills a world that can run dry.</summary>
    public virtual void Reset() { }

    public void TranslateInput(Vector2 fingerPosition)
    {
        ViewportTouchPosition = fingerPosition + new Vector2(0.5f);
        TranslatedTouchPosition = fingerPosition * 2 * ViewportLimits;
        IsInputInsideLimits = IsObjectInsideLimits(TranslatedTouchPosition, 1);
    }

    public bool IsObjectInsideLimits(Vector2 objectLocalPosition, float borderScale) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(objectLocalPosition), ViewportLimits * borderScale);

    /// <summary>Puts a twin where its panel piece is; its depth stays.</summary>
    public void ReflectPosition(int reflectionObjectIndex, Vector2 newPosition)
    {
        TranslateInput(newPosition);
        Twin(reflectionObjectIndex)?.Position = TranslatedTouchPosition;
    }

    public Vector2 GetReflectedPosition(int reflectionObjectIndex) => Twin(reflectionObjectIndex)?.Position / (2 * ViewportLimits) ?? Vector2.Zero;

    protected void RaiseSuccess() => OnSuccessDelegate?.Invoke();

    protected void RaiseFailure() => OnFailureDelegate?.Invoke();

    private Node? Twin(int index) => ReflectionObjects.ElementAtOrDefault(index) is { IsAlive: true } twin ? twin : null;
}
