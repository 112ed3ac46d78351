namespace Quandrix.Tests;

/// <summary>Levels and screens, played as a window shows them, paint in part what they would paint whole.</summary>
public sealed class PartialPaintingInPlayTests
{
    private const int Width = Screen.Width / 4, Height = Screen.Height / 4;

    // A solid world fills most of the screen, so it is painted whole as it changes.
    [Theory]
    [InlineData(401, true, "wait 4")] // a bird bobs and a bee drifts
    [InlineData(710, true, "wait 1", "drag (-250 -200) to (280 -180) in 0.3", "wait 2")] // earth is dug, and water flows
    [InlineData(705, false, "wait 3")]
    public void A_level_left_alone_and_won(int question, bool mostlyInPart, params string[] gestures)
    {
        using var game = HeadlessGame.AtQuestion(question);
        var painted = Watch(game);
        game.Do(gestures);
        game.Do(LevelEntry.Of(question).Solution).Wait(2);

        Assert.True(game.Runtime.Frame > 200);
        Assert.Equal(mostlyInPart, painted.Counted.InPart > painted.Counted.Whole);
    }

    [Fact]
    public void The_map_scrolled_and_a_level_opened_from_it()
    {
        using var game = HeadlessGame.Start(Profiles.AtLevel(12)).Wait(1);
        var painted = Watch(game);
        game.Do("wait 2", "drag (0 500) to (0 -300) in 0.4", "wait 1.5", "drag (0 -300) to (0 500) in 0.4", "wait 2");

        Assert.True(painted.Counted.InPart > painted.Counted.Whole, $"{painted.Counted}");
    }

    private static PaintedBothWays Watch(HeadlessGame game)
    {
        var painted = new PaintedBothWays(Width, Height);
        game.Player.AfterFrame = () =>
        {
            if (!game.Runtime.NeedsDraw) return;

            game.Runtime.NeedsDraw = false;
            painted.Frame();
        };
        return painted;
    }
}
