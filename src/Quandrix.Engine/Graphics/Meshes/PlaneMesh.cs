namespace Quandrix.Engine.Graphics;

/// <summary>A grid of vertices over the node's rectangle. Only what lies at depth 0 is seen, so pushing vertices back opens smooth holes.</summary>
public sealed class PlaneMesh : FlatMesh
{
    public float Cell = 0.1f;

    /// <summary>Holes that it starts with, each as x, y and radius.</summary>
    public Vector3[] Hollows = [];

    private readonly Relief relief = new();

    private int Columns => (int)MathF.Ceiling(Node.Size.X / Cell) + 1;
    private int Rows => (int)MathF.Ceiling(Node.Size.Y / Cell) + 1;

    protected override SolidMesh Build()
    {
        var (columns, rows) = (Columns, Rows);
        var vertices = new SolidVertex[columns * rows];
        var triangles = new List<int>();
        for (var i = 0; i < vertices.Length; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var point = Node.Rect.Min + (new Vector2(column, row) * Cell);
            var isHollow = Array.Exists(Hollows, hollow => Vector2.Distance(point, hollow.AsVector2()) < hollow.Z);
            vertices[i] = new(new(point, isHollow ? 1 : 0), -Vector3.UnitZ, Color.White);
            if (row > 0 && column > 0) triangles.AddRange([i, i - columns, i - columns - 1, i, i - columns - 1, i - 1]);
        }

        return new(vertices, [.. triangles]);
    }

    protected override Vector2[][] Trace()
    {
        const int Margin = 3;

        // Each vertex is spread over its neighbours, which takes the steps out of the shore; these hills add up to about one.
        relief.Lay(Node.Rect.Min - new Vector2(Margin * Cell), Cell, Columns + (2 * Margin), Rows + (2 * Margin));
        foreach (var vertex in Mesh.Vertices)
        {
            if (vertex.Position.Z == 0) relief.AddHill(vertex.Position.AsVector2(), 2.4f * Cell, 0.166f);
        }

        return relief.Shores();
    }
}
