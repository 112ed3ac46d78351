/*
 * Lists the shipped files once, so that the first-run copy, the update after a new version and the
 * repair at start-up work from the same paths. A file added to the data but not named here is
 * missed by all three. The lists are built when the class is first used and hold paths only,
 * without looking at the disk.
 */
namespace Quandrix.Frame;

/// <summary>The pictures and language files that the first run copies, as paths in both the read-only data and the private folder.</summary>
public static class ShippedFiles
{
    public static IReadOnlyList<string> RiddlePictures { get; } = [.. Pictures(AppConstants.FolderWeeklyReview, "weeklyriddle", 4, 5, 6, 7)];

    public static IReadOnlyList<string> CrossPromoPictures { get; } =
    [
        .. Pictures(AppConstants.FolderCrossPromo, "cross_promo_", 1, 2, 3),
        .. Pictures(AppConstants.FolderCrossPromo, "cross_promo_mini_", 1, 2, 3, 4, 5),
        .. Pictures(AppConstants.FolderCrossPromo, "snack_stack_", 1, 2, 3),
        .. Pictures(AppConstants.FolderCrossPromo, "reef_riddles_medium_", 4, 3, 2, 1),
        .. Pictures(AppConstants.FolderCrossPromo, "reef_riddles_mini_", 4, 3, 2, 1),
    ];

    /// <summary>Every language file but the English one.</summary>
    public static IReadOnlyList<string> Translations { get; } = Array.ConvertAll(
        [
            "Arabic", "ChineseSimplified", "ChineseTraditional", "Croatian", "Danish", "Dutch", "French", "German", "Greek", "Hebrew",
            "Hindi", "Hungarian", "Indonesian", "Italian", "Japanese", "Korean", "Malay", "Norwegian", "Polish", "PortugueseBrazil",
            "Russian", "Spanish", "SpanishLatin", "Swahili", "Thai", "Turkish", "Urdu", "Vietnamese",
        ],
        (string name) => FileUtilities.LanguagePath(name));

    /// <summary>
    /// Numbers are padded to two digits, so stem "weeklyriddle" with 4 ends in
    /// "weeklyriddle04.png". The given order is kept, and gaps are allowed.
    /// </summary>
    private static IEnumerable<string> Pictures(string folder, string stem, params int[] numbers) => numbers.Select(number => $"{folder}/{stem}{number:D2}.png");
}
