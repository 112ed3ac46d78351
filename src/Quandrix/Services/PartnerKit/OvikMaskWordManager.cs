namespace Quandrix.Services;

public sealed record OvikMaskWord(string field);

/// <summary>The words that must not be shown, one a line in a text resource. Without the resource, none is masked.</summary>
public sealed class OvikMaskWordManager
{
    private static readonly PerRun<OvikMaskWordManager> mInstance = new(() => new());

    public readonly OvikMaskWord[] dataArray =
        [.. (Catalogue.Text("Ovik/OvikMaskWordData") ?? "").Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(word => new OvikMaskWord(word))];

    public static OvikMaskWordManager Instance => mInstance.Value;
}
