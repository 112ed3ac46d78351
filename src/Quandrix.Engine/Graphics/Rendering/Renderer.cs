/*
 * Paints one frame back to front: the camera's world first, then the interface nodes that <see
 * cref="DrawOrder"/> lends as a flat, sorted list. Each node's graphics go coat by coat, with
 * masks opened and closed between graphics as their chains differ. Every graphic is bracketed by
 * <see cref="FrameDamage"/>'s Open and Close, so a recorded frame can tell which pixels it
 * changes.
 */
using SkiaSharp;

namespace Quandrix.Engine.Graphics;

/// <summary>Draws the running game: the screen camera's world, then the canvases.</summary>
public static class Renderer
{
    /// <summary>
    /// Compared with alpha multiplied down the tree: 0.05 inside 0.05 gives 0.0025, which is
    /// skipped.
    /// </summary>
    private const float Invisible = 0.004f;

    private static readonly SKColor blank = new(0xff, 0xf8, 0xe9);

    /// <summary>Fills (0, 0) to (1080, 1920) of the canvas, y down; the host scales the canvas to its window first.</summary>
    public static void Draw(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
        // Asked after the clip is set, so only pixels within the screen's area count.
        BitmapCache.Shared.MakeRoomFor(canvas.DeviceClipBounds.Width * canvas.DeviceClipBounds.Height);
        canvas.DrawColor(blank);
        Camera.Main?.Paint(canvas);
        canvas.MapOnto(Screen.Size, new(Vector2.Zero, Screen.Size));
        var nodes = DrawOrder.OfInterface();
        DrawNodes(canvas, nodes);
        DrawOrder.GiveBack(nodes);
    }

    public static Texture Capture(int width = Screen.Width, int height = Screen.Height) => Texture.Painted(width, height, canvas =>
    {
        // Without the casts a width of 540 would scale by 0, not 0.5.
        canvas.Scale((float)width / Screen.Width, (float)height / Screen.Height);
        Draw(canvas);
    });

    /// <summary>Draws with the canvas set to the nodes' world coordinates.</summary>
    internal static void DrawNodes(SKCanvas canvas, List<Placed> nodes)
    {
        MaskChain? open = null;
        foreach (var (node, alpha, masks, _, _) in nodes)
        {
            // Skips this node only: its children have entries of their own, and still carry its
            // mask.
            if (alpha < Invisible || node.Get<Graphic>() is null || node.Get<Mask>() is { Enabled: true, ShowGraphic: false }) continue;
            if (node.DrawnToWorld.GetDeterminant() == 0) continue;

            for (var coat = Coat.Shadow; coat <= Coat.Detail; coat++)
            {
                for (var i = 0; i < node.Components.Count; i++)
                {
                    if (node.Components[i] is not Graphic { IsRunning: true } graphic || graphic.Coat != coat) continue;

                    // Turns only the innermost mask inside out. The copy is a new reference, so
                    // that mask is ended and begun again while the outer ones stay open.
                    var chain = graphic.OutsideMask && masks is not null ? masks with { Inverted = !masks.Inverted } : masks;
                    SwitchMasks(canvas, ref open, chain);
                    DrawGraphic(canvas, graphic, alpha, chain);
                }
            }
        }

        SwitchMasks(canvas, ref open, null);
    }

    private static void DrawGraphic(SKCanvas canvas, Graphic graphic, float alpha, MaskChain? masks)
    {
        var saved = canvas.Save();
        var noted = -1;
        try
        {
            canvas.Transform(graphic.Node.DrawnToWorld);
            // Must follow the transform, because the damage record reads the canvas's matrix and
            // clip.
            noted = FrameDamage.Open(canvas, graphic, Look(graphic, alpha, masks), graphic.Extent?.ToSkia());
            graphic.Draw(canvas, alpha);
        }
        catch (Exception error)
        {
            Log.Exception(error, graphic.Node);
        }

        FrameDamage.Close(noted);
        // Also drops whatever saves a graphic left behind when it threw, so the next one starts
        // clean.
        canvas.RestoreToCount(saved);
    }

    /// <summary>All that the graphic's picture depends on besides the canvas's matrix and clip.</summary>
    private static long Look(Graphic graphic, float alpha, MaskChain? masks)
    {
        var look = new HashCode();
        look.Add(graphic.Node.Revision);
        look.Add(graphic.Look);
        look.Add(alpha);
        for (var mask = masks; mask is not null; mask = mask.Outer)
        {
            look.Add(mask.Mask);
            look.Add(mask.Inverted);
            look.Add(mask.Mask.Node.Revision);
            look.Add(mask.Mask.Node.DrawnToWorld);
        }

        // The low half keeps the revision's low bits, so a change there shows even if two hashes
        // collide.
        return ((long)look.ToHashCode() << 32) ^ graphic.Node.Revision;
    }

    /// <summary>
    /// Masks nest like a stack, matched by reference. From A holding B to A holding C, this ends B,
    /// keeps A and begins C; the recursion opens outer masks first.
    /// </summary>
    private static void SwitchMasks(SKCanvas canvas, ref MaskChain? open, MaskChain? wanted)
    {
        for (; open is not null && wanted?.Includes(open) != true; open = open.Outer) open.Mask.End(canvas, open.Inverted);
        if (wanted is null || ReferenceEquals(open, wanted)) return;

        SwitchMasks(canvas, ref open, wanted.Outer);
        wanted.Mask.Begin(canvas, wanted.Inverted);
        open = wanted;
    }
}
