/*
 * Looks up pictures in an Iconify set and wraps them as SVG documents. Has needs only the list of
 * names, which is kept in a file dated like the set, so the large JSON is parsed just when that
 * list is out of date or Svg is called. Both are loaded on first use and then kept.
 */
using System.Text.Json;

namespace Quandrix.ContentBuilder;

/// <summary>A third-party picture set in Iconify's format. It is large, so its names are kept in a list of their own.</summary>
internal sealed class IconSet
{
    private readonly string prefix;
    private readonly Lazy<JsonElement> root;
    private readonly Lazy<HashSet<string>> names;

    public IconSet(string repoRoot, string package, string prefix, string listFolder)
    {
        this.prefix = prefix;
        Source = Path.Combine(repoRoot, "node_modules", "@iconify-json", package, "icons.json");
        root = new(() => JsonDocument.Parse(File.ReadAllBytes(Source)).RootElement);
        names = new(() => ReadNames(Path.Combine(listFolder, package + ".names")));
    }

    public string Source { get; }

    public bool Has(string name) => names.Value.Contains(name);

    public string Svg(string name)
    {
        // The name must start with the prefix, which is cut off by length without a check. Call
        // Has first.
        name = name[prefix.Length..];
        JsonElement icon;
        // An alias holds the name of its parent, which may be an alias too, so the chain is
        // followed until it reaches an icon. A name in neither section throws.
        while (!root.Value.GetProperty("icons").TryGetProperty(name, out icon))
        {
            name = root.Value.GetProperty("aliases").GetProperty(name).GetProperty("parent").GetString()!;
        }

        var box = $"{Measure("left")} {Measure("top")} {Measure("width")} {Measure("height")}";
        return $"""<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="{box}">{icon.GetProperty("body").GetString()}</svg>""";

        // The icon's own measure wins, then the set's default, then 0. An icon with no measures in
        // a set that gives only width and height 24 gets the box '0 0 24 24'.
        string Measure(string key) => icon.TryGetProperty(key, out var value) || root.Value.TryGetProperty(key, out value) ? value.GetRawText() : "0";
    }

    private HashSet<string> ReadNames(string list)
    {
        // This is checked even when the list exists, because the list is judged by the time of the
        // set.
        if (!File.Exists(Source)) throw new ContentException(Source, 1, "The picture set is missing; run 'npm ci'.");

        if (!DerivedFile.IsCurrent(list, Source))
        {
            // Names are stored with their prefix, the form in which Has is asked for them.
            var all = Keys("icons").Concat(Keys("aliases")).Select(key => prefix + key);
            DerivedFile.Write(list, Source, System.Text.Encoding.UTF8.GetBytes(string.Join('\n', all)));
        }

        return [.. File.ReadLines(list)];
    }

    private IEnumerable<string> Keys(string section) =>
        root.Value.TryGetProperty(section, out var map) ? map.EnumerateObject().Select(entry => entry.Name) : [];
}
