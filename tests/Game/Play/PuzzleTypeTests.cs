using Quandrix.Workbench;

namespace Quandrix.Tests;

public sealed class PuzzleTypeTests
{
    [Theory]
    [InlineData(" 004 ", true, 0)]
    [InlineData("-4", false, 1)]
    [InlineData("", false, 0)]
    [InlineData("four", false, 0)]
    [InlineData("99999999999999999999", false, 0)]
    public void OnlyAWholeNumberIsJudged(string typed, bool wins, int failures)
    {
        using var game = HeadlessGame.AtQuestion(406);

        game.Level.Get<BaseCellManager>()!.NextStepWithValues([typed]);

        Assert.Equal((wins, failures), (game.Wait(3).IsWon, game.Logged(" - Failure")));
        Assert.Equal(!wins && failures == 0, game.Host.Errors.Any(error => error.Contains(BaseCellManager.NotAWholeNumber)));
    }

    [Fact]
    public void AWrongOrderStartsOverAndRepeatedTapsAreIgnored()
    {
        using var game = HeadlessGame.AtQuestion(413);

        game.Tap("elephant").Tap("mouse").Wait(1);
        game.Tap("elephant").Tap("elephant").Tap("cat").Tap("mouse").Wait(4);

        Assert.Equal((true, 1), (game.IsWon, game.Logged(" - Failure")));
    }

    [Fact]
    public void NoLiarCanBePickedBeforeEveryProofIsFound()
    {
        using var game = HeadlessGame.AtQuestion(401);
        var script = new Node("liars", game.Level).Add(new WhoIsLyingCellManager { proofCount = 2 });
        game.Wait(0.1f);

        foreach (var proof in new[] { 0, 0, 2, -1 }) script.CompleteProof(proof);
        script.WrongAnswer();
        script.CorrectAnswer();
        Assert.Equal((false, 0), (game.IsWon, game.Logged(" - Failure")));

        script.CompleteProof(1);
        script.CorrectAnswer();
        Assert.True(game.IsWon);
    }

    [Theory]
    [InlineData(DeviceOrientation.LandscapeLeft, 1)]
    [InlineData(DeviceOrientation.PortraitUpsideDown, 2)]
    [InlineData(DeviceOrientation.LandscapeRight, 3)]
    public void TurningThePhoneIsHeardAndTheNextLevelStartsUpright(DeviceOrientation pose, int quarterTurns)
    {
        using var game = HeadlessGame.AtQuestion(401);
        game.Level.Add(new OrientationListener { targetOrientation = pose, isCallBaseNextStep = true });

        for (var turn = 0; turn < quarterTurns; turn++)
        {
            Assert.False(game.IsWon);
            game.Player.RollLeft().Wait(2);
        }

        Assert.True(game.IsWon);
        game.Wait(2).PlayQuestion(406);
        Assert.True(GyroUtility.IsNotRolled());
    }

    [Theory]
    [InlineData(OrientationDetectionMethod.Acceleration)]
    [InlineData(OrientationDetectionMethod.DeviceOrientation)]
    [InlineData(OrientationDetectionMethod.GyroAttitude)]
    public void EveryDetectionMethodTellsThePosesApart(OrientationDetectionMethod method)
    {
        using var game = HeadlessGame.AtQuestion(401);
        GyroUtility.DetectionMethod = method;
        GyroUtility.ResetRotation();

        foreach (var roll in new[] { DeviceRoll.RolledLeft, DeviceRoll.RolledUpsideDown, DeviceRoll.RolledRight, DeviceRoll.NotRolled })
        {
            game.Player.RollLeft().Wait(1);
            Assert.Equal(roll, GyroUtility.CurrentDeviceRoll);
        }

        Assert.True(GyroUtility.IsFacedToTheSide());
        Phone.LayFaceUp();
        game.Wait(1);
        Assert.Equal(DeviceDirection.FaceUpwards, GyroUtility.CurrentDeviceDirection);
        Phone.LayFaceDown();
        game.Wait(1);
        Assert.Equal(DeviceDirection.FaceDownwards, GyroUtility.CurrentDeviceDirection);
    }
}
