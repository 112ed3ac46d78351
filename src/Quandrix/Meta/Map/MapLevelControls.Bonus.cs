/*
 * Opens the bonus chapter windows and introduces the chapter belonging to the player's opened
 * level. OpenBonusLevelIntro tries the introduction, and OnMapBonusContinue closes it and resumes
 * the map's sequence. A failed introduction takes that same way out, so the player still gets a
 * level.
 */
namespace Quandrix.Meta;

// The map's doors to the bonus chapters.
public sealed partial class MapLevelControls
{
    private static readonly PerRun<Action<int>?> mapBonusIntroOpen = new();

    public Window? bonusIntroWindow;
    public Window? bonusMainWindow;

    /// <summary>The chapter that opens at that level was introduced.</summary>
    public static Action<int>? OnMapBonusIntroOpen { get => mapBonusIntroOpen.Value; set => mapBonusIntroOpen.Value = value; }

    public void OpenBonusMainScreen() => bonusMainWindow!.TurnOn();

    /// <summary>This edition does not interrupt the road to announce a chapter.</summary>
    public bool IsHaveBonusLevel() => false;

    public void OpenBonusLevelIntro()
    {
        if (!this.Attempt(() => IntroduceChapter(User.OpenedLevel))) OnMapBonusContinue();
    }

    public void OnMapBonusContinue()
    {
        bonusIntroWindow?.TurnOff();
        // Then replaces any step still waiting, so continuing twice offers the level once.
        Then(1, FinishSequence);
    }

    public void OnFacebookLoginChanged() { }

    private void IntroduceChapter(int level)
    {
        // First throws when no chapter opens at this level, before any window is shown or
        // preference written.
        var chapter = AppManager.Instance.BonusPool.chapters.First(chapter => chapter.levelNo == level);
        bonusIntroWindow!.TurnOn();
        bonusIntroWindow.Node.Get<MapBonusIntroControls>()!.Initialize(chapter);
        // The level is padded to four digits, so level 25 ends the key in 0025.
        Preferences.SetInt(FormattableString.Invariant($"{AppConstants.PlayerPrefKeyMapBonusLevel}{level:0000}"), 1);
        OnMapBonusIntroOpen?.Invoke(level);
        AnalyticsManager.Instance.TrackCustomEvent(AppConstants.FIRCRMapBonus);
    }
}
