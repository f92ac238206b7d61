using System.Globalization;
using System.Text.Json;

namespace ArenaDeck.Engine.Storage;

/// <summary>Reads and writes the preference file: one JSON object per value type, keyed by preference name.</summary>
internal static class PreferenceFile
{
    private const string IntSection = "ints";
    private const string FloatSection = "floats";
    private const string StringSection = "strings";

    private static readonly JsonWriterOptions WriterOptions = new() { Indented = true };

    /// <summary>Serialises the values; a key appears in exactly one section.</summary>
    public static byte[] Write(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            WriteSection(writer, values, PreferenceKind.Int, IntSection);
            WriteSection(writer, values, PreferenceKind.Float, FloatSection);
            WriteSection(writer, values, PreferenceKind.String, StringSection);
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>Parses a file written by <see cref="Write"/>; throws <see cref="FormatException"/> on anything else.</summary>
    public static Dictionary<string, PreferenceValue> Read(byte[] bytes)
    {
        var values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes);
        }
        catch (JsonException e)
        {
            throw new FormatException("not valid JSON: " + e.Message, e);
        }

        using (document)
        {
            JsonElement root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                throw new FormatException("the root is not an object");
            }
            foreach (JsonProperty section in root.EnumerateObject())
            {
                PreferenceKind kind = section.Name switch
                {
                    IntSection => PreferenceKind.Int,
                    FloatSection => PreferenceKind.Float,
                    StringSection => PreferenceKind.String,
                    _ => throw new FormatException("unknown section \"" + section.Name + "\""),
                };
                if (section.Value.ValueKind != JsonValueKind.Object)
                {
                    throw new FormatException("section \"" + section.Name + "\" is not an object");
                }
                foreach (JsonProperty entry in section.Value.EnumerateObject())
                {
                    values[entry.Name] = ReadValue(kind, entry);
                }
            }
        }
        return values;
    }

    private static void WriteSection(
        Utf8JsonWriter writer, IReadOnlyDictionary<string, PreferenceValue> values, PreferenceKind kind, string name)
    {
        writer.WriteStartObject(name);
        // Sorted so that the same store always gives the same bytes.
        foreach (KeyValuePair<string, PreferenceValue> pair in values.Where(p => p.Value.Kind == kind).OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            PreferenceValue value = pair.Value;
            switch (kind)
            {
                case PreferenceKind.Int:
                    writer.WriteNumber(pair.Key, value.Int);
                    break;
                case PreferenceKind.Float when float.IsFinite(value.Float):
                    // Shortest round-trip form, so the value reads back bit for bit.
                    writer.WriteNumber(pair.Key, value.Float);
                    break;
                case PreferenceKind.Float:
                    // JSON has no NaN or infinity; they travel as their invariant names.
                    writer.WriteString(pair.Key, value.Float.ToString(CultureInfo.InvariantCulture));
                    break;
                default:
                    writer.WriteString(pair.Key, value.Text);
                    break;
            }
        }
        writer.WriteEndObject();
    }

    private static PreferenceValue ReadValue(PreferenceKind kind, JsonProperty entry)
    {
        JsonElement element = entry.Value;
        switch (kind)
        {
            case PreferenceKind.Int when element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out int i):
                return PreferenceValue.OfInt(i);
            case PreferenceKind.Float when element.ValueKind == JsonValueKind.Number && element.TryGetSingle(out float f) && float.IsFinite(f):
                return PreferenceValue.OfFloat(f);
            case PreferenceKind.Float when element.ValueKind == JsonValueKind.String
                && float.TryParse(element.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out float named)
                && !float.IsFinite(named):
                return PreferenceValue.OfFloat(named);
            case PreferenceKind.String when element.ValueKind == JsonValueKind.String:
                return PreferenceValue.OfString(element.GetString()!);
            default:
                throw new FormatException("key \"" + entry.Name + "\" does not hold a valid " + kind + " value");
        }
    }
}
