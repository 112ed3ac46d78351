using Quandrix.Desktop;

namespace Quandrix.Tests;

public enum Video { Watched, ClosedEarly, Unavailable, Offline }

/// <summary>What a player does around the panels.</summary>
internal static class PanelPlay
{
    public static HeadlessGame Win(this HeadlessGame game, int level)
    {
        game.PlayLevel(level).Solve().Player.WaitFor("ClaimButton");
        return game.Wait(2);
    }

    /// <summary>Two clicks on the same spot, whatever lies there by the second.</summary>
    public static HeadlessGame DoubleClick(this HeadlessGame game, string piece)
    {
        var spot = game.Player.Find(piece).WorldCentre - Screen.Centre;
        return game.Do(FormattableString.Invariant($"tap ({spot.X:0} {spot.Y:0}) 2 times")).Wait(0.5f);
    }

    /// <summary>Presses a button that plays a video, and sees the video out.</summary>
    public static HeadlessGame Watch(this HeadlessGame game, string button, Video video = Video.Watched)
    {
        ((ChannelStandIn)game.Host.Activity!).HasVideo = video != Video.Unavailable;
        game.Host.IsOnline = video != Video.Offline;
        game.Tap(button);
        if (video == Video.ClosedEarly) game.Tap("CloseVideo");
        if (video == Video.Offline) game.Tap("CloseWarning");
        return game.Wait(4);
    }

    public static string TextOf(this HeadlessGame game, string piece) => game.Player.Find(piece).Get<Label>()!.Text;
}
