namespace Quandrix.Frame;

/// <summary>The edition of the installed data.</summary>
public sealed class Version
{
    public int Lang;
    public int Pool;
    public int Total;
}
