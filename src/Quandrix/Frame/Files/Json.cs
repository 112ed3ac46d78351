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
