/*
 * Checks the path from YAML text to live nodes, and the errors met on the way. Parse reads the
 * text and expands its templates, a Blueprint binds the resulting tree, and a Template
 * instantiates it; Make runs all of these at once. Ledger is the component that the samples name,
 * and it records the calls made by their steps. Where steps are involved, the test has to run
 * frames before it looks at the entries.
 */
using System.Runtime.CompilerServices;
using Quandrix.ContentBuilder;

namespace Quandrix.Tests;

public sealed class ContentFormatTests : IDisposable
{
    private readonly HeadlessHost host = new(Path.GetTempPath(), ReadOnlyData.Locate());
    private readonly Runtime runtime;

    /// <summary>
    /// The test framework creates a new instance for each case, so every case gets a runtime of its
    /// own, which Dispose ends.
    /// </summary>
    public ContentFormatTests() => runtime = new(host);

    public void Dispose() => runtime.Dispose();

    [Theory]
    [InlineData("pieces:\n  - { name: a, colour: red }", 2, "a piece has no 'colour'")]
    [InlineData("name: a\nNoSuchThing: {}", 2, "no component 'NoSuchThing'")]
    [InlineData("Ledger:\n  entries: []\n  total: 1", 3, "Ledger has no field 'total'")]
    [InlineData("Ledger:\n  partner: nobody", 2, "no piece 'nobody'")]
    [InlineData("Ledger: { partner: b }\npieces: [{ name: b }, { name: b }]", 1, "more than one piece is called 'b'")]
    [InlineData("at: [1, 2, 3]", 1, "expected 2 numbers")]
    [InlineData("angle: steep", 1, "'steep' is not a valid")]
    [InlineData("\nuse: nothing", 2, "no template 'nothing'")]
    [InlineData("alpha: $half", 1, "no constant or parameter '$half'")]
    [InlineData("on-start:\n  - hide\n  - dance", 3, "no step 'dance'")]
    [InlineData("on-start: [call: Juggle]", 1, "no operation 'Juggle'")]
    [InlineData("key: Unheard", 1, "no text 'Unheard'")]
    [InlineData("templates: { loop: { use: loop } }\nuse: loop", 2, "uses itself")]
    [InlineData("name: a\nname: b", 2, "Duplicate key")]
    public void MalformedContentIsReportedWithItsLine(string yaml, int line, string reason)
    {
        // Make goes through parsing, expanding, binding and instantiating, so a case may fail at
        // any of these stages and must still carry the file and line. Lines count from 1, blank
        // ones included.
        var problem = Assert.Throws<ContentException>(() => Make(yaml));

        Assert.Contains(reason, problem.Reason);
        Assert.Equal(("sample.yaml", line), (problem.File, problem.Line));
    }

    [Fact]
    public void UnknownAssetsStopTheBuild()
    {
        var scratch = Directory.CreateTempSubdirectory("quandrix-").FullName;
        File.WriteAllText(Path.Combine(scratch, "Broken.yaml"), "art: no-such-picture\non-tap: [sound: no-such-sound]");

        // The scratch folder is an absolute path, so the build reads it as it stands instead of
        // looking below the content folder. It is built together with the real content.
        var problems = new ContentBuild(Path.GetFullPath(Path.Combine(ReadOnlyData.Locate(), "..", "..")), Path.Combine(scratch, "out"), scratch).Run();
        Directory.Delete(scratch, recursive: true);

        // The list must match exactly, so the real content has to build without a problem of its
        // own. Sorting makes the comparison independent of the order in which problems are found.
        Assert.Equal([(1, "there is no picture 'no-such-picture'"), (2, "there is no sound 'no-such-sound'")], problems.Select(problem => (problem.Line, problem.Reason)).Order());
    }

