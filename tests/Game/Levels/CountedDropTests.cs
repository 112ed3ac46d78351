using Quandrix.Workbench;

namespace Quandrix.Tests;

public sealed class CountedDropTests
{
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
    public void WrongAndRepeatedMovesNeitherWinNorSpoilALevel(int question, string moves)
    {
        using var game = HeadlessGame.AtQuestion(question);

        Assert.False(game.Do(moves.Split(';')).Wait(5).IsWon);
        Assert.True(game.Solve().IsWon);
    }

    [Theory]
    [InlineData(9, "drag spot1 to socket4 in 0.02; wait 0.3; drag spot2 to socket2 via socket4; drag spot3 to socket3 via (120 -300), (120 0)", "drag spot4 to socket1 via socket4, socket2, socket3")]
    [InlineData(266, "drag shirt to drum; wait 0.4; tap start; drag red-sock to drum", "tap start")]
    [InlineData(283, "drag pyramid to head3; wait 0.5; drag cone to head3; drag wafer to head2", "drag cone to head1 via head3, head2")]
    [InlineData(292, "tap box 3 times; wait 0.7; drag bird3 to stave; drag bird1 to stave", "drag bird2 to stave")]
    [InlineData(293, "tap sky-key; wait 1.2; tap door 3 times; drag key to keyhole", "tap door")]
    public void NothingCountsTwiceSoTheLastMoveIsStillNeeded(int question, string moves, string lastMove)
    {
        using var game = HeadlessGame.AtQuestion(question);

        Assert.False(game.Do(moves.Split(';')).Wait(5).IsWon);
        Assert.True(game.Do(lastMove).Wait(3.2f).IsWon);
    }

    [Fact]
    public void TheIronJumpsBelowTheFingerAndGoesBackWhenLetGo()
    {
        using var game = HeadlessGame.AtQuestion(59);
        var iron = game.Level.Find("iron")!;
        var home = iron.Position;

        game.Do("press (-50 -670)", "wait 0.1");
        Assert.Equal(new(-50, -750), iron.Position);

        game.Do("release", "wait 0.1");
        Assert.Equal(home, iron.Position);
    }

    [Fact]
    public void TheRedButtonHonksWhenPressedButNotWhenMoved()
    {
        using var game = HeadlessGame.AtQuestion(112);
        var desk = game.Level.Find("desk")!.Get<Animator>()!;

        game.Do("drag red to bull", "wait 0.5");
        Assert.Equal("", desk.State);

        game.Tap("red");
        Assert.Equal("red", desk.State);
    }

    [Fact]
    public void TheMusicWaitsForItsNotes()
    {
        using var game = HeadlessGame.AtQuestion(292);
        Assert.True(SettingsManager.muteAudioForLevel);

        game.Solve();

        Assert.Equal((false, true), (SettingsManager.muteAudioForLevel, Settings.Music));
    }
}
