/*
 * Runs two players, one for looping music and one for effects, and consults the stored switches
 * whenever a sound is to start. Initialize has to come first, as it supplies the players that the
 * other methods use; it runs on creation and starts a random track.
 */
namespace Quandrix.Frame;

/// <summary>Plays the music and the effects, each while its switch is on.</summary>
public sealed class AudioManager : MonoSingleton<AudioManager>
{
    private const float MusicShare = 0.7f;

    public AudioSource bgmPlayer = null!;
    public AudioSource sfxPlayer = null!;

    private float m_Volume = 1;
    private bool isInitialized;

    public static int RandomTrack => Dice.Range(1, AppConstants.BGMusicCount);

    public float Volume
    {
        get => m_Volume;
        set
        {
            m_Volume = value;
            // Before initialization there may be no player, so the value is only stored;
            // PlayBGMusic applies it later.
            if (isInitialized) bgmPlayer.Volume = value;
        }
    }

    public void Initialize()
    {
        // A second call returns here, so it neither adds players nor restarts the music.
        if (isInitialized) return;

        bgmPlayer ??= Node.Add<AudioSource>();
        sfxPlayer ??= Node.Add<AudioSource>();
        this.Print($"Mono bufferSize:{Mixer.BufferSize} bufferCount:{Mixer.BufferCount} sampleRate:{Mixer.SampleRate}");
        isInitialized = true;
        PlayBGMusic(RandomTrack);
    }

    public void PlayBGMusic(int index)
    {
        // The switch is read only at the start; turning it off does not end a track that is
        // playing, which takes StopBGMusic.
        if (!Settings.Music) return;

        // Music is quieter than the set volume: 1 gives 0.7, and 0.5 gives 0.35.
        bgmPlayer.Volume = Volume * MusicShare;
        Loop(bgmPlayer, AudioClip.Load($"{AppConstants.FolderBGMusic}/{index}"));
    }

    public void StopBGMusic() => bgmPlayer.Stop();

    public void PlaySFX(string name, bool loop = false) => PlaySFX(AudioClip.Load($"{AppConstants.FolderSFX}/{name}"), loop);

    public void PlaySFX(AudioClip? clip, bool loop = false)
    {
        if (!Settings.SoundFX) return;

        // A looping effect becomes the player's clip and runs until StopSFX or another loop
        // replaces it.
        if (loop) Loop(sfxPlayer, clip);
        else sfxPlayer.PlayOneShot(clip);
    }

    public void StopSFX() => sfxPlayer.Stop();

    public void MuteSFX(bool mute) => sfxPlayer.Volume = mute ? 0 : Volume;

    protected override void OnCreate() => Initialize();

    private static void Loop(AudioSource player, AudioClip? clip)
    {
        player.Clip = clip;
        player.Loop = true;
        player.Play();
    }
}
