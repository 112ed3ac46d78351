/*
 * Tests how the pose of the phone is read and how levels react to rolling, tilting and shaking.
 * GyroUtility turns the values in Sensors into rolls and directions, and the tests either set
 * Sensors directly or let HeadlessGame gestures move the phone. Both types are reached statically,
 * so a test opens its game first and then sets the detection method, the zero pose or the
 * acceleration it needs.
 */
using Quandrix.Workbench;

namespace Quandrix.Tests;

public sealed class SensorLevelTests
{
    /// <summary>
    /// At sensitivity 0 a y of -0.9 names Portrait and -0.75 does not, while at 0.5 a y of -0.76 is
    /// enough. At 1 even -0.9 gives Unknown, so a higher value does not simply accept more.
    /// </summary>
    [Theory]
    [InlineData(0, -0.9f, -0.3f, 0, DeviceOrientation.Portrait)]
    [InlineData(0, -0.75f, -0.3f, 0, DeviceOrientation.Unknown)]
    [InlineData(0, -0.76f, -0.3f, 0.5f, DeviceOrientation.Portrait)]
    [InlineData(0, -0.9f, -0.3f, 1, DeviceOrientation.Unknown)]
    [InlineData(0.5f, 0.85f, 0, 0, DeviceOrientation.Unknown)]
    [InlineData(0, -0.7f, -0.7f, 0, DeviceOrientation.Unknown)]
    [InlineData(0.05f, 0.1f, -0.98f, 0, DeviceOrientation.FaceUp)]
    [InlineData(-0.95f, 0.1f, 0.1f, 0, DeviceOrientation.LandscapeLeft)]
    public void TheAccelerometerNamesOnlyAClearPose(float x, float y, float z, float sensitivity, DeviceOrientation pose)
    {
        using var game = HeadlessGame.AtQuestion(401);

        Sensors.Acceleration = new(x, y, z);

        Assert.Equal(pose, GyroUtility.GetOrientationFromAccelerometer(sensitivity));
    }

    [Theory]
    [InlineData(OrientationDetectionMethod.Acceleration)]
    [InlineData(OrientationDetectionMethod.DeviceOrientation)]
    [InlineData(OrientationDetectionMethod.GyroAttitude)]
    public void EveryMethodFollowsThePhoneAllTheWayRound(OrientationDetectionMethod method)
    {
        using var game = HeadlessGame.AtQuestion(401);
        GyroUtility.DetectionMethod = method;
        // The reset makes the present pose the zero, so the first roll left is measured from
        // there.
        GyroUtility.ResetRotation();

        // Each pass adds another quarter turn to the left, so the fourth brings the phone back to
        // where it began.
        foreach (var roll in new[] { DeviceRoll.RolledLeft, DeviceRoll.RolledUpsideDown, DeviceRoll.RolledRight, DeviceRoll.NotRolled })
        {
            game.Do("roll left");
            // The order must match the numeric values of DeviceRoll, because the cast below uses
            // them as indexes.
            bool[] tests = [GyroUtility.IsRolledLeft(), GyroUtility.IsNotRolled(), GyroUtility.IsRolledRight(), GyroUtility.IsRolledUpsideDown()];
            Assert.Equal(roll, GyroUtility.CurrentDeviceRoll);
            // Only the expected roll may pass its test; two true answers at once would fail.
            Assert.Equal([roll], Enum.GetValues<DeviceRoll>().Where(each => tests[(int)each]));
        }

        (string, DeviceDirection)[] lays = [("lay face up", DeviceDirection.FaceUpwards), ("lay face down", DeviceDirection.FaceDownwards), ("upright", DeviceDirection.FaceSide)];
        foreach (var (move, direction) in lays)
        {
            game.Do(move);
            Assert.Equal((direction, direction == DeviceDirection.FaceSide), (GyroUtility.CurrentDeviceDirection, GyroUtility.IsFacedToTheSide()));
        }
    }

    [Fact]
    public void TheGyroscopeMeasuresRollFromTheLastReset()
    {
        using var game = HeadlessGame.AtQuestion(401);

        game.Do("roll left");
        GyroUtility.ResetRotation();
        game.Do("roll right");
        // The zero was set while rolled left, so a quarter turn back to the right reads as 360 -
        // 90 = 270.
        Assert.Equal(270, GyroUtility.GetGyroRoll(), 0.1f);

        Sensors.HasGyroscope = false;
        // Without a gyroscope both readings are -1, which no real angle from 0 upwards can be
        // mistaken for.
        Assert.Equal((-1, -1), (GyroUtility.GetGyroRoll(), GyroUtility.GetGyroTilt()));
    }

    [Fact]
    public void TheBulbGoesInOnlyClockwise()
    {
        using var game = HeadlessGame.AtQuestion(308);

        Assert.False(game.Do(Enumerable.Repeat("roll left", 4)).Wait(3).IsWon);
        // The four turns the wrong way must not have to be undone first: four to the right are
        // enough.
        Assert.True(game.Do(Enumerable.Repeat("roll right", 4)).Wait(2).IsWon);
    }

    [Fact]
    public void ARollInTheSwimmersFirstSecondIsIgnored()
    {
        using var game = HeadlessGame.AtQuestion(401);
        // The swimmer's script is put into another question's level, which also serves as its
        // transition container.
        new Node("swimmer", game.Level).Add(new Level63CellManager { TransitionContainer = game.Level });

        Sensors.Acceleration = Vector3.UnitX;
        game.Wait(0.9f);
        // The phone is upright again after 0.9 seconds, so the roll lies wholly within the first
        // second.
        Sensors.Acceleration = -Vector3.UnitY;
        Assert.False(game.Wait(3).IsWon);
        Assert.True(game.Do("roll right").Wait(3).IsWon);
    }

    [Fact]
    public void AnEscapeFailsOnceAndPutsBothBack()
    {
        using var game = HeadlessGame.AtQuestion(805);
        var (farmer, gold) = (game.Level.Find("farmer")!, game.Level.Find("gold")!);

        game.Do("drag farmer by 100 0");
        // The gold keeps pace with the farmer, here to within one unit.
        Assert.Equal(100, gold.X - gold.Home.X, 1f);

        game.Do("drag farmer by 600 0 in 3");
        // The slow drag goes far enough to escape, yet only one failure is logged and both stand
        // at home afterwards.
        Assert.Equal((1, farmer.Home, gold.Home), (game.Logged(" - Failure"), farmer.Position, gold.Position));
    }

    [Fact]
    public void OnlyAnUpAndDownShakeDropsTheHippo()
    {
        using var game = HeadlessGame.AtQuestion(65);
        game.Do("tap button", "wait 1.2", "drag dough to spot", "wait 1");

        // The strong pull of 6 is sideways, with y left at its resting -1.
        Sensors.Acceleration = new(6, -1, 0);
        Assert.False(game.Wait(4).IsWon);
        Assert.True(game.Do("shake").Wait(3).IsWon);
    }

    [Fact]
    public void AShakeBeforeTheLastIngredientMakesNoMilkshake()
    {
        using var game = HeadlessGame.AtQuestion(267);

        // The shake comes after the ice but before the strawberry, and the level must not remember
        // it.
        Assert.False(game.Do("drag ice to belly", "shake", "wait 1", "drag strawberry to belly").Wait(4).IsWon);
    }
}
