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

    /// <summary>
    /// Parses a file written by <see cref="Write"/>. A file that is not a JSON object throws
    /// <see cref="FormatException"/>; inside it, every key that cannot be read (damaged text, a value of the wrong
    /// type, an unknown section) is left out and described in <paramref name="problems"/>, so one bad byte costs
    /// one key rather than the whole store. A byte-order mark, which some editors add, is accepted.
    /// </summary>
    public static Dictionary<string, PreferenceValue> Read(byte[] bytes, List<string>? problems = null)
    {
        problems ??= new List<string>();
        var values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        ReadOnlyMemory<byte> json = bytes;
        if (json.Span.StartsWith(ByteOrderMark))
        {
            json = json[ByteOrderMark.Length..];
        }

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json);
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
                // Names and texts are decoded only when asked for; damaged UTF-8 or a lone surrogate throws then.
                if (!TryText(() => section.Name, out string sectionName))
                {
                    problems.Add("a section with a damaged name was skipped");
                    continue;
                }
                PreferenceKind? kind = sectionName switch
                {
                    IntSection => PreferenceKind.Int,
                    FloatSection => PreferenceKind.Float,
                    StringSection => PreferenceKind.String,
                    _ => null,
                };
                if (kind == null || section.Value.ValueKind != JsonValueKind.Object)
                {
                    problems.Add("section \"" + sectionName + "\" was skipped: " + (kind == null ? "unknown section" : "not an object"));
                    continue;
                }
                foreach (JsonProperty entry in section.Value.EnumerateObject())
                {
                    if (!TryText(() => entry.Name, out string key))
                    {
                        problems.Add("a key with a damaged name in \"" + sectionName + "\" was dropped");
                        continue;
                    }
                    if (TryReadValue(kind.Value, entry.Value, out PreferenceValue value))
                    {
                        values[key] = value;
                    }
                    else
                    {
                        problems.Add("key \"" + key + "\" does not hold a valid " + kind + " value and reads as its default");
                    }
                }
            }
        }
        return values;
    }

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    // A lone surrogate escape decodes without complaint but could never be written back, so it counts as damage too.
    private static bool TryText(Func<string> read, out string text)
    {
        try
        {
            text = read();
        }
        catch (InvalidOperationException)
        {
            text = "";
            return false;
        }
        return IsWellFormed(text);
    }

    private static bool IsWellFormed(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                i++;
            }
            else if (char.IsSurrogate(text[i]))
            {
                return false;
            }
        }
        return true;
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

    private static bool TryReadValue(PreferenceKind kind, JsonElement element, out PreferenceValue value)
    {
        value = default;
        switch (kind)
        {
            case PreferenceKind.Int when element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out int i):
                value = PreferenceValue.OfInt(i);
                return true;
            case PreferenceKind.Float when element.ValueKind == JsonValueKind.Number && element.TryGetSingle(out float f) && float.IsFinite(f):
                value = PreferenceValue.OfFloat(f);
                return true;
            case PreferenceKind.Float when element.ValueKind == JsonValueKind.String
                && TryText(() => element.GetString()!, out string named)
                && float.TryParse(named, NumberStyles.Float, CultureInfo.InvariantCulture, out float special)
                && !float.IsFinite(special):
                value = PreferenceValue.OfFloat(special);
                return true;
            case PreferenceKind.String when element.ValueKind == JsonValueKind.String && TryText(() => element.GetString()!, out string text):
                value = PreferenceValue.OfString(text);
                return true;
            default:
                return false;
        }
    }
}
