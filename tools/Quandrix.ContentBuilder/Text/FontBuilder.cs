namespace Quandrix.ContentBuilder;

/// <summary>Copies one weight of each font, with its licence, out of the restored packages.</summary>
public static class FontBuilder
{
    // Nunito is lighter than the others at the same nominal weight.
    private static readonly (string Name, string Weight)[] fonts =
    [
        ("nunito", "800ExtraBold"),
        ("noto-sans", "700Bold"),
        ("noto-sans-arabic", "700Bold"),
        ("noto-sans-hebrew", "700Bold"),
        ("noto-sans-devanagari", "700Bold"),
        ("noto-sans-thai", "700Bold"),
        ("noto-sans-sc", "700Bold"),
        ("noto-sans-tc", "700Bold"),
        ("noto-sans-jp", "700Bold"),
        ("noto-sans-kr", "700Bold"),
    ];

    public static void Build(string repoRoot, string outFolder)
    {
        foreach (var (name, weight) in fonts)
        {
            var package = Path.Combine(repoRoot, "node_modules", "@expo-google-fonts", name);
            var folder = Path.Combine(package, weight);
            if (!Directory.Exists(folder)) throw new ContentException(Path.Combine(repoRoot, "package.json"), 1, $"the font {name} is not restored; run \"npm ci\"");

            Copy(Directory.GetFiles(folder, "*.ttf").Single(), Path.Combine(outFolder, "fonts", name + ".ttf"));
            Copy(Path.Combine(package, "LICENSE_FONT"), Path.Combine(outFolder, "licences", name + ".txt"));
        }
    }

    private static void Copy(string from, string to)
    {
        var (source, copy) = (new FileInfo(from), new FileInfo(to));
        if (copy.Exists && copy.Length == source.Length && copy.LastWriteTimeUtc >= source.LastWriteTimeUtc) return;

        // A running game has the old file mapped, so it is replaced and never written over.
        copy.Directory!.Create();
        source.CopyTo(to + ".new", overwrite: true).MoveTo(to, overwrite: true);
    }
}
