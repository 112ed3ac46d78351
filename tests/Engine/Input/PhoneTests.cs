/*
 * Checks the acceleration and orientation that the player's phone movements produce.
 */
namespace Quandrix.Tests;

public sealed class PhoneTests : InputFixture
{
    /// <summary>
    /// Held upright the reading is (0, -1, 0), and each roll turns it by a quarter: two to the
    /// right give (0, 1, 0).
    /// </summary>
    [Theory]
    [InlineData("roll left", -1, 0, 0, DeviceOrientation.LandscapeLeft)]
    [InlineData("roll right; roll right", 0, 1, 0, DeviceOrientation.PortraitUpsideDown)]
    [InlineData("lay face up", 0, 0, -1, DeviceOrientation.FaceUp)]
    [InlineData("roll left; lay face down", 0, 0, 1, DeviceOrientation.FaceDown)]
    [InlineData("roll right; shake; lay face up; upright", 0, -1, 0, DeviceOrientation.Portrait)]
    public void Movements_make_the_readings(string movements, float x, float y, float z, DeviceOrientation orientation)
    {
        Player.Do(movements.Split(';'));

        Assert.Equal(0, Vector3.Distance(new(x, y, z), Sensors.Acceleration), 0.001);
        Assert.Equal(orientation, Sensors.Orientation);
    }

    [Fact]
    public void A_shake_is_violent_along_y_for_under_a_fifth_of_a_second_and_never_reads_as_upside_down()
    {
        var readings = new List<Vector3>();
        Player.AfterFrame = () => readings.Add(Sensors.Acceleration);

        Player.Shake();

        Assert.Contains(readings, reading => MathF.Abs(reading.Y) >= 3.2f);
        // At 60 frames a second, index 11 ends the first 0.2 seconds; the lower bound of 0 fails
        // if no reading was strong enough.
        Assert.InRange(readings.FindLastIndex(reading => reading.Length() >= 3.2f), 0, 11);
        // An upside-down phone reads X near 0 and Y near 1, so a shake must keep clear of that
        // range.
        Assert.DoesNotContain(readings, reading => reading is { X: > -0.5f and < 0.5f, Y: > 0.8f });
    }
}
