namespace Quandrix.Play;

// Questions that a developer opens. They are debug levels, so they leave the player's progress alone.
public sealed partial class GameManager
{
    public void SetDebugLevel(int question)
    {
        Preferences.SetInt(AppConstants.IsDebugLevel, 1);
        SetActiveLevel(question);
    }

    public void OpenEpisodeForDebug(int question)
    {
        SetDebugLevel(question);
        State = GameState.PibbetsJourney;
        PibbetsJourneyIntro();
    }

    public void ShowInDesigner(int question)
    {
        SetDebugLevel(question);
        StartWhenLoaded(C_ShowInDesigner());
    }

    private IEnumerator<Wait> C_ShowInDesigner()
    {
        yield return WaitForContent();
        if (!TakeContent()) yield break;

        State = GameState.LevelDesign;
        overlayPanel.Active = false;
        BeginPlay(currentLevelGO!);
    }
}
