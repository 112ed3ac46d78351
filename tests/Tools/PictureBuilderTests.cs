/*
 * Checks which pictures get built, when the icon sets are read and how bad art is reported. Every
 * test starts from a temporary project with one drawing of its own and two small icon sets, and
 * Build runs a new PictureBuilder over it. The builder thus remembers an earlier build only
 * through files on disk.
 */
using Quandrix.ContentBuilder;

namespace Quandrix.Tests;

public sealed class PictureBuilderTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("pictures").FullName;

    public PictureBuilderTests()
    {
        // An icon here is 8 by 4, an aspect of 2, while the project's own hen is 30 by 10, an
        // aspect of 3. The aspect therefore tells which source a picture came from.
        const string set = """
            { "width": 8, "height": 4, "icons": { "hen": { "body": "<path d='M0 0h8v4H0z'/>" }, "fox": { "body": "" } }, "aliases": { "chicken": { "parent": "hen" } } }
            """;
        Write("node_modules/@iconify-json/noto/icons.json", set);
        Write("node_modules/@iconify-json/circle-flags/icons.json", set);
        Write("content/art/props/hen.svg", "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 30 10'><circle r='5'/></svg>");
    }

    private string Output => Path.Combine(root, "out");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void Builds_own_art_and_only_the_used_part_of_the_sets()
    {
        Build("chicken", "flag-hen");

        using var run = new Runtime(new HeadlessHost("", Output));
        // The project's own hen wins over the one in the set, chicken is an alias that leads to
        // the set's hen, and the flag- prefix selects the second set.
        Assert.Equal([3f, 2f, 2f], new[] { "hen", "chicken", "flag-hen" }.Select(name => Sprite.Load(name).Aspect));
        Assert.False(Sprite.Exists("fox"));
        Assert.False(Sprite.Exists("../pictures/hen"));
    }

    [Fact]
    public void Reads_no_set_when_nothing_is_new_and_notices_removed_art()
    {
        var (set, built) = (Path.Combine(root, "node_modules/@iconify-json/noto/icons.json"), Path.Combine(Output, "pictures/hen.skp"));
        Build("chicken");
        var (text, time, own) = (File.ReadAllText(set), File.GetLastWriteTimeUtc(set), File.ReadAllBytes(built));
        // The text becomes unreadable but the file time stays, so the next build succeeds only if
        // it leaves the set alone.
        File.WriteAllText(set, "unreadable");
        File.SetLastWriteTimeUtc(set, time);
        Build("chicken");

        File.WriteAllText(set, text);
        File.SetLastWriteTimeUtc(set, time.AddDays(-1));
        File.Delete(Path.Combine(root, "content/art/props/hen.svg"));
        // With the project's own drawing gone, hen has to come from the set, so the built file
        // must change.
        Build("hen");
        Assert.NotEqual(own, File.ReadAllBytes(built));
    }

    [Theory]
    [InlineData("content/art/bad.svg", "<svg>\n<g>\n</svg>", 3)]
    [InlineData("content/art/zoo/hen.svg", "<svg/>", 1)]
    public void Bad_art_is_reported_with_its_file_and_line(string file, string text, int line)
    {
        Write(file, text);
        var error = Assert.Throws<ContentException>(() => Build());
        Assert.Equal((Path.GetFullPath(file, root), line), (error.File, error.Line));
    }

    private void Build(params string[] used) => new PictureBuilder(root, Output).Build(used);

    private void Write(string file, string text)
    {
        var path = Path.Combine(root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
