using System.Globalization;
using System.Text.Json;

namespace Ashveil.Engine;

/// <summary>The preferences as one JSON object. A float is written as { "float": "1.5" }, to keep its type.</summary>
internal static class PreferenceFile
{
    private const string FloatMark = "float";

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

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

    /// <summary>
    /// Every value of a file that can be read, key by key: a value of the wrong kind or a file cut short costs only
    /// what cannot be read, a repeated key keeps its last value, and a byte-order mark is passed over.
    /// </summary>
    /// <returns>The values, and whether the whole file could be read.</returns>
    public static (Dictionary<string, object> Values, bool Whole) Decode(byte[] bytes)
    {
        var values = new Dictionary<string, object>();
        var reader = new Utf8JsonReader(bytes.AsSpan().StartsWith(ByteOrderMark) ? bytes.AsSpan(ByteOrderMark.Length) : bytes);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return (values, false);
            var whole = true;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                reader.Read();
                if (Read(ref reader) is { } value)
                    values[key] = value;
                else
                    whole = false;
            }
            return (values, whole && reader.TokenType == JsonTokenType.EndObject && !reader.Read());
        }
        catch (JsonException)
        {
            return (values, false);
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

    // One value, or null when it is not one of the kinds written here; the reader ends on the value's last token.
    private static object? Read(ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.Number:
                return reader.TryGetInt32(out var number) ? number : null;
            case JsonTokenType.String:
                return reader.GetString();
            case JsonTokenType.StartObject:
                var start = reader.CurrentDepth;
                float? value = null;
                while (reader.Read() && reader.CurrentDepth > start)
                {
                    if (reader.TokenType == JsonTokenType.PropertyName && reader.ValueTextEquals(FloatMark) && reader.Read()
                        && reader.TokenType == JsonTokenType.String
                        && float.TryParse(reader.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed))
                    {
                        value = parsed;
                    }
                    else if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
                    {
                        reader.Skip();
                    }
                }
                return value;
            case JsonTokenType.StartArray:
                reader.Skip();
                return null;
            default:
                return null;
        }
    }
}
