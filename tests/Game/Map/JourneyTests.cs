/*
 * Plays the levels of Journey.Levels in turn through one shared Journey, whose press counts add up
 * over the whole run and are checked last.
 */
namespace Quandrix.Tests;

public sealed class JourneyTests
{
    [Fact]
    public void A_new_player_wins_every_map_level_by_input_alone()
    {
        using var journey = new Journey(new());
        foreach (var level in Journey.Levels) journey.Play(level);

        Assert.Equal(1, journey.Presses["ClaimBonus"]);
        Assert.Equal(LevelEntry.MapLength - 1, journey.Presses["LevelWindow/PlayButton"]);
        Assert.Contains("LeaveWheel", journey.Presses.Keys);
    }
}
