namespace Quandrix.Engine.Audio;

/// <summary>Plays clips at one volume, and falls silent when it is disabled or destroyed.</summary>
public sealed class AudioSource : Component
{
    private Voice? main;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;
    public bool Mute { get; set; }
    public bool PlayOnEnable { get; set; }
    public bool IsPlaying => Mixer.VoicesOf(this).Any(voice => voice.IsPlaying);

    /// <summary>Plays <see cref="Clip"/> from its start, in place of what an earlier call began.</summary>
    public void Play() => PlayFrom(0);

    /// <summary>Like <see cref="Play"/>, from that many seconds into the clip.</summary>
    public void PlayFrom(float seconds)
    {
        main?.Stop();
        main = Begin(Clip, 1, Loop, Math.Max(0, seconds));
    }

    /// <summary>Plays a clip once over whatever else is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1) => Begin(clip, volume, loop: false);

    public void Stop()
    {
        foreach (var voice in Mixer.VoicesOf(this)) voice.Stop();
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable() => Stop();

    private Voice? Begin(AudioClip? clip, float volume, bool loop, float from = 0) =>
        clip is null || !IsRunning ? null : Mixer.Add(new Voice(clip, this, volume, loop, from));
}
