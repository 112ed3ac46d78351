using System.Globalization;

namespace Quandrix.Desktop;

/// <summary>What the channel draws over the game: the video card and the placeholders of its other ads.</summary>
internal sealed class ChannelOverlay
{
    public const string Banner = "ChannelBanner";
    public const string Interstitial = "ChannelInterstitial";
    public const string BigNative = "ChannelBigNative";

    private const string Video = "ChannelVideo";
    private const string Exit = "ChannelExit";
    private const int VideoSeconds = 3;

    private readonly Dictionary<string, Node> shown = [];

    public Node Show(string key)
    {
        if (IsShowing(key)) return shown[key];

        var ad = shown[key] = Catalogue.Get(key).Instantiate();
        ad.Persistent = true;
        return ad;
    }

    public void Hide(string key) => shown.GetValueOrDefault(key)?.Destroy();

    /// <summary>As a phone's system would, asks before the game is left. Leaving closes the window, which saves.</summary>
    public void AskToLeave()
    {
        if (!IsShowing(Exit)) Show(Exit).Find("LeaveGame")!.Get<Button>()!.onClick.Listen(Runtime.Host.Quit);
    }

    /// <summary>Tells once whether the video was watched to its end. A request while one plays joins it.</summary>
    public void PlayVideo(Action<bool> ended)
    {
        if (!IsShowing(Video)) Scheduler.Run(Play(Show(Video), ended));
    }

    private static IEnumerator<Wait> Play(Node card, Action<bool> ended)
    {
        const int frames = VideoSeconds * Clock.FramesPerSecond;
        var countdown = card.Find("Countdown")!.Get<Label>()!;
        var progress = card.Find("Progress")!;
        var full = progress.Size;

        // The card's close button only hides it.
        for (var frame = 0; frame < frames && card.IsActiveInScene; frame++)
        {
            countdown.Text = (VideoSeconds - (frame / Clock.FramesPerSecond)).ToString(CultureInfo.InvariantCulture);
            progress.Size = full with { X = float.Lerp(full.Y, full.X, (float)frame / frames) };
            yield return Wait.Frame;
        }

        ended(card.IsActiveInScene);
        card.Destroy();
    }

    private bool IsShowing(string key) => shown.GetValueOrDefault(key).Exists();
}
