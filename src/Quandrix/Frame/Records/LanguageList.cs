namespace Quandrix.Frame;

public sealed class LanguageList
{
    public List<Language> Languages = [];
}

/// <summary>An installed language: its English name, its own name, and its file in the private folder.</summary>
public record struct Language()
{
    public string Name = "";
    public string Original = "";
    public string Md5Hash = "";
    public string StoragePath = "";
}
