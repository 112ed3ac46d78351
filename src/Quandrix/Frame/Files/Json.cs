using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quandrix.Frame;

/// <summary>Records as JSON by field name. A member that is absent or null keeps the value it has in a new record.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { IgnoreNulls } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Format);

    /// <summary>No text gives no record; a text that is not a record is a <see cref="JsonException"/>.</summary>
    public static T? Read<T>(string? text) where T : class =>
        text is null ? null : JsonSerializer.Deserialize<T>(text, Format) ?? throw new JsonException($"The text holds no {typeof(T).Name}.");

    /// <summary>
    /// Reads what can be read. A member of the wrong type or out of range keeps the value of a new record, and an item of a list
    /// that cannot be read at all is left out; <paramref name="replaced"/> names each of them. Only a text that is not JSON, or
    /// whose root is not an object, is a <see cref="JsonException"/>.
    /// </summary>
    public static T? Salvage<T>(string? text, List<string> replaced) where T : class
    {
        if (text is null) return null;

        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException($"The text holds no {typeof(T).Name}.");

        return (T?)Salvage(document.RootElement, typeof(T), "", replaced) ?? throw new JsonException($"The text holds no {typeof(T).Name}.");
    }

    private static object? Salvage(JsonElement element, Type type, string path, List<string> replaced)
    {
        var info = Format.GetTypeInfo(type);
        if (info.Kind == JsonTypeInfoKind.Object && element.ValueKind == JsonValueKind.Object && info.CreateObject is { } create)
        {
            var record = create();
            foreach (var member in info.Properties)
            {
                if (member.Set is not { } set || !element.TryGetProperty(member.Name, out var value)) continue;

                if (Salvage(value, member.PropertyType, path.Length == 0 ? member.Name : $"{path}.{member.Name}", replaced) is { } read) set(record, read);
            }

            return record;
        }

        if (info.Kind == JsonTypeInfoKind.Enumerable && element.ValueKind == JsonValueKind.Array && info.ElementType is { } itemType
            && info.CreateObject?.Invoke() is System.Collections.IList list)
        {
            var index = 0;
            foreach (var item in element.EnumerateArray())
            {
                if (Salvage(item, itemType, $"{path}[{index++}]", replaced) is { } read) list.Add(read);
            }

            return list;
        }

        try
        {
            // The game never writes a null, so one is damage too.
            if (element.ValueKind != JsonValueKind.Null) return element.Deserialize(type, Format);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or NotSupportedException)
        {
            // Replaced below.
        }

        replaced.Add(path);
        return null;
    }

    private static void IgnoreNulls(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.Set is not { } set || member.PropertyType.IsValueType) continue;

            member.Set = (record, value) =>
            {
                if (value is not null) set(record, value);
            };
        }
    }
}
