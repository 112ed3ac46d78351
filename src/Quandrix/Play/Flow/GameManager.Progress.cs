/*
 * RecordWin and RecordSkip update the passed, skipped and opened levels in the profile, and both
 * end in AdvanceLevelIndex, which moves on and saves. Ratings are kept apart, in Preferences,
 * under the level before the current index, so they rely on the win being recorded first.
 */
namespace Quandrix.Play;

// What winning, skipping and rating a map level write down.
public sealed partial class GameManager
{
    /// <summary>
    /// Once a win has moved LevelIndex from 7 to 8, this gives level_007_rate, the level just won.
    /// </summary>
    private string RatedKey => $"level_{User.LevelIndex - 1:000}_rate";

    private bool IsWonLevelRated => Preferences.GetInt(RatedKey) == 1;

    public void SendThumbUpEvent() => Rate(AppConstants.FIRLevelLike);

    public void SendThumbDownEvent() => Rate(AppConstants.FIRLevelDislike);

    private void Rate(string eventName)
    {
        Preferences.SetInt(RatedKey, 1);
        Track(eventName);
    }

    private bool IsActiveLevel(Level level) => level.LN == ActiveLevel.LN;

    private void RecordWin()
    {
        var wasSkipped = User.SkippedLevels.RemoveAll(IsActiveLevel) > 0;
        if (!wasSkipped) this.Print($"Passed Level: {ActiveLevel.LN} Question: {ActiveLevel.LQ}");
        // Winning a passed level again opens nothing further and sends no completion event.
        if (!User.PassedLevels.Exists(IsActiveLevel))
        {
            User.PassedLevels.Add(ActiveLevel);

            // A skipped level opened its successor when it was skipped.
            if (!wasSkipped && User.OpenedLevel <= AppConstants.GameDataLastLevel) User.OpenedLevel++;
            AnalyticsManager.Instance.AdjustLevelCompleteEvent(ActiveLevel.LN);
        }

        AdvanceLevelIndex();
    }

    private void RecordSkip()
    {
        if (!User.SkippedLevels.Exists(IsActiveLevel))
        {
            if (!User.PassedLevels.Exists(IsActiveLevel)) User.SkippedLevels.Add(ActiveLevel);
            // Only a skip of the newest level opens another: with 12 opened, skipping 9 leaves it
            // at 12.
            if (User.OpenedLevel < AppConstants.GameDataLastLevel && ActiveLevel.LN == User.OpenedLevel) User.OpenedLevel++;
        }

        AdvanceLevelIndex();
    }

    private void AdvanceLevelIndex()
    {
        // The index stops at the last level, but the save below still runs, because both callers
        // leave storing their list changes to it.
        if (User.LevelIndex < AppConstants.GameDataLastLevel) User.LevelIndex++;
        UpdateUserProfile();
    }
}
