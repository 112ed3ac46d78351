using Quandrix.InGameAds;

namespace Quandrix.Tests;

public class InGameAdTests
{
    [Theory]
    [InlineData(2, 1, 2, 1)]
    [InlineData(4, 1, 1, 1)]
    [InlineData(6, 2, 6, 1f / 3)]
    [InlineData(3, 2, 3, 0.5f)]
    public void TheAdThatFillsMostOfThePlaceWinsAndTheFirstOnATie(float rivalWidth, float rivalHeight, float chosenWidth, float multiplier)
    {
        var config = new InGameAdConfig { canvasAds = [new() { width = 1, height = 1 }, new() { width = rivalWidth, height = rivalHeight }] };
        var choice = config.GetCanvasAd(2, 1, ContainerType.None);
        Assert.Equal((chosenWidth, multiplier), (choice.Ad!.width, choice.ScaleMultiplier));
        Assert.Equal(new(null, 1, new(null, 1, Vector2.One)), config.GetWorldAd(2, 1, ContainerType.None));
    }

    [Fact]
    public void ABackgroundOfTheAdsOwnShapeBeatsTheClosestFit()
    {
        static InGameAdConfig.AdContainerInfo Container(ContainerType type, int width, int height) =>
            new() { type = type, size = new(width, height), sprite = Sprite.FromTexture(new(width, height)), bgLocalScaleInCanvas = width, bgLocalScaleInWorld = -width };

        var config = new InGameAdConfig { bgContainers = [Container(ContainerType.Truck, 3, 2), Container(ContainerType.Box, 8, 1), Container(ContainerType.Box, 1, 1), Container(ContainerType.Box, 4, 2)] };
        Assert.Equal(4, config.FindContainer(ContainerType.Box, 2, 1, isWorld: false).LocalScale);
        Assert.Equal(-1, config.FindContainer(ContainerType.Box, 3, 2, isWorld: true).LocalScale);
        Assert.Null(config.FindContainer(ContainerType.Plane, 3, 2, isWorld: true).Sprite);
    }
}
