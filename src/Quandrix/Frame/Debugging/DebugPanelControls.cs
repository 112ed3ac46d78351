/*
 * Connects the debug panel's buttons to SROptions and keeps a status line up to date. A change of
 * progress reloads the main scene, a change of coins only refreshes its text, and the advert and
 * preference buttons pass straight through. Jumps to a level or an episode go through OnFreshMap,
 * which loads the main scene, waits for GameManager to leave Idle and then runs the jump.
 */
using System.Globalization;
using Quandrix.AppLovinDebug;

namespace Quandrix.Frame;

/// <summary>The buttons of the debug options, and the doors to the screens that players never see.</summary>
public sealed class DebugPanelControls : Component
{
    public InputField questionField = null!;
    public Label status = null!;

    private static SROptions Options => Runtime.Service<SROptions>();

    public void PlayLevel()
    {
        // Text that is not a whole number becomes 0, which SROptions.PlayLevel raises to 1, so an
        // empty field opens question 1.
        Options.LevelNo = int.TryParse(questionField.Text, CultureInfo.InvariantCulture, out var question) ? question : 0;
        OnFreshMap(Options.PlayLevel);
    }

    /// <summary>
    /// Episodes count from 1: episode 1 gives the question right after QuestionBeforeFirst.
    /// </summary>
    public void OpenEpisode(int episode) =>
        OnFreshMap(() => GameManager.Instance.OpenEpisodeForDebug(PibbetsJourneyIntroControls.QuestionBeforeFirst + episode));

    public void OpenScene(string scene) => Scene.LoadAsync(scene);

    public void OpenAllLevels() => ChangeProgress(Options.OpenAllLevels);
    public void ClearAllLevels() => ChangeProgress(Options.ClearAllLevels);
    public void Add500Coin() => ChangeCoins(Options.Add500Coin);
    public void ClearCoins() => ChangeCoins(Options.ClearCoins);
    public void ChangeQuickTestFlag() => Options.ChangeQuickTestFlag();
    public void ClearPreferences() => Options.ClearPreferences();
    public void ShowBanner() => Options.ShowBanner();
    public void HideBanner() => Options.HideBanner();
    public void ShowInterstitial() => Options.ShowInterstitial();
    public void ShowRewardedVideo() => Options.ShowRewardedVideo();

    protected override void OnStart() => questionField.Text = Options.LevelNo > 0 ? Options.LevelNo.ToString(CultureInfo.InvariantCulture) : "";

    protected override void OnFrame()
    {
        // Read afresh each frame, so the effect of a button shows without any notification.
        var user = ProfileManager.Instance.User;
        status.Text = $"Level {user.OpenedLevel}  ·  {user.Coin} brain points  ·  quick tests {(AppLovinMaxTest.IsQuickTestEnabled ? "on" : "off")}";
    }

    private static void ChangeProgress(Action change)
    {
        change();
        Scene.LoadAsync(QuandrixGame.MainScene);
    }

    private static void ChangeCoins(Action change)
    {
        change();
        GameManager.Instance.UpdateUIText();
    }

    /// <summary>The panel opens over anything, so the scene is made anew: no window, challenge or walk on the map is left half done.</summary>
    private static void OnFreshMap(Action open) => Scheduler.Run(Reload(open));

    private static IEnumerator<Wait> Reload(Action then)
    {
        yield return Wait.Frame;
        Scene.Load(QuandrixGame.MainScene);
        // The jump needs a running GameManager, so it is held back until the new scene's one has
        // left its Idle state.
        yield return Wait.Until(() => GameManager.Instance.State != GameState.Idle);
        then();
    }
}
