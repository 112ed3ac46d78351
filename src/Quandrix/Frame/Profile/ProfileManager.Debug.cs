namespace Quandrix.Frame;

// What the debug options do to the profile.
public sealed partial class ProfileManager
{
    /// <summary>Plays a question by its number without touching the player's progress.</summary>
    public void OpenSpecificLevelForDebug(int levelNo)
    {
        GameManager.Instance.SetDebugLevel(levelNo);
        After(0.5f, GameManager.Instance.GetLevel);
    }

    public void OpenAllLevels() =>
        ReplacePassedLevels("Opening all levels..", pool => pool.Questions.Select((question, index) => new Level(index + 1, question.No)));

    /// <summary>The level last chosen goes too, or the repair would keep the road open up to it.</summary>
    public void ClearAllLevels()
    {
        User.LevelIndex = 0;
        ReplacePassedLevels("Clearing all levels..", _ => []);
    }

    private void ReplacePassedLevels(string message, Func<QuestionPool, IEnumerable<Level>> levels)
    {
        var pool = FileUtilities.ReadRequiredRecord<QuestionPool>(AppConstants.LocalFileQuestionPool);
        this.Print(message);
        User.PassedLevels = [.. levels(pool)];
        SaveProfile();
        FixLocalProfile(pool);
    }
}
