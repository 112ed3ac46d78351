namespace Quandrix.Services;

/// <summary>Silences the game while an ad plays.</summary>
public sealed class GameStateWhileAd : Component
{
    private readonly Dictionary<AudioSource, float> sources = [];

    public void PauseGame()
    {
        // A second pause keeps the first volumes; remembering the zeroes would mute the game for good.
        foreach (var source in Scene.FindAll<AudioSource>())
        {
            sources.TryAdd(source, source.Volume);
            source.Volume = 0;
        }
    }

    public void ResumeGame()
    {
        foreach (var (source, volume) in sources)
        {
            if (source.Exists()) source.Volume = volume;
        }

        sources.Clear();
    }
}
