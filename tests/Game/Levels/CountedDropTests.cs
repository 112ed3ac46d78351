/*
 * Tests levels that are won by completing a number of steps, many of them made by dragging a piece
 * onto a target. Moves in the data rows are split at semicolons and played in order, and Wait lets
 * delayed effects run before IsWon is read. The theories approach the count from several sides:
 * wrong moves must not fill or spoil it, a repeated contact must not add to it, and a contact
 * after it is full must change nothing. The remaining tests look at how single pieces and the
 * sound behave.
 */
using Quandrix.Workbench;

namespace Quandrix.Tests;

public sealed class CountedDropTests
{
    /// <summary>
    /// These moves must leave the level unwon after 5 seconds and still solvable. Solve runs in the
    /// same game without a restart, so a piece used up or a step lost through a wrong move would
    /// show there.
    /// </summary>
    [Theory]
    [InlineData(2, "drag coconut to elephant; drag parrot to sail")]
    [InlineData(19, "tap window; wait 1; drag scarf to baby; drag baby to (-70 -210); tap parrot; tap window 3 times")]
    [InlineData(44, "drag hen1 to coop; wait 0.5; drag hen1 to hen2")]
    [InlineData(51, "drag fish to cat; drag wool to cat")]
    [InlineData(59, "drag iron to shorts via shirt, towel; wait 0.5; drag iron to (240 180) via (-400 -500), (-400 180); tap iron")]
    [InlineData(102, "drag puffer to shark via (330 -300); wait 0.5; drag octopus to shark")]
    [InlineData(112, "tap red; tap green; drag blue to face; drag red to bull")]
    [InlineData(266, "tap start; drag blue-sock to drum; tap start")]
    [InlineData(287, "drag apple to dish; wait 0.5; drag spoon to apple")]
    [InlineData(290, "drag ball to tub-front; drag dog to tub-front; wait 0.5; tap faucet 3 times")]
    [InlineData(292, "tap stave; drag bird2 to fiddler")]
    [InlineData(293, "tap door 4 times; tap pan; drag mat to door")]
    [InlineData(310, "drag bird to record; wait 0.5; drag spoon to record; tap crank 3 times")]
    [InlineData(337, "drag crown to head; drag megaphone to head; drag rays to zebra")]
    [InlineData(343, "drag knife to teapot; wait 2; drag knife to handbag")]
    [InlineData(801, "drag tom to (-190 160); wait 0.5; drag (-190 160) by 0 -100; drag tom to (-190 100); wait 0.5; drag pumpkin to tom")]
    [InlineData(821, "tap rocket 3 times; drag cloud to sun; wait 0.5; tap rocket")]
    [InlineData(1039, "drag Spear to snake; wait 0.5; drag Rope to snake; wait 0.5; drag flower to snake")]
    [InlineData(1046, "drag grandma to door; drag ladder to threshold; drag door by 200 0")]
    public void WrongAndRepeatedMovesNeitherWinNorSpoilALevel(int question, string moves)
    {
        using var game = HeadlessGame.AtQuestion(question);

        Assert.False(game.Do(moves.Split(';')).Wait(5).IsWon);
        Assert.True(game.Solve().IsWon);
    }

    /// <summary>
    /// The node that must not freeze is the target for 343 and the moving piece for 801.
    /// </summary>
    [Theory]
    [InlineData(343, "knife", "teapot", "teapot")]
    [InlineData(801, "tom", "pumpkin", "tom")]
    public void Once_the_count_is_full_a_contact_freezes_nothing(int question, string piece, string target, string frozen)
    {
        using var game = HeadlessGame.AtQuestion(question);
        var script = game.Level.InChildren<BaseCellManager>()!;
        // Ordinary heights all lie below this value, wherever tom happens to be.
        if (script is Level801CellManager roll) roll.minY = float.MaxValue;
        // Sets the counter to its full value directly, so the contact reported next is one too
        // many. That contact must leave the collider on the node named by frozen.
        script.stepSize = script.questionStepSize;

        script.NextStepWithInteraction([game.Level.Find(piece)!, game.Level.Find(target)!]);

        Assert.NotNull(game.Level.Find(frozen)!.Get<Collider2D>());
    }

