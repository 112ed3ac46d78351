/*
 * Gives each test its own runtime on a headless host, a player to act with and a list of what was
 * heard. Host and Heard are set by initialisers, before the constructor body uses Host.
 */
namespace Quandrix.Tests;

/// <summary>An empty canvas and a player in front of it.</summary>
public abstract class InputFixture : IDisposable
{
    private readonly Runtime runtime;

    protected InputFixture()
    {
        runtime = new(Host);
        Player = new(runtime) { Patience = 0.2f };
        // Pieces on the stage are therefore placed relative to the middle of the screen.
        Stage = new("Stage") { Position = Screen.Centre };
        Stage.Add<Canvas>();
    }

    protected HeadlessHost Host { get; } = new(Path.GetTempPath(), ReadOnlyData.Locate());
    protected ScriptedPlayer Player { get; }
    protected Node Stage { get; }
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        // Disposing first means that errors logged while shutting down fail the test too.
        runtime.Dispose();
        Assert.Empty(Host.Errors);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"{actual} is not {expected}");

    protected Node Piece(string name, float x = 0, float y = 0, float size = 200, Node? parent = null)
    {
        var node = new Node(name, parent ?? Stage) { Position = new(x, y), Size = new(size) };
        // The shape gives the piece something painted for a finger to hit.
        node.Add<Shape>();
        return node;
    }

    protected Node Tappable(Node node)
    {
        Hear(node.Add<Tap>().onTap, node.Name);
        return node;
    }

    protected void Hear(ContentEvent source, string what) => source.Listen(() => Heard.Add(what));
}
