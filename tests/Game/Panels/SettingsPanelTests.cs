/*
 * Checks the settings panel inside a level: switches, language, sharing, following, rating and the
 * muting of music. OpenSettings brings most tests to the open panel. Music is judged by the player
 * itself and not by the setting, because a level can silence it while the switch stays on.
 * Restarts show which choices and payments were stored.
 */
namespace Quandrix.Tests;

public sealed class SettingsPanelTests
{
    private static bool IsMusicPlaying => AudioManager.Instance.bgmPlayer.IsPlaying;

    [Fact]
    public void Switches_and_language_act_at_once_and_survive_a_restart()
    {
        using var game = OpenSettings().Tap("MusicSwitch").Tap("SoundSwitch").Tap("VibrateSwitch");
        Assert.False(IsMusicPlaying);

        // The second click falls on whatever the first one has opened at that spot, and must not
        // choose a language there.
        game.DoubleClick("LanguageButton");
        Assert.Equal("English", Translations.CurrentLanguage);

        game.Tap("LanguageChineseSimplified");
        Assert.True(game.IsShown("LanguageChineseSimplified/Tick"));
        Assert.False(game.IsShown("LanguageEnglish/Tick"));
        Assert.Equal("简体中文", game.Tap("CloseLanguages").TextOf("CurrentLanguage"));

        game.Restart().PlayLevel(1).Tap("SettingsButton");
        // The three stored switches are compared along with the player, so a setting that is kept
        // but not obeyed fails too.
        Assert.Equal((false, false, false, false), (Settings.Music, Settings.SoundFX, Settings.Vibrate, IsMusicPlaying));
        Assert.Equal("简体中文", game.TextOf("CurrentLanguage"));
        game.Tap("MusicSwitch");
        Assert.True(IsMusicPlaying);
    }

    [Theory]
    [InlineData("ShareButton", "ShareReward")]
    [InlineData("FollowButton", "FollowReward")]
    public void Sharing_and_following_pay_once(string button, string badge)
    {
        // Without the addresses from GiveAddresses neither button pays.
        using var game = HeadlessGame.Start(Profiles.AtLevel(1), new() { Prepare = GiveAddresses }).PlayLevel(1).Tap("SettingsButton");
        // One payment takes the purse from 50 to 100; a second click that paid as well would show
        // 150.
        game.DoubleClick(button).Wait(3);
        Assert.Equal("100", game.TextOf("SettingsPanel/BrainCount"));

        game.Restart(killed: true).PlayLevel(1).Tap("SettingsButton");
        Assert.False(game.IsShown(badge));
        // The button still works after its badge is gone, but this further tap must leave the
        // purse at 100.
        Assert.Equal(100, game.Tap(button).Wait(1).Profile.Coin);
    }

    [Fact]
    public void Without_addresses_sharing_and_following_promise_and_pay_nothing_and_the_invitation_ends_whole()
    {
        using var game = OpenSettings();
        Assert.False(game.IsShown("ShareReward") || game.IsShown("FollowReward"));

        game.Tap("ShareButton").Tap("FollowButton").Wait(3);
        Assert.Equal(50, game.Profile.Coin);
        // With no address to add, the invitation must end at its last sentence and not in a gap
        // meant for a link.
        Assert.Equal("Hey ✋ This app is full of relax and fun!", game.Host.Clipboard);
        Assert.Empty(game.Host.Opened);
    }

    [Fact]
    public void Music_muted_for_a_level_returns_when_the_level_or_the_game_is_left()
    {
        using var game = OpenSettings();
        // The mute leaves the player's own switch on, which is why leaving the level may bring the
        // music back.
        SettingsManager.Instance.MuteMusicIfPlaying();
        game.Wait(1);
        Assert.False(IsMusicPlaying);

        game.Tap("MapButton");
        Assert.Equal((GameState.Map, true, false), (game.State, IsMusicPlaying, game.IsShown("CloseSettings")));

        game.PlayLevel(1);
        SettingsManager.Instance.MuteMusicIfPlaying();
        // This time the level ends by a restart while muted, so the mute must not outlast the run.
        game.Restart();
        Assert.True(IsMusicPlaying);
    }

    [Fact]
    public void A_level_does_not_start_music_that_the_player_turned_off()
    {
        using var game = OpenSettings().Tap("MusicSwitch");
        SettingsManager.Instance.MuteMusicIfPlaying();
        // Unmuting has to respect the switch: the music was already off before the mute, so there
        // is nothing to bring back.
        SettingsManager.Instance.UnmuteMusicForLevel();
        Assert.False(IsMusicPlaying);
    }

    [Theory]
    [InlineData("RateNow", 1)]
    [InlineData("NotNow", 0)]
    public void The_rate_panel_opens_the_store_only_when_asked(string answer, int opened)
    {
        using var game = OpenSettings().Tap("RateButton");
        Addresses.Current.AppStoreLink = "https://store.example/quandrix";
        // The panel is not there at once, so the test waits a second before it taps an answer.
        Assert.False(game.IsShown("RateNow"));

        game.Wait(1).Tap(answer).Tap("CloseSettings");
        Assert.Equal(opened, game.Host.Opened.Count);
        Assert.False(game.IsShown("CloseSettings"));
    }

    private static void GiveAddresses()
    {
        Addresses.Current.AppStoreLink = "https://store.example/quandrix";
        Addresses.Current.AppInstagramUrl = "https://social.example/quandrix";
    }

    /// <summary>
    /// The panel is opened from level 1 and not from the map, with 50 coins in the purse.
    /// </summary>
    private static HeadlessGame OpenSettings() => HeadlessGame.Start(Profiles.AtLevel(1)).PlayLevel(1).Tap("SettingsButton");
}
