using Quandrix.Models;

namespace Quandrix.Frame;

/// <summary>Progress in the bonus chapters; -1 for one that was never played.</summary>
public sealed class BonusProfile
{
    public int OpenedMovieTriviaLevel = -1;
    public int OpenedLogoTriviaLevel = -1;
    public int OpenedCityTriviaLevel = -1;
    public int OpenedBandTriviaLevel = -1;

    /// <summary>Holds each chapter's progress at -1 or above, and names the values that it changed.</summary>
    public List<string> HoldWithinBounds()
    {
        List<string> changed = [];
        foreach (var category in BonusCategory.All)
        {
            ref var progress = ref ProgressOf(category);
            if (progress >= -1) continue;

            progress = -1;
            changed.Add(category);
        }

        return changed;
    }

    public bool TryGetProgress(string? category, out int progress)
    {
        progress = ProgressOf(category);
        return progress >= 0;
    }

    /// <summary>The field of a category, to read or to set.</summary>
    public ref int ProgressOf(string? category)
    {
        switch (category)
        {
            case BonusCategory.Movie: return ref OpenedMovieTriviaLevel;
            case BonusCategory.Logo: return ref OpenedLogoTriviaLevel;
            case BonusCategory.City: return ref OpenedCityTriviaLevel;
            case BonusCategory.Band: return ref OpenedBandTriviaLevel;
            default: throw BonusCategory.Undefined(category);
        }
    }
}
