using Quandrix.Models;

namespace Quandrix.Frame;

// Where downloads would go. All data ships with the game, so these only keep start-up's pace.
public sealed partial class AppManager
{
    public bool socialAuth;
    public bool isMapGiftsUpdated;
    public bool IsRemoteQuestionsUpdated;
    public bool IsRemoteLanguagesUpdated;

    public IEnumerator<Wait> C_LoadVersion() => Idle(0.05f);

    public IEnumerator<Wait> C_LoadLanguages() => Idle(0.05f);

    public IEnumerator<Wait> C_CheckAndDownloadLanguages() => Idle(0.05f);

    public IEnumerator<Wait> C_LoadQuestionPool() => Idle(0.05f);

    public IEnumerator<Wait> C_UpdateWeeklyReviews() => Idle(0);

    public IEnumerator<Wait> C_UpdateCrossPromo() => Idle(0);

    /// <summary>The catalogue is built with the game and never has an update.</summary>
    public IEnumerator<Wait> C_CheckContentUpdate() => Idle(0);

    public bool TryGetChapterInfoFromRemote(ChapterInfo current, out ChapterInfo? updated)
    {
        updated = null;
        return false;
    }

    public void CheckAndUpdateCrossPromo() { }

    public void LoadBundles(string bundles) { }

    public void InitializeLeaderboard() { }

    private static IEnumerator<Wait> Idle(float seconds) => UtilityExtensions.C_RunWithDelay(null, seconds);
}
