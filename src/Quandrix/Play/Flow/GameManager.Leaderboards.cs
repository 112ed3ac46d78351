namespace Quandrix.Play;

// Leaderboards, which stay quiet until a service with a signed-in player is attached.
public sealed partial class GameManager
{
    public string dailyQuestionLeaderboardId = "daily_question_leaderboard";

    /// <summary>Sends a score to a leaderboard and answers whether it arrived; null while no player is signed in.</summary>
    public Action<int, string, Action<bool>>? ReportScore { get; set; }

    public void ShowLeaderboard() { }

    public void UpdateDailyQuestionLeaderboard(int time) => UpdateLeaderboard(time, dailyQuestionLeaderboardId);

    public void UpdateLeaderboard(int score, string leaderbordId)
    {
        if (ReportScore is null) this.Print("GPG not authenticated ...");
        else ReportScore(score, leaderbordId, sent => this.Print(sent ? $"Reported score successfully {User.OpenedLevel}" : "Failed to report score"));
    }
}
