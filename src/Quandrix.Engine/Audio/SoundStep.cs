namespace Quandrix.Engine.Audio;

/// <summary>Plays a sound once, while sound effects are switched on.</summary>
[Verb("sound", nameof(clip))]
public class SoundStep : Step
{
    private static readonly PerRun<bool> soundFX = new(() => true);

    public AudioClip? clip;
    public float volume = 1;

    /// <summary>Seconds until it sounds.</summary>
    public float @in;

    public static bool SoundFX { get => soundFX.Value; set => soundFX.Value = value; }

    protected virtual bool IsAudible => SoundFX;

    /// <summary>Plays a named effect from code, under the same switch.</summary>
    public static void Play(string name, float volume = 1) => Play(AudioClip.Load(name), volume);

    public static void Play(AudioClip? clip, float volume = 1)
    {
        if (SoundFX) Mixer.Play(clip, volume);
    }

    public override void Run(StepContext context)
    {
        if (@in > 0) Scheduler.After(@in, Sound, context.Subject);
        else Sound();
    }

    private void Sound()
    {
        if (IsAudible) Mixer.Play(clip, volume);
    }
}
