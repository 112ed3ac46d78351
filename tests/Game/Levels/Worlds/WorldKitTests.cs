/*
 * Checks two helpers for meshes and the liquid scripts on small hand-made scenes. The mesh tests
 * build a SolidMesh from numbered corners and count the outlines that come out of it, before or
 * after welding. The liquid tests build nodes from text with Make, let time run with Pass, and
 * then look at the children or components that are left.
 */
namespace Quandrix.Tests;

public sealed class WorldKitTests : MotionFixture
{
    // Corners 1-4 are a square around corner 0, and 5-7 a triangle beside it.
    private static readonly Vector2[] corners = [new(0, 0), new(-1, -1), new(-1, 1), new(1, 1), new(1, -1), new(5, 0), new(5, 1), new(6, 0)];

    /// <summary>
    /// An edge that two triangles run through in opposite directions is inner and drops out. The
    /// fan around corner 0 therefore leaves only the ring 1-2-3-4, a path of 4. In the third case
    /// 1-4-3 is wound the other way, so both halves run from 3 to 1; the square yields no path and
    /// only the triangle's 3 remains.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 1 }, new[] { 4 })]
    [InlineData(new[] { 1, 2, 3, 1, 3, 4, 5, 6, 7 }, new[] { 4, 3 })]
    [InlineData(new[] { 1, 2, 3, 1, 4, 3, 5, 6, 7 }, new[] { 3 })]
    [InlineData(new int[0], new int[0])]
    public void AColliderGetsTheOutlinesThatClose(int[] triangles, int[] pathLengths)
    {
        var collider = MeshColliderUtils.CreateColliderFromMesh(new Node("mesh"), MeshOf(corners, triangles));

        Assert.Equal(pathLengths, collider.Paths.Select(path => path.Length));
    }

    /// <summary>
    /// The two triangles bring six vertices, with corners 1 and 3 present twice. Merging those
    /// pairs leaves 6 - 2 = 4 vertices and one outline; a threshold of 0 merges nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 2)]
    [InlineData(0.01f, 4, 1)]
    public void WeldingJoinsTrianglesThatShareASide(float threshold, int vertices, int outlines)
    {
        var mesh = MeshOf([.. new[] { 1, 2, 3, 1, 3, 4 }.Select(index => corners[index])], [0, 1, 2, 3, 4, 5]);

        mesh.AutoWeld(threshold, 0.5f);

        Assert.Equal((vertices, outlines), (mesh.Vertices.Length, Outlines.Of(mesh).Length));
    }

    [Fact]
    public void AGridCompletesItsLastRowAndANewPouringReplacesTheOld()
    {
        var filler = Make("{ size: [60, 60], LiquidFiller: { liquidPrefab: { name: drop } } }").Get<LiquidFiller>()!;
        Pass(0.1f);
        Assert.Equal(42, filler.Node.Children.Count);

        (filler.FillType, filler.particleCount) = (LiquidFillType.Faucet, 11);
        // The second reset must replace the first pouring too: neither the 42 grid drops nor a
        // parallel pouring may add to the count, which ends at exactly 11.
        filler.ResetParticles();
        filler.ResetParticles();
        Pass(0.4f);
        Assert.InRange(filler.Node.Children.Count, 4, 6);
        Pass(3);
        Assert.Equal(11, filler.Node.Children.Count);
    }

    [Theory]
    [InlineData("LavaEffectLayer", CinderType.StaticColliding, "CinderLayer", BodyType.Static, true)]
    [InlineData("LavaEffectLayer", CinderType.StaticNotColliding, "CinderLayer", BodyType.Static, false)]
    [InlineData("LavaEffectLayer", CinderType.DynamicColliding, "CinderLayer", BodyType.Dynamic, true)]
    [InlineData("Default", CinderType.StaticColliding, "Default", BodyType.Dynamic, true)]
    public void OnlyLavaHardensInWater(string layer, CinderType kind, string endLayer, BodyType endType, bool collides)
    {
        // Two radii of 20 reach 40, more than the 30 between the centres, so the drops overlap
        // from the start.
        const string Drop = "Body2D: {}, CircleCollider2D: { radius: 20, isTrigger: false }";
        var water = Make($"{{ {Drop}, layer: WaterEffectLayer, LiquidController: {{}} }}");
        var other = Make($"{{ {Drop}, at: [30, 0], layer: {layer}, LiquidController: {{ cinderState: {kind} }} }}");

        Pass(0.2f);

        Assert.Equal((endLayer, endType, collides), (other.Layer, other.Get<Body2D>()!.Type, other.Get<Collider2D>() is not null));
        // The water becomes cinder as well, but only when it met lava.
        Assert.Equal(layer != "Default", water.Get<LiquidController>()!.isCinder);
    }

    private static SolidMesh MeshOf(Vector2[] points, int[] triangles) =>
        new(Array.ConvertAll(points, point => new SolidVertex(new(point, 0), -Vector3.UnitZ, Color.White)), triangles);
}
