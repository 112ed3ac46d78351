namespace Quandrix.Meta;

// The gifts that wait at some levels of the road.
public sealed partial class MapLevelControls
{
    private static readonly PerRun<Action<int>?> mapGiftOpen = new();

    public Window mapgiftWindom = null!;

    /// <summary>The gift of that level was granted.</summary>
    public static Action<int>? OnMapGiftOpen { get => mapGiftOpen.Value; set => mapGiftOpen.Value = value; }

    /// <summary>Whether the level has a gift that has not been granted yet.</summary>
    public static bool IsGiftWaitingAt(int level) => AppManager.Instance.MapGifts.Rows.Exists(row => row.Level == level) && Preferences.GetInt(GiftKey(level)) == 0;

    /// <summary>Throws when the table's row names no gift.</summary>
    public static Gift GiftAt(int level)
    {
        var table = AppManager.Instance.MapGifts;
        return table.Gifts[table.Rows.First(row => row.Level == level).GiftIndex];
    }

    public void OnMapGiftContinue()
    {
        if (mapgiftWindom.On) LeaveMapGift();
    }

    private static string GiftKey(int level) => FormattableString.Invariant($"{AppConstants.PlayerPrefKeyMapGiftsLevel}{level:0000}");

    private bool IsHaveMapGift()
    {
        var isDue = false;
        AppManager.Instance.CheckAndUpdateAdmostRemoteMapGifts();
        this.Attempt(() => isDue = IsGiftWaitingAt(User.OpenedLevel));
        return isDue;
    }

    private void OpenMapGift()
    {
        if (!this.Attempt(() => Grant(User.OpenedLevel))) LeaveMapGift();
    }

    private void Grant(int level)
    {
        var gift = GiftAt(level);
        mapgiftWindom.TurnOn();
        mapgiftWindom.Node.Get<MapGiftControls>()!.PlayGiftAnimation(gift);
        Prize.Of(gift).Grant();
        Preferences.SetInt(GiftKey(level), 1);
        OnMapGiftOpen?.Invoke(level);
        AnalyticsManager.Instance.TrackCustomEvent(AppConstants.FIRCRMapGift);
    }

    private void LeaveMapGift()
    {
        mapgiftWindom.TurnOff();
        Then(0.5f, CheckLuckyWheel);
    }
}
