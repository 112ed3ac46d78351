namespace Quandrix.Levels;

/// <summary>Builds a maze from a picture, a pixel a cell. The picture's x and y become the maze's x and z, centred on the origin.</summary>
public abstract class MazeBuilder : ThreeDimWorldControllerBase
{
    protected const string Wall = "wall";
    protected const string Ball = "player";
    protected const string Tile = "tile";

    /// <summary>Where the camera is for a maze that just fits <see cref="mazeMaxScale"/>.</summary>
    public Vector3 mazeCameraDefaultPosition = new(20, 0, 0);

    public Vector2 mazeMaxScale = new(21, 31);
    public Camera? mazeCamera;
    public Template wallUnitBlock = null!;
    public Template floorUnitBlock = null!;
    public Template tileUnitBlock = null!;
    public Template playerUnit = null!;

    /// <summary>The four outer walls, where the wall block carries ornaments that would not bear stretching.</summary>
    public Template? rimUnitBlock;

    public Sprite? map;
    public Dictionary<Color, string> colorMappings = new() { [Color.Black] = Wall, [new(1, 0, 1)] = Ball, [Color.White] = Tile };

    private Texture pixels = null!;

    public int width => (int)(map?.Size.X ?? 0);
    public int height => (int)(map?.Size.Y ?? 0);
    public Node? tableContainer { get; private set; }
    public Node? elementContainer { get; private set; }

    /// <summary>What the maze is built under.</summary>
    protected abstract Node Site { get; }

    public void GenerateWalls()
    {
        tableContainer = new("Table", Site);
        Place(floorUnitBlock, new(0, -1.5f, 0), new(width, 2, height));
        foreach (var side in (int[])[1, -1])
        {
            Place(rimUnitBlock ?? wallUnitBlock, new(side * (width + 1) / 2f, -0.5f, 0), new(1, 2, height + 1));
            Place(rimUnitBlock ?? wallUnitBlock, new(0, -0.5f, side * (height + 1) / 2f), new(width + 2, 2, 1));
        }

        void Place(Template block, Vector3 position, Vector3 scale) =>
            block.Instantiate(tableContainer, node => (node.Position3D, node.Transform3D.Scale) = (position, scale));
    }

    public void GenerateMazeElement(Node container, int x, int y)
    {
        var kind = colorMappings.GetValueOrDefault(pixels.GetPixel(x, y), "");
        var block = kind switch { Wall => wallUnitBlock, Tile => tileUnitBlock, Ball => playerUnit, _ => null };
        if (block is null) return;

        // Whatever its height, it stands on the floor.
        var element = block.Instantiate(container, node => node.Position3D = PositionOf(new(x, y)) with { Y = (node.Transform3D.Scale.Y - 1) / 2 });
        OnElementMade(kind, new(x, y), element);
    }

    protected Vector3 PositionOf(Cell cell) => new(cell.X - ((width - 1) / 2f), 0, cell.Y - ((height - 1) / 2f));

    protected void Build()
    {
        if (map is null)
        {
            Log.Info("Maze cant be generated, no map is assigned.");
            return;
        }

        pixels = map.ToTexture(width, height);
        GenerateWalls();
        PlaceCamera(Site.Position3D);
        elementContainer = new("Elements", Site);
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++) GenerateMazeElement(elementContainer, x, y);
        }
    }

    protected virtual void OnElementMade(string kind, Cell cell, Node element) { }

    private void PlaceCamera(Vector3 centre)
    {
        var distance = Math.Max((width + 1) / mazeMaxScale.X, (height + 1) / mazeMaxScale.Y);
        if (mazeCamera is null) Log.Info("Camera cant be positioned, it is not assigned.");
        else mazeCamera.Node.Position3D = centre + (distance * (mazeCameraDefaultPosition - centre));
    }

    /// <summary>A pixel of the maze's picture, counted from the bottom left.</summary>
    public readonly record struct Cell(int X, int Y)
    {
        public Cell Next(char direction) => direction switch
        {
            'N' => new(X, Y + 1),
            'E' => new(X + 1, Y),
            'S' => new(X, Y - 1),
            'W' => new(X - 1, Y),
            _ => this,
        };

        public int StepsTo(Cell other) => Math.Abs(other.X - X) + Math.Abs(other.Y - Y);
    }
}
