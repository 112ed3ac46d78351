/*
 * Turns the YAML content into checked data, then writes it out with the pictures, sounds, fonts
 * and languages. Run loads templates and English texts first, then builds screens, configuration,
 * videos and levels, which all collect their results in the built dictionary. While they are
 * bound, Note gathers the names of the assets they use, and BuildAssets looks these up at the end,
 * when everything that can be named is known. Try turns each ContentException into an entry in the
 * list of problems, and a single entry keeps the final output from being written.
 */
using System.Runtime.CompilerServices;

namespace Quandrix.ContentBuilder;

/// <summary>One build of the content folder into the game's read-only data. It goes on after a bad file, to report them all.</summary>
/// <param name="extraFolders">More folders of screens, such as test fixtures.</param>
public sealed class ContentBuild(string root, string outFolder, params string[] extraFolders)
{
    private readonly List<ContentException> problems = [];
    /// <summary>
    /// Each use of an asset with the place it was named at, so that a missing one can be reported
    /// there. The same name may occur many times.
    /// </summary>
    private readonly List<(AssetKind Kind, string Name, Data At)> named = [];
    /// <summary>
    /// Finished data by catalogue key, with the label it is listed under. Keep fills it and refuses
    /// a key that is already there.
    /// </summary>
    private readonly Dictionary<string, (string Label, Data Data)> built = [];
    private readonly List<string> questionKeys = [];
    private readonly TemplateLibrary library = new();
    private readonly EnglishTexts english = new();
    private readonly Output output = new(outFolder);

    /// <summary>Builds everything and returns what is wrong; the pictures, sounds and data files wait until nothing is.</summary>
    public IReadOnlyList<ContentException> Run()
    {
        // The game's components can only be named once their assembly is loaded.
        RuntimeHelpers.RunClassConstructor(typeof(AppConstants).TypeHandle);
        // The templates and the English texts come before everything else, because the later steps
        // expand and check against them.
        ForFiles("templates", file => library.Add(OnlyDefinitions(file)));
        ForFiles("languages/English", file => file.AsMap().ToList().ForEach(pair => english.Add(pair.Key, pair.Value)));
        foreach (var folder in extraFolders.Prepend("screens")) ForFiles(folder, BuildScreen);
        ForFiles("config", BuildConfig);
        ForFiles("videos", BuildVideo);
        var questions = BuildLevels();
        Try(() => BuildAssets(questions));
        return problems;
    }

    private static Data OnlyDefinitions(Data file) => file.AsMap().Keys.Except(TemplateLibrary.Sections).FirstOrDefault() is { } stray
        ? throw file[stray]!.Error($"a template file has only {string.Join(", ", TemplateLibrary.Sections)}")
        : file;

    private static string NameOf(Data file) => Path.GetFileNameWithoutExtension(file.File);

