namespace Quandrix.Tests;

public enum VideoFate { Watched, ClosedEarly, Unavailable, Offline }

/// <summary>What a player does around the daily features.</summary>
internal static class DailyPlayer
{
    public static HeadlessGame OnMap(DateTime? now = null, Action? prepare = null) =>
        HeadlessGame.Start(Profiles.AtLevel(7, coins: 0), new() { Now = now, Prepare = prepare }).Wait(1);

    public static Prize[] Purse(this HeadlessGame game) =>
        [new(PrizeKind.BrainPoints, game.Profile.Coin), new(PrizeKind.Hints, game.Profile.Hint), new(PrizeKind.Skips, game.Profile.Skip)];

    public static Prize[] Plus(this Prize[] purse, Prize prize, int times = 1) =>
        [.. purse.Select(held => held.Kind == prize.Kind ? held with { Amount = held.Amount + (times * prize.Amount) } : held)];

    public static string Read(this HeadlessGame game, string piece) => game.Player.Find(piece).Get<Label>()!.Text;

    /// <summary>The prize as the player sees it: a picture and a number.</summary>
    public static Prize Seen(Node picture, Node amount) => new(
        picture.Get<Image>()!.Sprite!.Name switch { "light-bulb" => PrizeKind.Hints, "button-skip" => PrizeKind.Skips, _ => PrizeKind.BrainPoints },
        int.Parse(amount.Get<Label>()!.Text.TrimStart('x')));

    public static HeadlessGame When(this HeadlessGame game, string button) => game.Do($"wait for {button}", "wait 0.4").Tap(button);

    public static HeadlessGame StartChallenge(this HeadlessGame game) => game.When("DailyChallengeButton").When("StartChallenge");

    public static Prize OpenBox(this HeadlessGame game)
    {
        game.When("BoxButton").Wait(0.5f);
        return Seen(game.Player.Find("PrizePicture"), game.Player.Find("PrizeAmount"));
    }

    /// <summary>The slice that the wheel's pointer stops on, once the prize can be claimed.</summary>
    public static Prize WheelPrize(this HeadlessGame game)
    {
        game.Do("wait for ClaimPrize");
        var pointer = game.Player.Find("Pointer").WorldPosition;
        var slice = game.Player.Find("Wheel").Children.MinBy(child => Vector2.Distance(child.Find("Picture")!.WorldPosition, pointer))!;
        return Seen(slice.Find("Picture")!, slice.Find("Amount")!);
    }

    /// <summary>Presses a button that asks for a video, and lets the video go that way.</summary>
    public static HeadlessGame AskForVideo(this HeadlessGame game, string button, VideoFate fate)
    {
        game.Do($"wait for {button}");
        game.Host.IsOnline = fate != VideoFate.Offline;
        game.Channel.HasVideo = fate != VideoFate.Unavailable;
        game.When(button);
        return fate switch
        {
            VideoFate.Watched => game.Wait(3),
            VideoFate.ClosedEarly => game.Tap("CloseVideo"),
            VideoFate.Offline => game.When("CloseWarning"),
            _ => game,
        };
    }

    /// <summary>The map works when a level can be started from it.</summary>
    public static void AssertMapWorks(this HeadlessGame game)
    {
        game.Wait(3);
        Assert.Equal(GameState.Map, game.State);
        if (!game.IsShown("PlayButton")) game.Tap($"Level{game.Profile.LevelIndex}");
        game.When("PlayButton").Wait(1);
        Assert.Equal(GameState.Playing, game.State);
    }
}
