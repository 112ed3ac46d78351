/*
 * Parses YAML text into a tree of Data in which each node keeps its file and starting line, so
 * that later errors can point at the source. Parse loads the text with YamlDotNet, turns its
 * failures into ContentException, and passes the root to the recursive Convert. Only the first
 * document of a file is read.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Quandrix.ContentBuilder;

/// <summary>Reads YAML into <see cref="Data"/> that remembers its lines.</summary>
public static class Yaml
{
    public static Data Load(string path) => Parse(File.ReadAllText(path), path);

    public static Data Parse(string text, string file)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(text));
        }
        catch (YamlException error)
        {
            throw new ContentException(file, (int)error.Start.Line, error.Message);
        }
        catch (InvalidOperationException)
        {
            throw new ContentException(file, LastReadableLine(text), "a bracket or quote is not closed");
        }

        return stream.Documents is [var document, ..] ? Convert(document.RootNode, file) : new Data(file, 1);
    }

    /// <summary>The files of a folder and its sub-folders in a fixed order; none when it does not exist.</summary>
    public static string[] FilesIn(string folder) =>
        Directory.Exists(folder) ? [.. Directory.GetFiles(folder, "*.yaml", SearchOption.AllDirectories).Order(StringComparer.Ordinal)] : [];

    // The scanner gives up on some unclosed brackets without saying where.
    private static int LastReadableLine(string text)
    {
        // Reads the text again event by event until the same failure, keeping the end line of the
        // last event that could be read.
        var parser = new Parser(new StringReader(text));
        var line = 1;
        try
        {
            while (parser.MoveNext()) line = (int)parser.Current!.End.Line;
        }
        catch (InvalidOperationException)
        {
        }

        return line;
    }

    private static Data Convert(YamlNode node, string file)
    {
        var at = new Data(file, (int)node.Start.Line);
        // Only an unquoted empty value or '~' counts as nothing. A quoted empty string stays text,
        // and so does the plain word null.
        return node switch
        {
            YamlSequenceNode list => at.With(list.Select(item => Convert(item, file))),
            YamlMappingNode map => at.With(map.Select(pair => KeyValuePair.Create(Convert(pair.Key, file).AsText(), Convert(pair.Value, file)))),
            YamlScalarNode { Style: ScalarStyle.Plain, Value: "" or "~" or null } => at,
            _ => at.With(((YamlScalarNode)node).Value),
        };
    }
}
