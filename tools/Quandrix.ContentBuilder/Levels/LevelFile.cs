/*
 * Wraps the Data of one level file and serves it in two forms. Read checks the file, enters its
 * texts in EnglishTexts and returns the Question, complete with answers for trivia and otherwise
 * holding just the number. Scene gives the root node that is still to be expanded, and KeyOf names
 * the texts found in it. The number in the file name ties these together, as the language keys and
 * the root's name are built from it.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quandrix.ContentBuilder;

/// <summary>A file of levels/, bonus/ or trivia/: its texts, its scene or its answers, and how it is played.</summary>
internal sealed class LevelFile
{
    /// <summary>
    /// EnglishTexts uses the first entry as the group for level texts from outside these folders,
    /// so the order matters.
    /// </summary>
    public static readonly string[] Folders = ["levels", "bonus", "trivia"];

    private static readonly string[] plays = ["solution", "mistake"];
    /// <summary>
    /// Keys that Scene leaves out of the root node. A new key that does not describe the scene must
    /// be added here, or it ends up in the node.
    /// </summary>
    private static readonly string[] notOfTheScene = [.. plays, "hint", "congratulation", "script", "map"];
    private static readonly string[] triviaKeys = [.. plays, "question", "hint", "congratulation", "picture", "answers", "map"];

    private readonly Data data;

    public LevelFile(Data data, string folder)
    {
        this.data = data;
        Folder = folder;
        // NumberStyles.None accepts digits only, so names such as '-3' or '3b' are refused.
        Number = int.TryParse(Path.GetFileNameWithoutExtension(data.File), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw data.Error("a level's file is named after its question number");
    }

    public int Number { get; }
    public string Key => Number.ToString(CultureInfo.InvariantCulture);
    public string Folder { get; }
    public bool IsTrivia => Folder == "trivia";
    /// <summary>
    /// A bonus level is off the map whatever it says; others are on it unless they say 'map:
    /// false'.
    /// </summary>
    public bool IsOnMap => Folder != "bonus" && data["map"]?.Text != "false";

    /// <summary>The level's entry in the workbench's index.</summary>
    public Data Playing => data.With(plays.Select(key => KeyValuePair.Create(key, data.With(data[key]?.AsList() ?? []))).Append(KeyValuePair.Create("folder", data.With(Folder))));

    /// <summary>The root node, before expansion.</summary>
    public Data Scene
    {
        get
        {
            // The script is merged on top: its values win, while its pieces and 'on-' steps are
            // appended to those of the file.
            var root = TemplateLibrary.Merge(TemplateLibrary.Without(data, notOfTheScene), data["script"] ?? data.With(pairs: []));
            // The template 'level' is used only when neither the file nor its script names one.
            // The name and question-key below are set regardless of what was written.
            root.Map!.TryAdd("use", data.With("level"));
            root.Map["name"] = data.With(Key);
            root.Map["question-key"] = data.With("Question" + Key);
            return root;
        }
    }

    /// <summary>Checks what every level must have, and enters its English texts.</summary>
    public Question Read(EnglishTexts english, AssetCheck check)
    {
        // The last argument is the most words allowed. These keys are built from the number alone,
        // so they stay the same when the wording changes.
        english.Add("Question" + Key, Words("question", 12));
        english.Add("Hint" + Key, Words("hint", 16));
        if (Folder != "bonus") english.Add("Congratulate" + Key, Words("congratulation", 10));
        if (Required("solution").AsList().Count == 0) throw data.Error("the solution is empty");
        return IsTrivia ? ReadTrivia(english, check) : new Question { No = Number };
    }

    public IEnumerable<Data> Gestures => plays.SelectMany(key => data[key]?.AsList() ?? []);

    public static bool HoldsLevelTexts(string file) =>
        Folders.Contains(Path.GetFileName(Path.GetDirectoryName(file))) || Path.GetFileName(file) == "level-words.yaml";

    /// <summary>A key that changes with the words, so that a stale translation is noticed. A shared template's text is its own key.</summary>
    public string KeyOf(Data text) => text.File != data.File ? text.AsText() : $"Text{Key}_{Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text.AsText())))[..6]}";

    private Question ReadTrivia(EnglishTexts english, AssetCheck check)
    {
        // Trivia has no scene, so a key outside the list has nowhere to go and is refused.
        if (data.AsMap().Keys.Except(triviaKeys).FirstOrDefault() is { } stray) throw data[stray]!.Error($"a trivia question has no '{stray}'");

        var answers = Required("answers").AsMap();
        if (answers.Count < Percent94CellManager.AnswersToWin) throw data["answers"]!.Error("a trivia question needs at least five answers");
        // The shares are percentages and may fall short of 100: 40, 30, 15, 10 and 5 pass, but a
        // further 1 fails.
        if (answers.Values.Sum(Binder.Read<int>) > 100) throw data["answers"]!.Error("the shares add up to more than 100");
        // An answer is its own language key. Its text is given the position of its share, so an
        // error from Add points at the right line.
        foreach (var (text, share) in answers) english.Add(text, share.With(text));

        var picture = data["picture"];
        if (picture is not null) check(AssetKind.Picture, picture.AsText(), picture);
        // Type 1 is a question in words and type 2 one with a picture. DataFileBuilder counts both
        // towards the pool without looking for a built file.
        return new Question
        {
            No = Number,
            Type = picture is null ? 1 : 2,
            Data = picture?.Text ?? "",
            Text = "Question" + Key,
            Answers = [.. answers.Select(pair => new Answer { Ratio = Binder.Read<int>(pair.Value), Text = pair.Key })],
        };
    }

    private Data Required(string key) => data[key] ?? throw data.Error($"a level needs a '{key}'");

    private Data Words(string key, int most)
    {
        var text = Required(key);
        // A word needs a letter to count, so 'What is 3 + 4 ?' has two words.
        var count = text.AsText().Split(' ').Count(word => word.Any(char.IsLetter));
        return count <= most ? text : throw text.Error($"the {key} has {count} words; {most} is the most");
    }
}
