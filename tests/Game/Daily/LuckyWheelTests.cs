/*
 * Checks that the lucky wheel pays the slice under its pointer, that a spin or a doubled prize
 * needs a watched video, and that a killed game loses no prize. The tests read the prize from the
 * screen through WheelPrize and compare it with the change in the purse. AtWheel reaches the wheel
 * by winning level 10, while the slice test opens the panel itself with a stored free spin.
 */
namespace Quandrix.Tests;

public class LuckyWheelTests
{
    /// <summary>
    /// Takes its cases from the enum, so a new slice is tested without a change here.
    /// </summary>
    public static TheoryData<LuckyWheel.RewardIndex> Slices => [.. Enum.GetValues<LuckyWheel.RewardIndex>()];

    [Theory]
    [MemberData(nameof(Slices))]
    public void TheWheelPaysTheSliceThatItStopsOn(LuckyWheel.RewardIndex slice)
    {
        using var game = DailyPlayer.OnMap(prepare: () => Preferences.SetInt(AppConstants.PlayerPrefKeyLuckyWheelBonus, 1));
        var purse = game.Purse();
        // Only the wanted slice has a share, so the draw cannot pick another.
        Catalogue.Get("LuckyWheelPanel").Instantiate(null, panel => panel.Get<LuckyWheel>()!.rewardList =
            [.. Enum.GetValues<LuckyWheel.RewardIndex>().Select(row => new LuckyWheel.Rewards { rewardIndex = row, percentage = row == slice ? 1 : 0 })]);

        var prize = game.When("SpinButton").WheelPrize();
        game.When("ClaimPrize");

        Assert.Equal(purse.Plus(prize), game.Purse());
        // Claiming uses up the stored free spin.
        Assert.False(Preferences.Has(AppConstants.PlayerPrefKeyLuckyWheelBonus));
    }

    [Theory]
    [InlineData(VideoFate.ClosedEarly)]
    [InlineData(VideoFate.Unavailable)]
    [InlineData(VideoFate.Offline)]
    public void WithoutAVideoTheWheelPaysNothingAndCanBeLeft(VideoFate video)
    {
        using var game = AtWheel();
        var purse = game.Purse();

        game.AskForVideo("SpinButton", video);
        if (video != VideoFate.Offline) game.When("LeaveWheel");

        Assert.Equal(purse, game.Purse());
        game.AssertMapWorks();
    }

    [Theory]
    [InlineData(VideoFate.Watched, 2)]
    [InlineData(VideoFate.ClosedEarly, 1)]
    [InlineData(VideoFate.Offline, 1)]
    public void OnlyAWatchedVideoDoublesThePrize(VideoFate video, int times)
    {
        using var game = AtWheel();
        var purse = game.Purse();

        var prize = game.AskForVideo("SpinButton", VideoFate.Watched).WheelPrize();
        // Once a prize is won, the wheel cannot be left without claiming it.
        Assert.False(game.IsShown("LeaveWheel"));
        game.Host.IsOnline = video != VideoFate.Offline;
        // The double tap claims once. When offline this already ends the visit, so no video is
        // asked for.
        game.Do("wait 2.5", "tap (0 -620) 2 times");
        if (video != VideoFate.Offline) game.AskForVideo("WatchButton", video);
        if (video == VideoFate.Watched)
        {
            Assert.Equal("Claim X2", game.Read("ClaimPrize/Caption"));
            game.Do("tap (0 -620) 2 times");
        }

        Assert.Equal(purse.Plus(prize, times), game.Purse());
        game.AssertMapWorks();
    }

    [Fact]
    public void AnUnclaimedSpinIsPaidAtTheNextStart()
    {
        using var game = AtWheel();
        var purse = game.Purse();

        var prize = game.AskForVideo("SpinButton", VideoFate.Watched).WheelPrize();

        // The game is killed before ClaimPrize is pressed, so the payment comes from the saved
        // spin.
        Assert.Equal(purse.Plus(prize), game.Restart(killed: true).Purse());
    }

    /// <summary>
    /// No free spin is stored here, so spinning takes a video.
    /// </summary>
    private static HeadlessGame AtWheel() =>
        HeadlessGame.Start(Profiles.AtLevel(10)).PlayLevel(10).Solve().When("NoThanksButton").Do("wait for SpinButton");
}