    [Fact]
    public void TemplatesNestAndEachInstanceKeepsItsOwnPieces()
    {
        var root = Make("""
            constants: { wide: 300 }
            templates:
              box:
                params: { width: 100, inner: =$width / 4 }
                size: [$width, =$inner * 2]
                Ledger: { partner: lid }
                on-start: [call: Note(template)]
                pieces: [{ name: lid }]
              crate: { use: box, tag: Crate }
            pieces:
              - { use: crate, on-start: [call: Note(own)], each: [{ name: a }, { name: b, width: $wide }] }
            """);
        // The on-start steps need a frame to run in before their notes can be read.
        runtime.Step();

        var (a, b) = (root.Find("a")!, root.Find("b")!);
        // Piece a keeps the default width of 100, so inner is 100 / 4 = 25 and the height 25 * 2 =
        // 50. Piece b passes 300, which gives 75 and 150.
        Assert.Equal((new Vector2(100, 50), new Vector2(300, 150), "Crate"), (a.Size, b.Size, b.Tag));
        Assert.Same(b.Children[0], b.Get<Ledger>()!.partner);
        // The steps of the template and those of the piece that uses it are joined, the template's
        // first.
        Assert.Equal(["template", "own"], a.Get<Ledger>()!.entries);
    }

    [Fact]
    public void StepsWaitBranchAndEndWithTheirPiece()
    {
        var root = Make("""
            steps: { twice: { params: { word: ~ }, do: [call: Note($word), call: Note($word)] } }
            Ledger:
              ending: [set: { lamp.Active: false }, wait: 0.5, if: { hidden: lamp, then: [twice: dark], else: [call: Note(lit)] }, wait: 1, call: Note(late)]
            pieces: [{ name: lamp }]
            """);
        var ledger = root.Get<Ledger>()!;
        var player = new ScriptedPlayer(runtime);

        ledger.ending!.Begin();
        player.Frames(29);
        // The wait of 0.5 seconds lasts 30 of the player's frames: nothing is noted after 29, and
        // the next frame notes twice, because the lamp was hidden by the first step.
        Assert.Empty(ledger.entries);
        player.Frames(1);
        // The steps are now inside their wait of 1 second. Two more seconds would be enough for
        // the last note, so its absence shows that they ended with the piece.
        root.Destroy();
        player.Wait(2);

        Assert.Equal(["dark", "dark"], ledger.entries);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void ABoundTemplateLetsItsParsedDataGo()
    {
        var (template, tree) = Bind("""
            Ledger:
              partner: lid
              ending: [set: { lid.Active: false }, call: Note(shut), wait: 0.5]
            on-start: [call: Note(open)]
            pieces: [{ name: lid, at: [1, 2], pieces: [{ name: knob, Ledger: { partner: lid } }] }]
            """);
        GC.Collect();

        // The template is still needed below, so a dead tree here means that the template holds no
        // reference to it.
        Assert.False(tree.IsAlive);
        var root = template.Instantiate();
        runtime.Step();
        Assert.Equal(["open"], root.Get<Ledger>()!.entries);
        // A name is found from a nested piece too: knob lies inside the lid that it refers to.
        Assert.Same(root.Find("lid"), root.Find("knob")!.Get<Ledger>()!.partner);
    }

    private static Node Make(string yaml) => new Template("sample", Bound(yaml).Build).Instantiate();

    // Not inlined, so that no local of the caller's frame holds the tree.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (Template, WeakReference) Bind(string yaml)
    {
        var tree = Parse(yaml);
        return (new Template("sample", new Blueprint(tree).Build), new WeakReference(tree));
    }

    private static Blueprint Bound(string yaml) => new(Parse(yaml));

    private static Data Parse(string yaml)
    {
        var file = Yaml.Parse(yaml, "sample.yaml");
        // The file's own templates and other sections go into the library and are then taken out
        // of the tree, so that only the piece itself is expanded. Each text serves as its own key
        // here.
        return new Expander(new TemplateLibrary().Add(file), new EnglishTexts(), text => text.AsText()).Node(TemplateLibrary.Without(file, TemplateLibrary.Sections));
    }

    /// <summary>
    /// The samples set these fields and call Note by name, so renaming a member breaks them. The
    /// fields cover a list, a reference to a piece and a series of steps.
    /// </summary>
    public sealed class Ledger : Component
    {
        public List<string> entries = [];
        public Node? partner;
        public TransitionGroup? ending;

        public void Note(string entry) => entries.Add(entry);
    }
}
