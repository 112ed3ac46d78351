namespace Quandrix.Services;

/// <summary>Configuration: the consent popup's wording. It is legal text, so it is kept apart from the game's translations.</summary>
public sealed class ConsentTexts
{
    /// <summary>The first set serves every language that has none of its own.</summary>
    public List<TextSet> Sets = [];

    public static TextSet For(string? language)
    {
        var sets = WGUtility.LoadConfig<ConsentTexts>()!.Sets;
        return sets.Find(set => set.Language == language) ?? sets[0];
    }

    public sealed class TextSet
    {
        public string Language = "";
        public string Title = "";
        public string Explanation = "";
        public string AgeConfirmation = "";
        public string TrackingDeclined = "";
        public string Thanks = "";
        public string Privacy = "";
        public string Yes = "";
        public string No = "";
    }
}
