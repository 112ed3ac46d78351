using Quandrix.Models;

namespace Quandrix.Workbench;

// Bonus chapters and journey episodes, which are not reached from the road.
public sealed partial class HeadlessGame
{
    /// <summary>Takes the offer on screen in a bonus run, and sits through its video.</summary>
    public HeadlessGame AcceptBonusOffer()
    {
        Player.WaitFor("BonusLevelPanel/WatchVideo", 5).Wait(0.4f).Tap("BonusLevelPanel/WatchVideo");
        Player.WaitUntil(() => !IsShown("BonusLevelPanel/WatchVideo"), 10, "the video's reward").Wait(0.4f);
        return this;
    }

    /// <summary>Opens the map's announcement of the chapter that the player's level unlocks.</summary>
    public HeadlessGame AnnounceChapter()
    {
        MapLevelControls.Instance.OpenBonusLevelIntro();
        return Wait(1);
    }

    /// <summary>Opens the story page of an episode; its question is played as a debug level, since it has no place on the map.</summary>
    public HeadlessGame OpenEpisode(int question)
    {
        GameManager.Instance.OpenEpisodeForDebug(question);
        return Wait(1);
    }

    private static ChapterInfo? ChapterOf(int question) => AppManager.Instance.BonusPool.chapters.Find(chapter => chapter.levels.Contains(question));

    private static bool IsEpisode(int question) => AppManager.Instance.PibbetsJourneyLevels.Exists(episode => episode.LQ == question);

    /// <summary>Starts the chapter as a player whose best run ended just before that question.</summary>
    private void ContinueChapter(ChapterInfo chapter, int question)
    {
        var solved = chapter.levels.IndexOf(question);
        ProfileManager.Instance.BonusUser.ProgressOf(chapter.category) = solved;
        BonusLevelManager.Instance.LoadChapter(chapter);
        if (solved > 0) AcceptBonusOffer();
    }
}
