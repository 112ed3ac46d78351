namespace Quandrix.Frame;

/// <summary>The names of downloadable bundles.</summary>
public sealed class Content
{
    public List<Bundle> bundles = [];
}

public record struct Bundle(string name);
