namespace Quandrix.Meta;

// The way from a finished level to the next: first login bonus, walk, map gift, lucky wheel, level window.
public sealed partial class MapLevelControls
{
    private Routine? nextStep;

    /// <summary>Begins the sequence; the caller has set the state Map.</summary>
    public void GetLevel()
    {
        nextStep?.Stop();
        if (DailyRewards.Instance.IsAnyRewardGivenBefore || !this.Attempt(() => GameManager.Instance.DisplayDailyReward(WalkOn))) WalkOn();
    }

    public void ReturnToMap()
    {
        AudioManager.Instance.StopSFX();
        GameManager.Instance.State = GameState.Map;
        Then(1, OfferCurrentLevel);
    }

    public void ReturnToMapFromLuckyWheel() => Then(1, CheckBonusMap);

    private void WalkOn()
    {
        CharacterAnimation(levelStartMove: false, playFirstTime: true);
        CheckMapGift();
    }

    private void CheckMapGift()
    {
        mapState = MapState.MapGift;
        if (IsHaveMapGift()) Then(1.5f, OpenMapGift);
        else CheckLuckyWheel();
    }

    private void CheckLuckyWheel()
    {
        mapState = MapState.LuckyWheel;
        if (GameManager.Instance.CheckLuckyWheel()) Then(1.5f, OpenLuckyWheel);
        else CheckBonusMap();
    }

    private void OpenLuckyWheel()
    {
        if (!this.Attempt(GameManager.Instance.OpenLuckyWheel)) CheckBonusMap();
    }

    private void CheckBonusMap()
    {
        mapState = MapState.BonusMap;
        Then(1, () =>
        {
            FinishSequence();
            if (levelWindow.On) OvikManager.Instance.ShowBigNative();
        });
    }

    private void FinishSequence()
    {
        Log.Info("<TEST> OnMapBonusContinue called SetMapLevel");
        OfferCurrentLevel();
    }

    // Choosing a level unloads the one in play, so nothing is offered to a player who has left the map meanwhile.
    private void OfferCurrentLevel()
    {
        if (Node.IsActiveInScene) SetMapLevel(User.LevelIndex);
        else EndSequence();
    }

    /// <summary>Only one step waits at a time, so a repeated request cannot run the sequence twice.</summary>
    private void Then(float seconds, Action step)
    {
        nextStep?.Stop();
        nextStep = After(seconds, step);
    }

    private void EndSequence()
    {
        nextStep?.Stop();
        mapState = MapState.Idle;
    }
}
