namespace Quandrix.Engine.Graphics;

/// <summary>Tells a value that is being animated from one at rest, by how it changes between drawings.</summary>
internal struct Steadiness<T>
{
    private const int RestFrames = 8;

    private T last;
    private bool seen;
    private long seenAt;
    private long restsAt;

    public bool IsChanging(T value)
    {
        var frame = Runtime.Current.Frame;

        // A second drawing of one frame is a capture or another camera, not movement.
        if (seen && frame == seenAt) return Unsettled(frame < restsAt);

        if (seen && frame - seenAt <= RestFrames && !EqualityComparer<T>.Default.Equals(last, value))
        {
            restsAt = frame + RestFrames;
            Runtime.Service<RedrawAtRest>().Frame = restsAt;
        }

        (last, seen, seenAt) = (value, true, frame);
        return Unsettled(frame < restsAt);
    }

    private static bool Unsettled(bool changing)
    {
        if (changing) FrameDamage.Unsettle();
        return changing;
    }
}

/// <summary>Asks for one more drawing after an animation, and after bitmaps painted aside, so that the still screen gets sharp bitmaps.</summary>
internal sealed class RedrawAtRest : IFrameSystem
{
    private int paintedAside;

    public long Frame { get; set; }

    public Phase Phase => Phase.Layout;

    public void Step()
    {
        var aside = BitmapCache.Shared.PaintedAside;
        Runtime.Current.NeedsDraw |= Runtime.Current.Frame == Frame || aside != paintedAside;
        paintedAside = aside;
    }
}
