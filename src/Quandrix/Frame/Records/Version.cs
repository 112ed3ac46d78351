namespace Quandrix.Frame;

/// <summary>The edition of the installed data.</summary>
public sealed class Version
{
    public int Lang;
    public int Pool;
    public int Total;

    /// <summary>No edition or count is below zero.</summary>
    public bool IsSound => Lang >= 0 && Pool >= 0 && Total >= 0;
}
