namespace Quandrix.ContentBuilder;

/// <summary>The order of the map: the listed questions first, then any that are not listed yet, by number.</summary>
internal static class MapOrder
{
    public static List<Question> Arrange(string orderFile, Dictionary<int, Question> questions)
    {
        var rest = new SortedDictionary<int, Question>(questions);
        var ordered = new List<Question>();
        foreach (var entry in File.Exists(orderFile) ? Yaml.Load(orderFile).Flatten() : [])
        {
            if (!rest.Remove(Binder.Read<int>(entry), out var question)) throw entry.Error($"{entry.Text} is listed twice or is no level of the map");
            ordered.Add(question);
        }

        return [.. ordered, .. rest.Values];
    }
}
