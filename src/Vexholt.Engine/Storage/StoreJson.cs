using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vexholt.Engine.Storage;

/// <summary>
/// The store's file format: one JSON object, a member a key, sorted by key so that the file reads and compares
/// easily. A whole number is an int, a number with a point or an exponent a float, true and false are bools and
/// text is a string. Numbers are written in the invariant culture.
/// </summary>
public static class StoreJson
{
    static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // The file is read by people, not by a browser: keep Cyrillic and accents as they are.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Write(IEnumerable<KeyValuePair<string, StoreValue>> values)
    {
        var sorted = values.OrderBy(p => p.Key, StringComparer.Ordinal);
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in sorted)
            {
                writer.WritePropertyName(key);
                WriteValue(writer, value);
            }
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    public static void WriteValue(Utf8JsonWriter writer, StoreValue value)
    {
        switch (value.Kind)
        {
            case StoreValueKind.Int:
                writer.WriteNumberValue(value.AsInt);
                break;
            case StoreValueKind.Float:
                writer.WriteRawValue(StoreValue.FormatFloat(value.AsFloat), skipInputValidation: true);
                break;
            case StoreValueKind.Bool:
                writer.WriteBooleanValue(value.AsBool);
                break;
            default:
                writer.WriteStringValue(value.AsString);
                break;
        }
    }

    /// <summary>
    /// Reads a whole file. Throws <see cref="JsonException"/> when it is not one JSON object (a damaged or cut-off
    /// file). Members that hold no store value (null, lists, objects, numbers out of range) are skipped and named
    /// in <paramref name="skipped"/>.
    /// </summary>
    public static Dictionary<string, StoreValue> Read(ReadOnlySpan<byte> json, List<string> skipped)
    {
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
        using var document = JsonDocument.ParseValue(ref reader);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The store file holds no JSON object.");
        var values = new Dictionary<string, StoreValue>(StringComparer.Ordinal);
        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (TryParseValue(member.Value, out var value))
                values[member.Name] = value;
            else
                skipped.Add(member.Name);
        }
        return values;
    }

    /// <summary>A single JSON value as a store value: 500, 0.8, 1.0, true, "text".</summary>
    public static bool TryParseValue(string json, out StoreValue value)
    {
        value = default;
        try
        {
            using var document = JsonDocument.Parse(json);
            return TryParseValue(document.RootElement, out value);
        }
        catch (JsonException)
        {
            return false;
        }
    }

    static bool TryParseValue(JsonElement element, out StoreValue value)
    {
        value = default;
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                value = StoreValue.Of(element.GetString()!);
                return true;
            case JsonValueKind.True:
            case JsonValueKind.False:
                value = StoreValue.Of(element.GetBoolean());
                return true;
            case JsonValueKind.Number:
                var raw = element.GetRawText();
                if (raw.AsSpan().IndexOfAny('.', 'E', 'e') < 0)
                {
                    if (!element.TryGetInt32(out var whole))
                        return false;
                    value = StoreValue.Of(whole);
                    return true;
                }
                // Parsed straight to 32 bits: going through a double could round twice.
                if (!float.TryParse(raw, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) || !float.IsFinite(real))
                    return false;
                value = StoreValue.Of(real);
                return true;
            default:
                return false;
        }
    }
}
