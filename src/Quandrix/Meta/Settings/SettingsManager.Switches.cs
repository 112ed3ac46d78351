/*
 * Turns the stored switches for music, sound and vibration, and lets a level silence the music for
 * a while without touching the stored choice. Music is heard only when its setting is on and no
 * level holds it back. Both ToggleMusic and the level's hold end in HoldMusic, which sets the
 * hold, redraws the buttons and starts or stops the track. OnFrame lifts the hold once another
 * level is being played.
 */
namespace Quandrix.Meta;

// Music, sound and vibration.
public sealed partial class SettingsManager
{
    private static readonly PerRun<bool> mutedForLevel = new();

    public Image musicButton = null!;
    public Image soundFXButton = null!;
    public Image vibrateButton = null!;
    public Sprite musicOn = null!;
    public Sprite musicOff = null!;
    public Sprite soundOn = null!;
    public Sprite soundOff = null!;
    public Sprite vibrateOn = null!;
    public Sprite vibrateOff = null!;

    private Node? quietLevel;

    /// <summary>A level holds the music back. This is never stored, so the music returns however the level ends.</summary>
    public static bool muteAudioForLevel { get => mutedForLevel.Value; private set => mutedForLevel.Value = value; }

    private static bool IsMusicHeard => Settings.Music && !muteAudioForLevel;

    public void ToggleMusic()
    {
        // Reverses what is heard, not what is stored. With the setting on but held back by a
        // level, nothing is heard, so the setting stays on and releasing the hold brings the music
        // back.
        Settings.Music = !IsMusicHeard;
        HoldMusic(false);
    }

    public void ToggleSound()
    {
        Settings.SoundFX = !Settings.SoundFX;
        ShowSwitches();
        AudioManager.Instance.MuteSFX(!Settings.SoundFX);
    }

    public void ToggleVibrate()
    {
        Settings.Vibrate = !Settings.Vibrate;
        Vibration.Vibrate(VibrationTypes.ImpactHeavy);
        ShowSwitches();
    }

    public void MuteMusicIfPlaying()
    {
        // Remembered so that OnFrame can tell when the played level is no longer the one that
        // asked for quiet.
        quietLevel = GameManager.Instance.PlayedLevel;
        if (Settings.Music) HoldMusic(true);
    }

    public void UnmuteMusicForLevel()
    {
        // Without this check, a call with no hold in place would start a random track over again.
        if (muteAudioForLevel) HoldMusic(false);
    }

    protected override void OnFrame()
    {
        if (muteAudioForLevel && GameManager.Instance.PlayedLevel != quietLevel) UnmuteMusicForLevel();
    }

    private void HoldMusic(bool held)
    {
        // Set first, because both the button's picture and the choice to play or stop depend on
        // it.
        muteAudioForLevel = held;
        ShowSwitches();
        if (IsMusicHeard) AudioManager.Instance.PlayBGMusic(AudioManager.RandomTrack);
        else AudioManager.Instance.StopBGMusic();
    }

    private void ShowSwitches()
    {
        musicButton.Sprite = IsMusicHeard ? musicOn : musicOff;
        soundFXButton.Sprite = Settings.SoundFX ? soundOn : soundOff;
        vibrateButton.Sprite = Settings.Vibrate ? vibrateOn : vibrateOff;
    }
}
