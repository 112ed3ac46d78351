/*
 * Plays levels where a drag counts only if it obeys the level's rules, which may depend on the
 * piece, the target, the path or what was done before. One test makes only wrong moves, then
 * checks that no step was counted and that the normal solution still works. The other makes all
 * the moves but one in an unusual order and checks that the last move is both needed and enough.
 */
using Quandrix.Workbench;

namespace Quandrix.Tests;

public sealed class RuleDragTests
{
    /// <summary>
    /// Moves are cut at semicolons, and the waits between them leave time for a piece to settle
    /// before it is picked up again. Some rows turn on the path: the via points lead a drag past or
    /// around other pieces on its way to the target.
    /// </summary>
    [Theory]
    [InlineData(36, "drag ice to dragon; wait 0.5; drag chilli to tortoise via (100 -600); wait 0.5; drag ice to coach")]
    [InlineData(67, "drag can to seedling; drag skip to mia; tap seedling")]
    [InlineData(70, "drag buoy to axle; drag cog to crag")]
    [InlineData(114, "drag hook to little; wait 0.5; drag middle to great; wait 0.5; drag great to hook; wait 0.5; drag little to great")]
    [InlineData(268, "drag stubby to left-tray; drag tall to right-tray; wait 0.3; tap stubby/undo; tap tall/undo")]
    [InlineData(303, "drag kitten to girl; wait 0.5; drag dad to kitten; wait 0.5; drag dad to boy")]
    [InlineData(303, "drag dad to book; wait 0.5; drag dad to kitten; wait 0.5; drag kitten to boy; wait 0.5; drag dad to book; wait 0.5; drag dad to girl")]
    [InlineData(314, "drag heart-gift to tin; wait 0.5; drag play-gift to disco")]
    [InlineData(336, "drag left-half to head; drag flame1 to cushion")]
    [InlineData(340, "drag bird1 to seeds via scarecrow, (300 -600); wait 0.5; drag scarecrow to bough; wait 0.5; drag bird2 to seeds; drag bird3 to grandma")]
    [InlineData(342, "drag crab to Trash; drag glove to Recycling; drag bottle to Trash")]
    [InlineData(347, "drag coin to moth; drag apple to piggy; drag scarf to flower via (-120 300)")]
    public void WrongMovesCountNothingAndSpoilNothing(int question, string moves)
    {
        using var game = HeadlessGame.AtQuestion(question);

        game.Do(moves.Split(';')).Wait(3);

        // The count is read at the end, so a step that was gained and then lost again during the
        // script also passes as zero.
        Assert.Equal(0, game.Level.Get<BaseCellManager>()!.stepSize);
        // Solve goes on from where the wrong moves left the pieces, so one that was stuck or
        // wrongly used up would show here.
        Assert.True(game.Solve().IsWon);
    }

    /// <summary>
    /// Question 36 shows how order matters: ice to the tortoise and then to the dragon leaves only
    /// the chilli to do, while the row above that starts with ice to the dragon counts nothing. The
    /// two rows for question 331 put the same group together from different ends.
    /// </summary>
    [Theory]
    [InlineData(36, "drag ice to tortoise via (100 -600); wait 1.2; drag ice to dragon", "drag chilli to dragon")]
    [InlineData(114, "drag middle to little; wait 1; drag great to middle", "drag great to hook")]
    [InlineData(303, "drag dad to book; wait 0.5; drag dad to kitten; wait 0.5; drag kitten to boy; wait 0.5; drag kitten to boy", "drag kitten to girl")]
    [InlineData(313, "drag blue-gift to step2; wait 0.5; tap sheep 2 times; wait 1; drag pink-gift to place2 via place3 in 0.05", "drag blue-gift to place2")]
    [InlineData(314, "tap tin-hatch; tap disco-hatch; wait 0.5; tap tin-hatch; drag play-gift to tin-socket; wait 0.5; drag play-gift to disco-socket", "drag heart-gift to tin-socket")]
    [InlineData(331, "drag third-cub to second-cub; wait 0.6; drag gentleman to keeper", "drag gentleman to first-cub")]
    [InlineData(331, "drag first-cub to long-coat; wait 0.6; drag second-cub to long-coat", "drag third-cub to gentleman")]
    [InlineData(809, "drag (278 863) to back-hub via (-290 0); wait 1; drag (-56 -881) to back-hub", "drag (-56 -881) to front-hub")]
    [InlineData(810, "pinch bag-button 2; wait 0.5; drag bag-button to grandma; wait 0.5; pinch stretcher 1.4", "wheel stretcher 4")]
    public void InAnyOrderTheLastMoveIsStillNeeded(int question, string moves, string lastMove)
    {
        using var game = HeadlessGame.AtQuestion(question);

        // Five seconds pass before the check, so a win that arrives after an animation would be
        // noticed.
        Assert.False(game.Do(moves.Split(';')).Wait(5).IsWon);
        Assert.True(game.Do(lastMove).Wait(4).IsWon);
    }
}
