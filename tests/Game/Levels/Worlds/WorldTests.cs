/*
 * Checks that a level's separate world goes away with the level, and that touches and positions
 * are converted properly between a flat panel and such a world. The first two tests open a
 * question, keep a reference to its world or picture, replace the level through PlayLevel and look
 * for leftovers. Mirror builds a small panel and world by hand and compares coordinates on both
 * sides.
 */
using System.Runtime.CompilerServices;

namespace Quandrix.Tests;

public sealed class WorldTests
{
    [Theory]
    [InlineData(701, 0)]
    [InlineData(705, 1)]
    [InlineData(709, 0)]
    [InlineData(710, 0)]
    [InlineData(182, 0)]
    public void AWorldEndsWithItsLevel(int question, int spaces)
    {
        using var game = HeadlessGame.AtQuestion(question).Wait(1);
        // Taken before the level is replaced, since afterwards the same lookup would search the
        // new level.
        var world = game.Level.InChildren<WorldCellManager>()!.worldInstance;
        // Only 705 opens a 3D space. Checking the count first gives the later zero a meaning.
        Assert.Equal(spaces, Space3D.OpenCount);

        game.PlayLevel(1).Wait(1);

        Assert.False(world.Exists());
        Assert.Empty(Scene.FindAll<Solid>(includeInactive: true));
        Assert.Equal(0, Space3D.OpenCount);
        Assert.DoesNotContain(Runtime.Service<Simulation2D>().Spaces, space => space.Root == world);
        Assert.DoesNotContain(Runtime.Service<Simulation2D>().Proxies, proxy => proxy.Space.Root == world);
    }

    [Theory]
    [InlineData(701)]
    [InlineData(705)]
    [InlineData(709)]
    [InlineData(710)]
    [InlineData(182)]
    public void NothingKeepsAWorldsPictureOnceItsLevelIsReplaced(int question)
    {
        using var game = HeadlessGame.AtQuestion(question).Wait(0.5f);
        var picture = DrawnPicture(game);

        game.PlayLevel(1).Wait(1);
        Renderer.Capture(108, 192);
        // The weak reference does not keep the texture alive, so it survives this collection only
        // if something else still refers to it.
        GC.Collect();

        Assert.False(picture.IsAlive);
    }

    // In a call of its own, so that no local of the test holds the texture.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference DrawnPicture(HeadlessGame game)
    {
        Renderer.Capture(108, 192);
        return new(Assert.IsType<RenderTexture>(game.Level.InChildren<Camera>()!.Target));
    }

    public sealed class Mirror : MotionFixture
    {
        [Fact]
        public void FingersAndFlatPiecesReachTheWorldInItsOwnUnits()
        {
            var level = Make("""
                ThreeDimWorldBaseCellManager:
                  worldMirror: panel
                  threeDimWorldObject: { ThreeDimWorldControllerBase: { reflectionObjects: [twin] }, Camera: {}, pieces: [{ name: twin, z: 3 }] }
                pieces:
                  - { name: panel, at: [100, 0], size: [400, 200], scale: 2, MirrorSelectAndDragController: { reflectionObjects: [piece] }, pieces: [{ name: piece, at: [100, -100] }] }
                """);
            var script = level.Get<ThreeDimWorldBaseCellManager>()!;
            // With the script switched off, the test itself decides when the mirror picks, drops
            // and applies.
            script.Enabled = false;
            var (mirror, world) = (script.mirrorController, script.worldController);
            var (piece, twin) = (level.Find("piece")!, level.Find("twin")!);

            Player.Do("press (500 100)");
            // The panel's half size of 200 by 100 maps to 5 by 5 world units, so x is divided by
            // 40 and y by 20: (100, -100) becomes (2.5, -5), and the twin keeps its depth of 3.
            // The press at (500, 100) is first made local, (500 - 100) / 2 = 200 and 100 / 2 = 50,
            // which gives (5, 2.5). The right edge itself still counts as inside.
            Assert.Equal(new(2.5f, -5, 3), twin.Position3D);
            Assert.Equal((true, true, new Vector2(5, 2.5f)), (world.IsTouchOn, world.IsInputInsideLimits, world.TranslatedTouchPosition));

            // Ten more to the right is 205 in the panel's units, past its edge at 200.
            Player.Do("move by 10 0", "release");
            Assert.Equal((false, false), (world.IsTouchOn, world.IsInputInsideLimits));

            mirror.PickReflectionObject(0);
            piece.Position = new(-200, 0);
            Player.Frames(1);
            Assert.Equal(new(-5, 0), twin.Position);

            // There is one reflected object, so 7 here and 1 below are out of range and must do no
            // harm. After the drop the twin keeps the position set by hand, and applying index 0
            // carries it back: 5 * 20 = 100.
            mirror.DropReflectionObject(7);
            twin.Position = new(0, 5);
            Player.Frames(1);
            mirror.ApplyReflectedPositionOfWorldObject(0);
            mirror.ApplyReflectedPositionOfWorldObject(1);
            Assert.Equal(new(0, 100), piece.Position);
        }
    }
}
