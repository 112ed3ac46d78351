/*
 * Builds a fixture, loads its Garden scene in a headless runtime and plays it with scripted
 * gestures. The batches build on each other: wrong moves first, then planting, then the rest. The
 * host's entries, the pictures and the positions show what each batch did.
 */
using Quandrix.ContentBuilder;

namespace Quandrix.Tests;

/// <summary>Plays the scene that the real window is checked with.</summary>
public sealed class GardenTests : IDisposable
{
    private readonly string saves = Directory.CreateTempSubdirectory("garden").FullName;

    public void Dispose() => Directory.Delete(saves, recursive: true);

    [Fact]
    public void A_scene_of_content_alone_answers_every_control()
    {
        var root = Path.GetFullPath(Path.Combine(ReadOnlyData.Locate(), "..", ".."));
        var built = Path.Combine(root, "build", "fixture");
        // The build must report nothing, or the scene below would not be worth testing.
        Assert.Empty(new ContentBuild(root, built, Path.Combine(root, "tests", "Fixtures", "window")).Run());
        var host = new HeadlessHost(saves, built);
        using var runtime = new Runtime(host);
        Scene.Load("Garden");
        var player = new ScriptedPlayer(runtime);

        // Wrong moves: together they may leave only the one entry, and no plant.
        player.Do("drag can to sun", "wait 1", "roll left", "upright", "type wasp", "enter", "swipe cloud left");
        Assert.Equal(["nobody came"], host.Entries.Select(entry => entry.Text));
        Assert.False(player.IsShown("plant"));

        player.Do("drag can to pot", "wait 1", "pinch plant 1.3");
        Assert.Contains("pop", Mixer.Played);
        // One pinch is not enough to open the flower; the same pinch again, below, brings the
        // sunflower.
        Assert.Equal("seedling", player.Find("plant").Get<Image>()!.Sprite!.Name);

        player.Do("pinch plant 1.3", "twist sun 45", "swipe cloud left with two fingers", "roll right", "tap answer");
        // The refused answer is still in the field, so its four letters are deleted before the new
        // one is typed.
        foreach (var _ in "wasp") player.PressKey(Key.Backspace);
        player.Do("type Bee", "enter", "wait 1");

        Assert.Equal(
            ["nobody came", "seed sprouted", "flower opened", "sun turned", "cloud swept", "ball rolled", "bee came"],
            host.Entries.Select(entry => entry.Text));
        Assert.Equal("sunflower", player.Find("plant").Get<Image>()!.Sprite!.Name);
        Assert.Equal(420, player.Find("ball").X);
        Assert.True(player.IsShown("bee"));
    }
}
