namespace Quandrix.Services;

/// <summary>Configuration: the words that must not be shown. Without it, none is masked.</summary>
public sealed class OvikMaskWordManager
{
    private static readonly PerRun<OvikMaskWordManager> instance = new(() => Catalogue.Config<OvikMaskWordManager>("Ovik/OvikMaskWordData") ?? new());

    public OvikMaskWord[] dataArray = [];

    public static OvikMaskWordManager Instance => instance.Value;
}

public sealed class OvikMaskWord
{
    public string field = "";
}
