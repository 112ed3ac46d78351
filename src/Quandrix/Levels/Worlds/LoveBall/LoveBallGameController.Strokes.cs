namespace Quandrix.Levels;

// The pen: a stroke is a line while the finger is down, and a falling body from then on.
public sealed partial class LoveBallGameController
{
    public Template linePrefab = null!;

    /// <summary>Holds the strokes. It stands <see cref="StrokeShift"/> above the world's middle, which brings them back under the finger.</summary>
    public Node twoDimWorld = null!;

    public float minDrawDistance = 0.1f;
    public float lineThickness = 1;

    /// <summary>The weight of a stroke one unit long.</summary>
    public float inkMass = 1;

    private const float StrokeShift = 73.4f;
    private const float StrokeDepth = 60;
    private const float PointSpread = 0.1f;

    private readonly List<Vector2> fingerPoints = [];
    private Node? currentLine;
    private Polyline lineRendererComp = null!;

    public List<Node> drawnMeshList { get; private set; } = [];

    private Vector2 PenPoint => TranslateFromWorldSpaceToOurWorld(TranslatedTouchPosition).AsVector2();

    public static Vector3 TranslateFromWorldSpaceToOurWorld(Vector2 point) => new(point.X, point.Y - StrokeShift, StrokeDepth);

    public override void OnFingerDown(Vector2 fingerPosition)
    {
        base.OnFingerDown(fingerPosition);
        CreateLine();
    }

    public override void OnFingerUp()
    {
        base.OnFingerUp();
        if (currentLine.Exists()) BakeMeshFromLine(lineRendererComp.Color);
    }

    public override void OnFingerDrag(Vector2 fingerPosition)
    {
        base.OnFingerDrag(fingerPosition);
        if (currentLine.Exists() && IsInputInsideLimits && Vector2.Distance(PenPoint, fingerPoints[^1]) > minDrawDistance) UpdateLine();
    }

    public override void OnFingerTap(Vector2 fingerPosition) { }

    public void CreateLine()
    {
        currentLine?.Destroy();
        currentLine = linePrefab.Instantiate(twoDimWorld, line => line.Position3D = new(0, 0, StrokeDepth));
        lineRendererComp = currentLine.Get<Polyline>()!;
        (lineRendererComp.Thickness, lineRendererComp.Points) = (lineThickness, [PenPoint, PenPoint]);
        fingerPoints.Clear();
        fingerPoints.AddRange(lineRendererComp.Points);
    }

    public void UpdateLine()
    {
        fingerPoints.AddRange([PenPoint + new Vector2(0, PointSpread), PenPoint - new Vector2(0, PointSpread)]);
        lineRendererComp.Add(PenPoint);
    }

    public void BakeMeshFromLine(Color material)
    {
        // The body's origin lies in the stroke: the solver loses precision on one that turns about a far point.
        var middle = fingerPoints.Aggregate(Vector2.Add) / fingerPoints.Count;
        var length = lineRendererComp.Points.Zip(lineRendererComp.Points.Skip(1), Vector2.Distance).Sum();
        var stroke = new Node("MeshControlObject", twoDimWorld) { Position = middle, Z = StrokeDepth };
        var mesh = stroke.Add(new FlatMesh { Mesh = lineRendererComp.BakeMesh(middle), Color = material }).Mesh;
        stroke.Add(new Body2D { Mass = (length + lineThickness) * inkMass });
        MeshColliderUtils.CreateColliderFromMesh(stroke, mesh).Friction = 0.9f;
        drawnMeshList.Add(stroke);
        currentLine!.Destroy();
    }

    // Every stroke stays until the reset, except one that has fallen far out of the world and can never come back.
    private void DropFallenStrokes()
    {
        for (var i = drawnMeshList.Count - 1; i >= 0; i--)
        {
            if (IsObjectInsideLimits(drawnMeshList[i].WorldPosition, 1.5f)) continue;

            drawnMeshList[i].Destroy();
            drawnMeshList.RemoveAt(i);
        }
    }
}
