/*
 * Exercises services that the game's code shares: singletons, events, timeouts, sound, assets and
 * downloads. Pass moves the run's clock on, and Restart begins a new run that still has what was
 * stored. Where a test calls a service and checks the outcome with no Pass between, it demands an
 * answer at once.
 */
using Quandrix.Dunmorrow.AssetManagement;
using Quandrix.WexhollowGames.Kestrune.Managers;

namespace Quandrix.Tests;

public sealed class SharedServiceTests : FrameRun
{
    [Fact]
    public void ASingletonIsTheScenesOwnUntilThatIsGone()
    {
        var placed = new Node("Placed").Add<ProfileManager>();
        Assert.Same(placed, ProfileManager.Instance);

        placed.Node.Destroy();
        // IsCreated has to be read first, because reading Instance creates a persistent node in
        // place of the destroyed one.
        Assert.False(ProfileManager.IsCreated);
        Assert.True(ProfileManager.Instance.Node is { Name: "ProfileManager", Persistent: true });
    }

    [Fact]
    public void LosingFocusAsksForOneSave()
    {
        var saves = 0;
        GlobalEventsManager.Inject();
        PauseStateManager.Inject();
        GlobalEventsManager.Save.e += () => saves++;
        Runtime.Current.Focus(false);
        Runtime.Current.Focus(true);

        // Losing focus saves and pauses; regaining it neither saves again nor ends the pause.
        Assert.Equal((1, true), (saves, PauseStateManager.Paused.Value));
    }

    [Fact]
    public void ATimeoutReachesItsListenersButNotThoseWhoLeft()
    {
        List<string> heard = [];
        // Kept in a variable so that the same delegate can be passed to StopListeningForTimeout; a
        // second lambda with the same body need not be equal to it.
        Action leaver = () => heard.Add("left");
        var timeouts = TimeoutManager.Instance!;
        timeouts.StartListeningForTimeout("login", () => heard.Add("early"));
        timeouts.StartListeningForTimeout("login", leaver);
        timeouts.StopListeningForTimeout("login", leaver);
        Pass(TimeoutManager.DefaultTimeout);
        // The timeout has already run out, so this listener must be called immediately.
        timeouts.StartListeningForTimeout("login", () => heard.Add("late"));

        Assert.Equal(["early", "late"], heard);
    }

    [Fact]
    public void SwitchesTurnedOffInAnEarlierRunKeepTheGameSilent()
    {
        AudioManager.Instance.PlaySFX(AppConstants.SfxSuccess);
        // Shows that sound reaches the mixer while the switches are on, which gives the empty list
        // at the end its meaning.
        Assert.Equal(2, Mixer.Played.Count);

        Settings.Music = Settings.SoundFX = false;
        Pass(0.1f);
        Restart();
        QuandrixGame.Boot();
        AudioManager.Instance.PlaySFX(AppConstants.SfxSuccess);
        SoundStep.Play(AppConstants.SfxClick);
        Assert.Empty(Mixer.Played);
    }

    [Fact]
    public void APanelIsHiddenAndThenReleased()
    {
        var panel = new Node("Panel");
        var told = false;
        panel.DisableAndReleaseWithDelay(3, 1, () => told = true);

        Pass(3);
        Assert.True(told && panel is { Active: false, IsAlive: true });
        Pass(1);
        Assert.False(panel.IsAlive);
    }

    [Fact]
    public void TwoRequestsShareALoadAndAnUnloadedOneStaysOut()
    {
        Assert.False(AssetManager.TryGetOrLoadObjectAsync<AudioClip>("Click", out var first));
        Assert.False(AssetManager.TryGetOrLoadObjectAsync<AudioClip>("Click", out var second));
        AssetManager.TryGetOrLoadObjectAsync<AudioClip>("Success", out _);
        // Unloaded while its load is still under way; time passing afterwards must not bring it
        // back.
        AssetManager.Unload("Success");
        Pass(0.1f);

        Assert.Same(first, second);
        Assert.True(AssetManager.TryGetOrLoadObjectAsync<AudioClip>("Click", out _));
        Assert.False(AssetManager.IsLoaded("Success"));
    }

    [Fact]
    public void OnlyRealInstancesAreCountedAndUnloadingDestroysThem()
    {
        const string key = "ChannelBanner";
        Assert.False(AssetManager.TryInstantiateMultiOrLoadAsync<Node>(key, 3, default, 0, null, out var made));
        Pass(0.1f);
        made.Result![0].Destroy();
        AssetManager.TryGetComponentSync<Canvas>(key, out var first);
        AssetManager.TryGetComponentSync<Canvas>(key, out var second);
        Assert.Same(first, second);
        // Three copies less the destroyed one make 2. The node behind TryGetComponentSync is
        // shared and not counted, yet Unload must destroy it with the others.
        Assert.Equal(2, AssetManager.InstantiatedCount(key));

        AssetManager.Unload(key);
        Assert.DoesNotContain(made.Result.Append(first!.Node), node => node.IsAlive);
    }

    [Fact]
    public void ADownloadIsCachedAcrossRunsAndCannotReplaceAGameFile()
    {
        // The address ends in the profile's file name, so a cache that used that name unchanged
        // would write over the player's profile.
        const string address = "https://example.com/a/" + AppConstants.LocalFileUserProfile;
        Host.Web[address] = [1, 2, 3];
        AssetDownloader.Instance.Download(address, 1, 5, _ => { });
        Pass(0.2f);
        Restart();

        byte[] body = [];
        // No time passes after this call, so the bytes must come from what the earlier run stored.
        AssetDownloader.Instance.Download(address, 1, 5, bytes => body = bytes);
        Assert.Equal([1, 2, 3], body);
        Assert.False(FileUtilities.IsFileExist(AppConstants.LocalFileUserProfile));
    }
}
