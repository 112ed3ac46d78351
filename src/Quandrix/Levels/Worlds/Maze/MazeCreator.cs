namespace Quandrix.Levels;

/// <summary>Shows a maze's picture as a maze that nobody plays, for judging a layout while it is drawn.</summary>
public sealed class MazeCreator : MazeBuilder
{
    public bool generateNow;

    protected override Node Site => Node;

    public void GenerateMaze()
    {
        tableContainer?.Destroy();
        elementContainer?.Destroy();
        Build();
    }

    public void GenerateMazeElement(int x, int y) => GenerateMazeElement(elementContainer!, x, y);

    protected override void OnFrame()
    {
        if (!generateNow) return;

        generateNow = false;
        GenerateMaze();
    }
}
