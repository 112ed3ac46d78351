/*
 * Checks object pooling, the saved screenshot, watermark blending and device detection without a
 * real screen. Tests that need the game build their own ServiceRig and, where a load or coroutine
 * is involved, move time on with rig.Player.Wait, because the result arrives there and not in the
 * call that starts the work.
 */
using Quandrix.Dunmorrow.AssetManagement;
using Quandrix.Dunmorrow.AssetManagement.Pooling;

namespace Quandrix.Tests;

public class PoolAndMediaTests
{
    private static readonly Color red = new(1, 0, 0);

    [Fact]
    public void APoolGrowsHandsOutAndTakesBackUntilItsTemplateIsUnloaded()
    {
        using var rig = new ServiceRig();
        var (template, shelf, hand) = (Catalogue.Refer("ChannelBanner"), new Node("Shelf"), new Node("Hand") { Position = new(5, 5) });
        var made = 0;
        var pool = AssetReferencePool<Canvas>.GetOrCreate(template, 3, shelf, _ => made++);
        Assert.Same(pool, AssetReferencePool<Canvas>.GetOrCreate(template));
        // The template is not loaded yet, so a synchronous take yields null and one logged error.
        // TryTake below also returns false, but leaves a handle that is filled once time passes.
        Assert.Null(pool.TakeSync(default, 0));
        Assert.EndsWith("Error: not ready.", Assert.Single(rig.Host.Errors));

        Assert.False(pool.TryTake(new(40, 60), 0, hand, out var taking));
        rig.Player.Wait(0.1f);
        var taken = taking.Result!;
        // Eight instances exist although 3 was passed above, and one hangs under hand, so 7 remain
        // on the shelf. The position given is in world space: with hand at (5, 5), a local reading
        // would end at (45, 65).
        Assert.Equal((8, 7), (made, shelf.Children.Count));
        Assert.Equal((hand, new Vector2(40, 60)), (taken.Node.Parent, taken.Node.WorldPosition));
        Assert.True(taken.Enabled && taken.Node.Children[0].Active);

        taken.Node.Get<PoolObject>()!.ReturnToPool();
        Assert.Equal((shelf, Vector2.Zero), (taken.Node.Parent, taken.Node.Position));
        Assert.False(taken.Enabled || taken.Node.Children[0].Active);
        Assert.Same(taken, pool.TakeSync(default, 0));

        taken.Node.Destroy();
        Assert.Equal(7, pool.collection.Count);

        AssetManager.Unload(template);
        Assert.False(AssetReferencePool.TryGetPool(template, out _) || pool.isReady);
    }

    [Fact]
    public void AnObjectWakesOnlyWhatWasOnAndSleepsEvenWithoutAPool()
    {
        using var rig = new ServiceRig();
        var node = new Node("Ball");
        var body = node.Add(new Body2D { Velocity = new(9, 9) });
        var (off, hidden) = (node.Add(new Shape { Enabled = false }), new Node("Hidden", node) { Active = false });
        var pooled = node.Add<PoolObject>();

        // off and hidden were switched off before the sleep, so waking must leave them that way.
        // The missing pool costs an error, but the object still goes to sleep.
        pooled.ReturnToPool();
        Assert.Equal("I DONT HAVE A POOL!", Assert.Single(rig.Host.Errors));
        Assert.Equal((true, BodyType.Kinematic, Vector2.Zero), (pooled.inPool, body.Type, body.Velocity));

        pooled.AwakeFromPool();
        Assert.Equal((true, BodyType.Dynamic), (body.Enabled, body.Type));
        Assert.False(off.Enabled || hidden.Active || pooled.inPool);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AScreenshotSavesTheCamerasViewAndSwitchesItOffWhenAsked(bool disable)
    {
        using var rig = new ServiceRig();
        var camera = new Node("Camera").Add(new Camera { Enabled = false });
        new Node("Box") { Size = new(200), Position = new(0, 400) }.Add(new Shape { Color = red });
        Scheduler.Run(MediaManager.Instance.CRCaptureScreenshot(camera, disable));
        rig.Player.Wait(2);

        var saved = FileUtilities.GetTexture("Media/Quandrix.png")!;
        // The box lies 400 from the centre, in row 960 + 400 = 1360. Row 560 is its mirror image
        // and must be black, which catches a picture saved upside down.
        Assert.Equal((Screen.Size, red, Color.Black), (saved.Size, saved.GetPixel(540, 1360), saved.GetPixel(540, 560)));
        // The camera starts disabled, so with disable false the capture must have switched it on
        // and left it on.
        Assert.Equal(!disable, camera.Enabled);
    }

    [Fact]
    public void AWatermarkIsBlendedByItsAlphaInPlaceOrOnACopy()
    {
        using var rig = new ServiceRig();
        var (background, mark) = (new Texture(4, 1300), new Texture(2, 1));
        mark.SetPixels([Color.Clear, red]);

        var copy = MediaManager.Instance.AddWatermark2(background, mark, 1, 1);
        Assert.Equal([Color.Clear, red, Color.Clear], [copy.GetPixel(1, 1), copy.GetPixel(3, 1215), copy.GetPixel(3, 1216)]);

        Assert.Same(background, MediaManager.Instance.AddWatermark(background, mark, 1, 1));
        // The mark's red pixel has x 1, so the offset (1, 1) puts it at x 2 of row 1, which is
        // index 6 in a background 4 wide. Finding a single red pixel also proves that
        // AddWatermark2 left the background alone.
        Assert.Equal((1 * 4) + 2, Assert.Single(background.GetPixels().Index(), pixel => pixel.Item == red).Index);
    }

    /// <summary>
    /// The diagonals come to about 9.7, 6.6 and 5.2 inches, and the long side is 1.33, 2.22 and
    /// 1.78 times the short one.
    /// </summary>
    [Theory]
    [InlineData(2048, 1536, 264, DeviceType.Tablet)]
    [InlineData(2400, 1080, 400, DeviceType.Phone)]
    [InlineData(1080, 1920, 420, DeviceType.Phone)]
    public void ATabletIsLargeAndNotLong(int width, int height, float dpi, DeviceType expected) => Assert.Equal(expected, DetectDevice.GetDeviceType(width, height, dpi));
}
