/*
 * Loads every sound description at construction and renders the out-of-date ones as WAV files in
 * Build. Each sound is kept with the YAML file it came from, and its output is checked against
 * that whole file, not against its single entry. Names are turned into keys on the way in and on
 * lookup, and the key is also the output's file name.
 */
namespace Quandrix.ContentBuilder;

/// <summary>Synthesises the sounds described in content/sounds, each file of which is a map from names to descriptions.</summary>
public sealed class SoundBuilder
{
    private readonly string folder;
    private readonly Dictionary<string, (Data Description, string Source)> sounds = [];

    public SoundBuilder(string repoRoot, string outFolder)
    {
        folder = Path.Combine(outFolder, "sounds");
        foreach (var source in Yaml.FilesIn(Path.Combine(repoRoot, "content", "sounds")))
        {
            foreach (var (name, description) in Yaml.Load(source).AsMap())
            {
                // The clash is between keys, so two spellings that give the same key are refused
                // as well.
                if (!sounds.TryAdd(AudioClip.KeyOf(name), (description, source))) throw description.Error($"there is already a sound '{name}'");
            }
        }
    }

    public IEnumerable<string> Names => sounds.Keys;

    public bool Has(string name) => sounds.ContainsKey(AudioClip.KeyOf(name));

    public void Build()
    {
        Directory.CreateDirectory(folder);
        // Has makes a key of the file name again, so KeyOf must leave a finished key unchanged, or
        // current sounds would be deleted here.
        foreach (var file in Directory.GetFiles(folder, "*.wav").Where(file => !Has(Path.GetFileNameWithoutExtension(file)))) File.Delete(file);
        foreach (var (name, (description, source)) in sounds)
        {
            var path = Path.Combine(folder, name + ".wav");
            if (!DerivedFile.IsCurrent(path, source)) DerivedFile.Write(path, source, WaveFile.Encode(Render(name, description)));
        }
    }

    private static short[] Render(string name, Data description)
    {
        // Score and Synthesiser report a bad note, vowel or silent result as a FormatException
        // without knowing where it stands. Here it gains the sound's name and its place in the
        // source; other kinds of exception pass through.
        try
        {
            return Synthesiser.Render(Binder.Read<SoundDescription>(description));
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            throw description.Error($"the sound '{name}' cannot be made: {error.Message}");
        }
    }
}
