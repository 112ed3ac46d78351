/*
 * Checks small pieces that levels are built from: a painter of rounded rectangles, a pin that
 * carries a rock, and an eye that turns to the finger. The rectangle tests call the painter
 * directly and look at its error or its pixels. The other two open a level, then add nodes to it
 * or press on it, and read the resulting positions and angles.
 */
using Quandrix.Workbench;

namespace Quandrix.Tests;

public sealed class LevelWidgetTests
{
    private static readonly Color red = new(1, 0, 0);
    private static readonly Color blue = new(0, 0, 1);

    /// <summary>
    /// The first two rows share thickness and radius; doubling the side to 200 gets past the first
    /// message, so the shadow of 42, one more than the radius, is what gets refused.
    /// </summary>
    [Theory]
    [InlineData(100, 10, 41, 0, "Border will be too thick")]
    [InlineData(200, 10, 41, 42, "Border shadow must be")]
    [InlineData(200, 0, 0, 0, "Must define a border radius")]
    [InlineData(200, 0, 10, 0, "Must define border thikness")]
    public void ARectangleThatCannotBePaintedIsRefused(int side, int thickness, int radius, int shadow, string message)
    {
        var error = Assert.Throws<ArgumentException>(() => RectangleCreator.CreateRoundedRectangleTexture(side, side, thickness, radius, shadow, [red], [blue], 0, 0));

        Assert.StartsWith(message, error.Message);
    }

    [Fact]
    public void ARectangleHasClearCornersABorderAShadowAndAGradient()
    {
        using var game = HeadlessGame.Start();

        var texture = RectangleCreator.CreateRoundedRectangleTexture(101, 100, 5, 20, 10, [red, blue], [Color.White], 1, 0);

        Assert.Equal(Color.Clear, texture.GetPixel(0, 0));
        Assert.Equal(Color.White, texture.GetPixel(50, 2));
        // Halfway across, red and blue weigh about 128 each, and the shadow at this height halves
        // both to 64.
        Assert.Equal(Color.FromBytes(64, 0, 64), texture.GetPixel(50, 10));
        // A width of 101 puts x 25 exactly a quarter of the way from 0 to 100, hence 191 red and
        // 64 blue.
        Assert.Equal(Color.FromBytes(191, 0, 64), texture.GetPixel(25, 50));
    }

    [Theory]
    [InlineData(394, 394, BodyType.Kinematic)]
    [InlineData(395, 400, BodyType.Dynamic)]
    public void APinDropsItsRockOnlyAtTheTop(float pulledTo, float restsAt, BodyType rockBody)
    {
        using var game = HeadlessGame.AtQuestion(636);
        var pin = new Node("pin", game.Level);
        var rock = new Node("rock", pin);
        pin.Add(new FirstPinController { rockObject = rock });

        pin.Y = pulledTo;
        game.Wait(0.1f);

        // At 394 the pin stays where it was pulled; at 395 it snaps on to 400 and the rock's body
        // turns dynamic.
        Assert.Equal((restsAt, rockBody), (pin.Y, rock.Get<Body2D>()!.Type));
        // A dropped rock must also leave the pin for the level, or it would go on moving with its
        // old parent.
        Assert.Equal(rockBody == BodyType.Dynamic ? game.Level : pin, rock.Parent);
    }

    [Fact]
    public void AnEyeFollowsTheFinger()
    {
        using var game = HeadlessGame.AtQuestion(641);

        game.Do("press (-34 450)");

        Assert.Equal(-90, game.Level.Find("eye1")!.Angle, 0.5f);
    }
}
