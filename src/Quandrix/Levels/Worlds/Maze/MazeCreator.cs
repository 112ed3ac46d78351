namespace Quandrix.Levels;

/// <summary>Shows a maze's picture as a maze that nobody plays, for judging a layout while it is drawn.</summary>
public sealed class MazeCreator : MazeBuilder
{
    public bool generateNow;

    public void GenerateMaze()
    {
        tableContainer?.Destroy();
        elementContainer?.Destroy();
        BuildUnder(Node);
    }

    protected override void OnFrame()
    {
        if (!generateNow) return;

        generateNow = false;
        GenerateMaze();
    }
}
