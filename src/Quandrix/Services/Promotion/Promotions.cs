namespace Quandrix.Services;

/// <summary>What the buttons that promote other games share.</summary>
public static class Promotions
{
    /// <exception cref="InvalidDataException">The record is missing or damaged.</exception>
    public static OtherGame Game(int index) => AppManager.Instance.CrossPromo.Games is { } games && index >= 0 && index < games.Count
        ? games[index]
        : throw new InvalidDataException($"The promotion record has no game {index}.");

    /// <exception cref="InvalidDataException">The file is missing or is no picture.</exception>
    public static Sprite Picture(PromoImages picture) =>
        FileUtilities.GetCacheSprite($"{AppConstants.FolderCrossPromo}/{picture.Name}")
        ?? throw new InvalidDataException($"The promotion picture '{picture.Name}' cannot be read.");

    public static void Open(OtherGame game, string eventName, Dictionary<string, object>? parameters = null)
    {
        AnalyticsManager.Instance.TrackCustomParamEvent(eventName, parameters);
        Links.OpenPromotion(game.Link, game.Impression);
    }

    /// <summary>For ever: a second of swinging that dies away, then two of rest.</summary>
    public static void Beckon(this Node button) => Scheduler.Run(C_Beckon(button), button);

    private static IEnumerator<Wait> C_Beckon(Node button)
    {
        while (true)
        {
            button.Strike(nameof(Beckon), 1, t => new(Angle: 10 * (1 - t) * float.SinPi(8 * t)));
            yield return Wait.Seconds(3);
        }
    }
}
