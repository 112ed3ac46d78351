namespace Quandrix.Engine.Graphics;

/// <summary>Plays a <see cref="VideoClip"/> in game time onto a texture, for a <see cref="RawImage"/> to show.</summary>
public sealed class VideoPlayer : Component
{
    private VideoTexture? texture;
    private float length;

    /// <summary>Another clip stops the player, which must then be prepared again.</summary>
    public VideoClip? Clip
    {
        get;
        set => (field, texture, Time, IsPlaying) = (value, null, 0, false);
    }

    public bool IsLooping { get; set; }
    public bool IsPlaying { get; private set; }
    public bool IsPrepared => texture is not null;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>The moving picture, once prepared.</summary>
    public Texture? Texture => texture;

    public void Prepare()
    {
        if (Clip is null || IsPrepared) return;

        (texture, length) = (new(Clip.Storyboard), Clip.Storyboard.Length);
        texture.Seek(0);
    }

    public void Play()
    {
        Prepare();
        IsPlaying = IsPrepared && length > 0;
    }

    public void Pause() => IsPlaying = false;

    protected internal override void OnFrame()
    {
        if (!IsPlaying) return;

        Time += Clock.Delta;
        if (IsLooping) Time %= length;
        IsPlaying = Time < length;
        texture!.Seek(Time);
    }
}
