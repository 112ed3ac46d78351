using SkiaSharp;

namespace Quandrix.Tests;

/// <summary>Paints each frame whole on fresh pixels and in part over the frame before, as a window does, and holds one to the other.</summary>
internal sealed class PaintedBothWays(int width, int height)
{
    private readonly FrameDamage damage = new();
    private uint[] kept = new uint[width * height];

    public IReadOnlyList<SKRectI> Changed => damage.Changed;

    /// <summary>How many frames changed only a part of the screen, and how many the whole.</summary>
    public (int InPart, int Whole) Counted { get; private set; }

    /// <summary>Whether the pixels that were kept show what the frame holds.</summary>
    public void Frame()
    {
        // A frame that finds bitmaps unpainted asks other cores for them, and stretches others meanwhile. Once they are
        // painted, both ways draw the same.
        var whole = new uint[width * height];
        Paint(whole, null);
        AwaitBitmaps();
        Paint(whole, null);
        Paint(kept, damage);
        Counted = damage.Changed is [var all] && all == SKRectI.Create(width, height) ? Counted with { Whole = Counted.Whole + 1 } : Counted with { InPart = Counted.InPart + 1 };
        Assert.True(whole.AsSpan().SequenceEqual(kept), $"frame {Runtime.Current.Frame} differs in {Differences(whole)}, where it painted {string.Join(" ", damage.Changed)}");
    }

    /// <summary>Paints over the kept pixels alone, leaving the bitmaps that it asks of other cores to them.</summary>
    public void InPart() => Paint(kept, damage);

    public void Forget() => damage.Forget();

    /// <summary>Paints on other pixels from now on, as a window that was made anew.</summary>
    public void Move() => kept = new uint[width * height];

    public static void AwaitBitmaps() => Assert.True(SpinWait.SpinUntil(() => !BitmapCache.Shared.IsPaintingAside, TimeSpan.FromSeconds(10)));

    private unsafe void Paint(uint[] pixels, FrameDamage? into)
    {
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        fixed (uint* first = pixels) CpuFrame.Paint(info, (nint)first, info.RowBytes, Draw, into);
    }

    private void Draw(SKCanvas canvas)
    {
        canvas.Scale((float)width / Screen.Width, (float)height / Screen.Height);
        Renderer.Draw(canvas);
    }

    private string Differences(uint[] whole)
    {
        var box = SKRectI.Empty;
        for (var i = 0; i < whole.Length; i++)
        {
            if (whole[i] == kept[i]) continue;

            var at = SKRectI.Create(i % width, i / width, 1, 1);
            box = box.IsEmpty ? at : SKRectI.Union(box, at);
        }

        return box.ToString();
    }
}
