namespace Quandrix.Engine.Content;

/// <summary>Something wrong in a content file, worded as build tools expect.</summary>
public sealed class ContentException(string file, int line, string reason) : Exception($"{file}({line}): error: {reason}")
{
    public string File => file;
    public int Line => line;
    public string Reason => reason;
}