    /// <summary>
    /// Catches content errors only; any other exception ends the whole build.
    /// </summary>
    private void Try(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException problem)
        {
            problems.Add(problem);
        }
    }

    private void ForFiles(string folder, Action<Data> build)
    {
        // Loading happens inside Try, so a file that can't be parsed is reported and the next one
        // still gets its turn. An absolute folder replaces the root and content parts in
        // Path.Combine, which is how extra folders outside the project work.
        foreach (var path in Yaml.FilesIn(Path.Combine(root, "content", folder))) Try(() => build(Yaml.Load(path)));
    }

    private void Note(AssetKind kind, string name, Data at) => named.Add((kind, name, at));

    private void Keep(string key, string label, Data data)
    {
        // Screens, configuration, videos and levels share one set of keys. The first file keeps
        // the key, and the error on the second names the first.
        if (!built.TryAdd(key, (label, data))) throw data.Error($"the key '{key}' is also built from {built[key].Data.File}");
    }

    private void BuildTree(string key, string label, Data file, Func<Data, string> keyOf)
    {
        // The file's own definitions go into a new library made from the shared one, so they don't
        // reach other files.
        var expander = new Expander(new TemplateLibrary(library).Add(file), english, keyOf);
        var tree = expander.Node(TemplateLibrary.Without(file, TemplateLibrary.Sections));
        // Only a tree without a name of its own is named after its key.
        tree.Map!.TryAdd("name", file.With(key));
        // Kept before it is bound, so a file with a binding error still counts as existing and
        // references to it raise no further errors.
        Keep(key, label, tree);
        // The blueprint itself isn't needed: creating it checks the tree and passes the assets it
        // names to Note.
        _ = new Blueprint(tree, Note);
    }

    private void BuildScreen(Data file) => BuildTree(NameOf(file), "screens", file, text => text.AsText());

    private void BuildConfig(Data file)
    {
        // Every name in this file counts as a used picture, so it is checked and drawn even if no
        // screen mentions it.
        if (NameOf(file) == "pictures") file.Flatten().ToList().ForEach(name => Note(AssetKind.Picture, name.AsText(), name));

        // Files with a lower-case name are for the builder itself.
        if (!Blueprint.IsComponentKey(NameOf(file))) return;

        var type = ContentTypes.Named(NameOf(file)).FirstOrDefault() ?? throw file.Error($"there is no configuration type '{NameOf(file)}'");
        // Constants are put in before the check, which needs the final values.
        var config = library.WithConstants(file);
        Binder.Check(config, type, Note);
        Keep("Config/" + type.Name, "config", config);
    }

    private void BuildVideo(Data file)
    {
        Binder.Check(file, typeof(Storyboard), Note);
        Keep($"{AppConstants.FolderVideo}/{NameOf(file)}", "videos", file);
    }

    /// <summary>Builds every level and returns the map's questions in playing order.</summary>
    private List<Question> BuildLevels()
    {
        var onMap = new Dictionary<int, Question>();
        var index = new Data("", 0).With(pairs: []);
        foreach (var folder in LevelFile.Folders)
        {
            ForFiles(folder, file =>
            {
                var level = new LevelFile(file, folder);
                // A repeated key stops the level here, before its key, texts or scene are
                // recorded.
                if (!index.Map!.TryAdd(level.Key, level.Playing)) throw file.Error($"there is another question {level.Key}");

                questionKeys.Add(level.Key);
                var question = level.Read(english, Note);
                if (level.IsOnMap) onMap[level.Number] = question;
                if (!level.IsTrivia) BuildTree(level.Key, folder, level.Scene, level.KeyOf);
                foreach (var gesture in level.Gestures) CheckGesture(gesture);
            });
        }

        output.Write(Path.Combine("workbench", "levels.bin"), index.ToBytes());
        var questions = new List<Question>();
        // If the order file is faulty, the list stays empty, but the recorded problem stops
        // BuildAssets before it uses that list.
        Try(() => questions = MapOrder.Arrange(Path.Combine(root, "content", "config", "order.yaml"), onMap));
        return questions;
    }

    private static void CheckGesture(Data line)
    {
        try
        {
            // Parsed only to see whether it fails. The FormatException becomes an error with a
            // line, which Try can collect.
            Gesture.Parse(line.AsText());
        }
        catch (FormatException error)
        {
            throw line.Error(error.Message);
        }
    }

    private void BuildAssets(List<Question> questions)
    {
        var pictures = new PictureBuilder(root, outFolder);
        var sounds = new SoundBuilder(root, outFolder);
        var texts = english.All;
        foreach (var (kind, name, at) in named)
        {
            // Any kind other than picture, sound or text refers to built data and must be one of
            // its keys.
            var exists = kind switch
            {
                AssetKind.Picture => pictures.Has(name),
                AssetKind.Sound => sounds.Has(name),
                AssetKind.Text => texts.ContainsKey(name),
                _ => built.ContainsKey(name),
            };
            // Added rather than thrown, so that one run reports every missing asset.
            if (!exists) problems.Add(at.Error($"there is no {kind.ToString().ToLowerInvariant()} '{name}'"));
        }

        if (problems.Count > 0) return;

        // This adds to data that WriteCatalogue writes out, so it has to come first.
        DataFileBuilder.AddQuestionOrder(built["Config/" + nameof(AdmostRemoteHelper)].Data, questions);
        WriteCatalogue();
        pictures.Build(named.Where(asset => asset.Kind == AssetKind.Picture).Select(asset => asset.Name).Distinct());
        sounds.Build();
        FontBuilder.Build(root, outFolder);
        LanguageBuilder.Build(root, outFolder, texts, [.. english.LevelTexts]);
        DataFileBuilder.Build(root, outFolder, questions, texts.Count);
    }

    private void WriteCatalogue()
    {
        var at = new Data("", 0);
        // Turns the dictionary round into a list of keys for each label: screens A and B become
        // screens: [A, B]. The questions label is added separately and lists every level,
        // whichever folder it came from.
        var labels = built.GroupBy(pair => pair.Value.Label, pair => at.With(pair.Key)).Select(group => KeyValuePair.Create(group.Key, at.With(group)));
        output.Write(Catalogue.FileOf(Catalogue.LabelsKey), at.With(labels.Append(new("questions", at.With(questionKeys.Select(key => at.With(key)))))).ToBytes());
        foreach (var (key, (_, data)) in built) output.Write(Catalogue.FileOf(key), data.ToBytes());

        var resources = Path.Combine(root, "content", Catalogue.TextsFolder);
        foreach (var file in Directory.Exists(resources) ? Directory.GetFiles(resources, "*.txt", SearchOption.AllDirectories) : [])
        {
            output.Write(Path.Combine(Catalogue.TextsFolder, Path.GetRelativePath(resources, file)), File.ReadAllBytes(file));
        }

        // Comes last, because what is stale is only known once all the current files have been
        // written.
        output.RemoveStale(Catalogue.Folder, Catalogue.TextsFolder);
    }
}