    /// <summary>
    /// The first string brings pieces to the same target again or over others on the way, and the
    /// second is the step still missing. For 330, three drags to Left and one to Right do not win,
    /// and another drag to Right does.
    /// </summary>
    [Theory]
    [InlineData(9, "drag spot1 to socket4 in 0.02; wait 0.3; drag spot2 to socket2 via socket4; drag spot3 to socket3 via (120 -300), (120 0)", "drag spot4 to socket1 via socket4, socket2, socket3")]
    [InlineData(266, "drag shirt to drum; wait 0.4; tap start; drag red-sock to drum", "tap start")]
    [InlineData(283, "drag pyramid to head3; wait 0.5; drag cone to head3; drag wafer to head2", "drag cone to head1 via head3, head2")]
    [InlineData(292, "tap box 3 times; wait 0.7; drag bird3 to stave; drag bird1 to stave", "drag bird2 to stave")]
    [InlineData(293, "tap sky-key; wait 1.2; tap door 3 times; drag key to keyhole", "tap door")]
    [InlineData(306, "drag pin to bubble4 via bubble1, bubble2, (90 -250), bubble3; wait 2; drag pin to (90 -450)", "drag pin to complaint")]
    [InlineData(330, "drag scissors to Left; wait 0.6; drag scissors to Left; wait 0.6; drag scissors to Left; wait 0.6; drag scissors to Right", "drag scissors to Right")]
    [InlineData(345, "drag dog to bed1 via bed3, bed2, bed3; wait 1; drag wet-dog to seedling3 via seedling2, seedling3, seedling2", "drag wet-dog to seedling1")]
    [InlineData(346, "drag hat to thief via thief, officer; drag scarf to thief; wait 0.5; drag hat to officer", "drag glasses to thief")]
    [InlineData(354, "drag cheese to rust1 via helmet; drag oil to helmet via rust4, rust3, rust1, rust2; wait 1.5; drag oil to helmet", "drag cheese to helmet")]
    [InlineData(813, "drag balloon to robot; wait 0.5; drag balloon to robot via hair, robot, hair; wait 0.5; drag balloon to cat", "drag balloon to robot")]
    [InlineData(828, "drag crawler to balcony; wait 0.5; drag crawler to lettuce via herb", "drag crawler to balcony")]
    [InlineData(1036, "drag brush to frog; wait 0.5; drag brush to whale via TargetYellow; wait 0.5; drag brush to chick via TargetYellow; wait 0.5; drag brush to frog via TargetBlue", "drag brush to whale via (110 -90), TargetBlue, (300 -250)")]
    public void NothingCountsTwiceSoTheLastMoveIsStillNeeded(int question, string moves, string lastMove)
    {
        using var game = HeadlessGame.AtQuestion(question);

        // A contact counted twice would fill the count early and win here, before the last move
        // was made.
        Assert.False(game.Do(moves.Split(';')).Wait(5).IsWon);
        // The win has to follow from this one move within 3.2 seconds, which shows that the
        // earlier contacts were counted and not lost.
        Assert.True(game.Do(lastMove).Wait(3.2f).IsWon);
    }

    [Fact]
    public void TheIronJumpsBelowTheFingerAndGoesBackWhenLetGo()
    {
        using var game = HeadlessGame.AtQuestion(59);
        var iron = game.Level.Find("iron")!;
        var home = iron.Position;

        game.Do("press (-50 -670)", "wait 0.1");
        // The finger is at y -670 and the iron 80 lower, at -750, while x is the finger's own.
        Assert.Equal(new(-50, -750), iron.Position);

        game.Do("release", "wait 0.1");
        // The iron touched nothing that counts, so letting go must bring it back to the place it
        // had before the press.
        Assert.Equal(home, iron.Position);
    }

    [Fact]
    public void TheRedButtonHonksWhenPressedButNotWhenMoved()
    {
        using var game = HeadlessGame.AtQuestion(112);
        var desk = game.Level.Find("desk")!.Get<Animator>()!;

        game.Do("drag red to bull", "wait 0.5");
        // A drag starts with a press too, yet it must not set the animator's state; the plain tap
        // below does.
        Assert.Equal("", desk.State);

        game.Tap("red");
        Assert.Equal("red", desk.State);
    }

    [Fact]
    public void TheMusicWaitsForItsNotes()
    {
        using var game = HeadlessGame.AtQuestion(292);
        // The level silences sound through this flag and not through the player's own setting.
        // Solving it must clear the flag, and Settings.Music has to be on at the end.
        Assert.True(SettingsManager.muteAudioForLevel);

        game.Solve();

        Assert.Equal((false, true), (SettingsManager.muteAudioForLevel, Settings.Music));
    }
}
