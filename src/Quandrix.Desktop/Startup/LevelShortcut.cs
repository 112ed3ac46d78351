using System.Globalization;

namespace Quandrix.Desktop;

/// <summary>Opens the question that the command line named, as a debug level, once the game has come up.</summary>
internal static class LevelShortcut
{
    public static void Arm(int question)
    {
        var key = question.ToString(CultureInfo.InvariantCulture);
        if (!Catalogue.KeysOf("questions").Contains(key)) throw new StartupException($"There is no question {key}.");

        Scheduler.Run(OpenWhenReady(question));
    }

    private static IEnumerator<Wait> OpenWhenReady(int question)
    {
        yield return Wait.Until(() => Scene.Name == QuandrixGame.MainScene && GameManager.Instance.State != GameState.Idle);

        // A login bonus that is due comes first: claiming it would end the level.
        var bonus = DailyRewards.Instance;
        if (bonus.availableReward != 0 && bonus.IsAnyRewardGivenBefore) yield return Wait.Until(() => bonus.availableReward == 0 && GameManager.Instance.State == GameState.Map);
        ProfileManager.Instance.OpenSpecificLevelForDebug(question);
    }
}
