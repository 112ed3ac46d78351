namespace Quandrix.Engine.Content;

/// <summary>A piece of a content file and where it stands: a text, a list, a map, or nothing.</summary>
public sealed class Data(string file, int line)
{
    /// <summary>
    /// The numeric values are the tag bytes in built files, so reordering the kinds makes existing
    /// files unreadable.
    /// </summary>
    private enum Kind : byte { Nothing, Text, List, Map }

    public string File => file;
    public int Line => line;
    public string? Text { get; init; }
    public List<Data>? Items { get; init; }
    public OrderedDictionary<string, Data>? Map { get; init; }
    public bool IsNothing => Text is null && Items is null && Map is null;

    /// <summary>
    /// Null both when the key is missing and when this is not a map.
    /// </summary>
    public Data? this[string key] => Map?.GetValueOrDefault(key);

    /// <summary>Reads what <see cref="ToBytes"/> wrote.</summary>
    public static Data Read(string path)
    {
        // The full name is needed because File alone means this class's property.
        using var reader = new BinaryReader(new MemoryStream(System.IO.File.ReadAllBytes(path)));
        return Read(reader, Path.GetFileName(path));
    }

    public string AsText() => Text ?? throw Error("expected a single value");

    public OrderedDictionary<string, Data> AsMap() => Map ?? (IsNothing ? [] : throw Error("expected a map of names and values"));

    /// <summary>The items of a list; a lone value counts as a list of one.</summary>
    public List<Data> AsList() => Items ?? (IsNothing ? [] : [this]);

    /// <summary>The items, with lists inside the list spliced in.</summary>
    public IEnumerable<Data> Flatten() => Items?.SelectMany(item => item.Flatten()) ?? AsList();

    public ContentException Error(string reason) => new(file, line, reason);

    /// <summary>Another value that counts as standing at this one's place.</summary>
    public Data With(string? text) => new(file, line) { Text = text };

    public Data With(IEnumerable<Data> items) => new(file, line) { Items = [.. items] };

    public Data With(IEnumerable<KeyValuePair<string, Data>> pairs) => new(file, line) { Map = new(pairs) };

    public byte[] ToBytes()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        Write(writer);
        return stream.ToArray();
    }

    /// <summary>
    /// The key is read before its value because arguments are evaluated left to right. A repeated
    /// key makes the map's constructor throw.
    /// </summary>
    private static Data Read(BinaryReader reader, string file) => (Kind)reader.ReadByte() switch
    {
        Kind.Nothing => new(file, 0),
        Kind.Text => new(file, 0) { Text = reader.ReadString() },
        Kind.List => new(file, 0) { Items = [.. Counted(reader).Select(_ => Read(reader, file))] },
        Kind.Map => new(file, 0) { Map = new(Counted(reader).Select(_ => KeyValuePair.Create(reader.ReadString(), Read(reader, file)))) },
        _ => throw new InvalidDataException($"{file} is damaged."),
    };

    /// <summary>
    /// The count is read as soon as this is called, before the first item.
    /// </summary>
    private static IEnumerable<int> Counted(BinaryReader reader) => Enumerable.Range(0, reader.ReadUInt16());

    /// <summary>
    /// A list holding only the text "ab" becomes seven bytes: 2 for the kind, 1 0 for the count,
    /// then 1 2 97 98 for the text.
    /// </summary>
    private void Write(BinaryWriter writer)
    {
        // An empty list or map keeps its kind with a count of 0, so it stays distinct from
        // nothing.
        writer.Write((byte)(Text is not null ? Kind.Text : Items is not null ? Kind.List : Map is not null ? Kind.Map : Kind.Nothing));
        if (Text is not null) writer.Write(Text);
        // More than 65,535 entries throw here; unchecked, 65,536 would be written as 0.
        if ((Items?.Count ?? Map?.Count) is { } count) writer.Write(checked((ushort)count));
        foreach (var item in Items ?? []) item.Write(writer);
        foreach (var (key, value) in Map ?? [])
        {
            writer.Write(key);
            value.Write(writer);
        }
    }
}
