/*
 * Draws a small 3D scene into a square texture and checks the pixels read back from it. The
 * constructor builds the scene and gives its camera the target that the first two tests read. The
 * ray test adds a second camera to the same scene and compares directions without reading pixels.
 * At finds the pixel that shows a point of the scene, so expectations are written in world
 * coordinates.
 */
namespace Quandrix.Tests;

public sealed class SolidRenderingTests : MotionFixture
{
    private const int Side = 200;

    private readonly Node world;
    private readonly PerspectiveCamera camera;

    public SolidRenderingTests()
    {
        // The ball's front is sampled at z 7, so its 2 is a diameter, and the wall's front is at
        // 10.5 - 0.5 = 10. The light moves as far towards +x as it goes deep, so the ball at z 8
        // throws its shadow about 2 to the right.
        world = Make("""
            isWorldRoot: true
            PerspectiveCamera: { fieldOfView: 60, light: { direction: [1, 0, 1], centre: [0, 0, 10] } }
            pieces:
              - { name: ball, z: 8, Solid: { parts: [{ ball: 2, color: "#ff0000", gloss: 0 }] } }
              - { name: bar, z: 8, Transform3D: { eulerAngles: [0, 0, 70] }, Solid: { parts: [{ box: [6, 0.4, 0.4], color: "#0000ff", gloss: 0 }] } }
              - { name: wall, z: 10.5, Solid: { parts: [{ box: [9, 9, 1], gloss: 0 }] } }
            """);
        camera = world.Get<PerspectiveCamera>()!;
        camera.Target = new(Side, Side);
    }

    [Fact]
    public void NearerSurfacesHideFartherOnesAndShadeThem()
    {
        var picture = camera.Target!.ReadPixels();

        Assert.True(At(picture, new(0, 0, 7)) is { R: > 0.6f, B: < 0.1f }, "the ball hides the middle of the bar that runs through it");
        // Two units along a bar turned by 70 degrees is (2 cos 70, 2 sin 70), about (0.68, 1.88):
        // outside the ball's radius of 1 and short of the bar's end at 3.
        Assert.True(At(picture, new(0.68f, 1.88f, 7.8f)) is { B: > 0.6f, R: < 0.1f }, "the bar's end sticks out");
        Assert.True(At(picture, new(2.4f, -0.3f, 10)).G < At(picture, new(-2.4f, -0.3f, 10)).G - 0.1f, "the shadow falls away from the light");
        Assert.Equal(0, picture.GetPixel(2, 2).A);
        // Half-transparent pixels come from edges smoothed against the empty background.
        Assert.Contains(picture.GetPixels(), pixel => pixel.A is > 0.2f and < 0.8f);
    }

    [Fact]
    public void RedrawingOnlyWhatChangedGivesTheSamePictureAsDrawingItAll()
    {
        var (ball, bar) = (world.Find("ball")!, world.Find("bar")!);
        // The changes add up, each starting from the scene the last one left, so the ball has to
        // be destroyed last.
        Action[] changes =
        [
            () => ball.Position3D = new(-2, 1, 6),
            () => (ball.Position3D, bar.Position3D) = (new(1, 0, 7), bar.Position3D + new Vector3(0.5f, -0.5f, 0)),
            () => bar.Active = false,
            () => bar.Active = true,
            () => Flatten(ball.Get<Solid>()!.Mesh),
            ball.Destroy,
        ];

        foreach (var change in changes)
        {
            var before = camera.Target!.ReadPixels().GetPixels();
            change();
            var patched = camera.Target.ReadPixels().GetPixels();
            // Switching the camera off and on forces a full drawing to compare with the patched
            // one.
            camera.Enabled = false;
            camera.Enabled = true;

            // Without this, a change that showed nowhere would pass.
            Assert.NotEqual(before, patched);
            Assert.Equal(camera.Target.ReadPixels().GetPixels(), patched);
        }

        static void Flatten(SolidMesh mesh)
        {
            foreach (ref var vertex in mesh.Vertices.AsSpan()) vertex.Position *= new Vector3(1, 0.3f, 1);
            mesh.Apply();
        }
    }

    [Fact]
    public void ARayThroughAPointsPlaceInTheViewportMeetsIt()
    {
        var aimed = new Node("Eye", world) { Position3D = new(3, 9, -2) }.Add(new PerspectiveCamera { LooksAt = world.Find("wall") });
        var point = new Vector3(1, -2, 7);

        var ray = aimed.RayThrough(aimed.WorldToViewport(point));

        Assert.True(Vector3.Distance(ray.Direction, Vector3.Normalize(point - ray.Origin)) < 1e-4f);
    }

    private Color At(Texture picture, Vector3 point)
    {
        // The viewport runs from 0 to 1 and the target is square, so one factor serves both axes.
        var pixel = camera.WorldToViewport(point) * Side;
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
