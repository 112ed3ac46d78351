/*
 * Checks which way a pin at height zero leans for one neighbour, exact to the angle, and that its
 * offset keeps the length PinStance.Height to three decimals at whatever angle comes out.
 */
namespace Quandrix.Tests;

public sealed class PinStanceTests
{
    [Theory]
    [InlineData("nothing near", 0, 999, 999, 0)]
    [InlineData("a button right above", 0, 0.5f, 6.5f, 60)]
    [InlineData("a button above and to the left", 0, -3, 6, -35)]
    [InlineData("at the left edge, a button above", -10, -10, 6.5f, -60)]
    public void The_pin_stands_upright_unless_that_hides_a_neighbour(string what, float x, float otherX, float otherY, float angle)
    {
        var stance = PinStance.By(new(x, 0), [new(otherX, otherY)], halfWidth: 12.7f);

        Assert.True(angle == stance.Angle, $"{what}: {stance.Angle}");
        Assert.Equal(PinStance.Height, stance.Offset.Length(), 3);
    }
}
