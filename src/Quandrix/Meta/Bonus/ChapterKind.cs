using Quandrix.Models;

namespace Quandrix.Meta;

/// <summary>A category of bonus questions and its title. Pictures for the categories are listed in the order of <see cref="All"/>.</summary>
public sealed record ChapterKind(string Category, string TitleKey, string Title)
{
    public static readonly IReadOnlyList<ChapterKind> All =
    [
        new(BonusCategory.Movie, "MovieTrivia", "Movie Trivia"),
        new(BonusCategory.Logo, "LogoTrivia", "Logo Trivia"),
        new(BonusCategory.City, "CityTrivia", "City Trivia"),
        new(BonusCategory.Band, "BandTrivia", "Band Trivia"),
    ];

    /// <summary>-1 for a category that is not one of ours.</summary>
    public static int IndexOf(string? category) => All.Select(kind => kind.Category).ToList().IndexOf(category ?? "");

    public void ShowTitle(LocalizedText text) => (text.Fallback, text.Key) = (Title, TitleKey);
}
