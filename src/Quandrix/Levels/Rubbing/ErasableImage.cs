using System.Collections;

namespace Quandrix.Levels;

/// <summary>A picture that a finger or an eraser rubs away, wherever its collider is. A pixel is one unit of the piece.</summary>
public sealed class ErasableImage : Component
{
    private const string EraserTag = "Eraser";

    private static readonly Color zeroAlpha = Color.Clear;

    /// <summary>When set, a bare finger does nothing: a piece tagged "Eraser" has to touch the picture.</summary>
    public Node? eraser;

    /// <summary>The share of the picture's rectangle beyond which it counts as rubbed away.</summary>
    public float thresholdPercent;

    /// <summary>The radius of the rubbed track.</summary>
    public int eraseSize;

    public TransitionGroup? transition;

    private Image spriteRend = null!;
    private Texture m_Texture = null!;
    private BitArray m_ClearColors = null!;
    private int clearCount;
    private Vector2 lastPos;
    private bool drawing;
    private bool eraserOnObject;

    public bool eraseDone { get; private set; }

    private bool onPointer => eraser is null && Node.Contains(Touches.PointerPosition) && Touches.First?.Reaches(Node) == true;

    /// <summary>Rubs at the pointer, and all the way there from where it rubbed in the frame before.</summary>
    public void UpdateTexture()
    {
        var area = spriteRend.Area;
        var pixel = Vector2.Truncate((Node.WorldToLocal(Touches.PointerPosition) - area.Min) * m_Texture.Size / area.Size);
        var countBefore = clearCount;
        ClearTrack(drawing ? lastPos : pixel, pixel);
        lastPos = pixel;
        if (clearCount > countBefore) m_Texture.Apply();
        if (clearCount * 100.0 <= (double)thresholdPercent * m_ClearColors.Length) return;

        eraseDone = true;
        transition?.Begin();
    }

    protected override void OnStart()
    {
        spriteRend = Node.Get<Image>() ?? throw new InvalidOperationException($"{Node.Path} has no picture to rub away.");
        var size = Vector2.Round(spriteRend.Area.Size);
        m_Texture = spriteRend.Sprite!.ToTexture((int)size.X, (int)size.Y);
        m_ClearColors = new(m_Texture.Width * m_Texture.Height);
        spriteRend.Sprite = Sprite.FromTexture(m_Texture);
    }

    protected override void OnFrame()
    {
        if (!Touches.PointerIsDown || !(onPointer || eraserOnObject) || eraseDone)
        {
            drawing = false;
        }
        else if (Node.Get<Collider2D>()?.OverlapsPoint(Touches.PointerPosition) == true)
        {
            UpdateTexture();
            drawing = true;
        }
    }

    protected override void OnContactBegin(Node other) => eraserOnObject |= IsEraser(other);

    protected override void OnContactEnd(Node other) => eraserOnObject &= !IsEraser(other);

    protected override void OnDestroy() => m_Texture?.Release();

    private bool IsEraser(Node other) => eraser is not null && other.Tag == EraserTag;

    private void ClearTrack(Vector2 from, Vector2 to)
    {
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(eraseSize), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(eraseSize), m_Texture.Size);
        var along = to - from;
        var perLength = along == Vector2.Zero ? along : along / along.LengthSquared();
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            for (var x = (int)min.X; x < max.X; x++)
            {
                var index = x + (y * m_Texture.Width);
                if (m_ClearColors[index]) continue;

                var offset = new Vector2(x, y) - from;
                var nearest = along * Math.Clamp(Vector2.Dot(offset, perLength), 0, 1);
                if (Vector2.DistanceSquared(offset, nearest) > eraseSize * eraseSize) continue;

                m_Texture.SetPixel(x, y, zeroAlpha);
                m_ClearColors[index] = true;
                clearCount++;
            }
        }
    }
}
