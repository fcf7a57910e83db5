using System.Globalization;
using System.Text.Json;

namespace Ashveil.Engine;

/// <summary>The preferences as one JSON object. A float is written as { "float": "1.5" }, to keep its type.</summary>
internal static class PreferenceFile
{
    private const string FloatMark = "float";

    public static byte[] Encode(Dictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        using var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            json.WritePropertyName(key);
            Write(json, value);
        }
        json.WriteEndObject();
        json.Flush();
        return bytes.ToArray();
    }

    /// <summary>The values of a file, or null when the bytes are anything else.</summary>
    public static Dictionary<string, object>? Decode(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => Read(entry.Value));
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException
            or ArgumentException or KeyNotFoundException)
        {
            return null;
        }
    }

    private static void Write(Utf8JsonWriter json, object value)
    {
        switch (value)
        {
            case int number:
                json.WriteNumberValue(number);
                break;
            case float number:
                json.WriteStartObject();
                json.WriteString(FloatMark, number.ToString(CultureInfo.InvariantCulture));
                json.WriteEndObject();
                break;
            default:
                json.WriteStringValue((string)value);
                break;
        }
    }

    private static object Read(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.GetInt32(),
        JsonValueKind.String => value.GetString()!,
        _ => float.Parse(value.GetProperty(FloatMark).GetString()!, CultureInfo.InvariantCulture),
    };
}
