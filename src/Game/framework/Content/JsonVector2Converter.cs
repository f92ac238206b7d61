/*
 * Teaches the serializer the [x, y] point form: ContentFile registers this converter in its
 * options, and a JsonException thrown here surfaces from ContentFile.Parse as a ContentException
 * that names the file.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ArenaDeck.Game.Framework;

/// <summary>Reads and writes a 2D vector as a two-number array, [x, y], the way content files hold points.</summary>
public sealed class JsonVector2Converter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw new JsonException("a point is written as [x, y]");
        }

        reader.Read();
        var x = ReadNumber(ref reader);
        reader.Read();
        var y = ReadNumber(ref reader);
        reader.Read();
        // The reader must stop on the closing bracket, the last token of this value. [1, 2, 3] has
        // the 3 here and throws, while [1] already fails in the second ReadNumber.
        if (reader.TokenType != JsonTokenType.EndArray)
        {
            throw new JsonException("a point has exactly two numbers, [x, y]");
        }

        return new Vector2(x, y);
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        writer.WriteNumberValue(value.X);
        writer.WriteNumberValue(value.Y);
        writer.WriteEndArray();
    }

    private static float ReadNumber(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.Number)
        {
            throw new JsonException("a point has exactly two numbers, [x, y]");
        }

        var v = reader.GetSingle();
        // A number too large for a float, such as 1e60, parses to infinity, so it is refused here.
        return float.IsFinite(v) ? v : throw new JsonException("a point's numbers must be finite");
    }
}
