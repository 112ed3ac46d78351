namespace Quandrix.Play;

/// <summary>What the game as a whole is doing; it decides which screen is shown.</summary>
public enum GameState
{
    Idle,
    Prepare,
    Playing,
    Paused,
    Success,
    BonusFinalSuccess,
    LevelUp,
    DailyReward,
    DailyChallange,
    WeeklyReviews,
    Popup,
    LevelDesign,
    Map,
    LuckyWheel,
    PibbetsJourney,
}
