using System.Text.Json;
using System.Text.Json.Serialization;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Framework;

/// <summary>Reads the game's JSON data files under the content folder; a broken file is a <see cref="ContentException"/> naming it.</summary>
public static class ContentFile
{
    /// <summary>
    /// How every content file is read: fields, names in any case, comments, trailing commas, enums by name, points
    /// as [x, y], and a member the record does not have is an error (a misspelt key would otherwise be ignored).
    /// </summary>
    public static JsonSerializerOptions Options { get; } = MakeOptions();

    /// <summary>The content folder of a runtime: its option when given, else the folder next to the game.</summary>
    public static string RootOf(Runtime? runtime) =>
        runtime?.ContentRoot ?? Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Reads and parses one file; every failure, and every null where the record type promises a value, is a
    /// <see cref="ContentException"/> that starts with <paramref name="relativePath"/>.</summary>
    public static T Load<T>(string contentRoot, string relativePath)
    {
        var path = Path.Combine(contentRoot, relativePath);
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw ContentException.In(relativePath, $"cannot be read ({e.Message}).", e);
        }

        return Parse<T>(text, relativePath);
    }

    /// <summary>Parses file text as <see cref="Load{T}(string, string)"/> does.</summary>
    public static T Parse<T>(string text, string relativePath)
    {
        T? data;
        try
        {
            data = JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException e)
        {
            throw ContentException.In(relativePath, e.Message, e);
        }
        catch (ContentException e) when (!e.Message.StartsWith(relativePath, StringComparison.Ordinal))
        {
            // A record's own setter refused a value (a curve with falling times); say in which file.
            throw ContentException.In(relativePath, e.Message, e);
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or ArgumentException or FormatException or OverflowException)
        {
            throw ContentException.In(relativePath, e.Message, e);
        }

        if (data == null)
        {
            throw ContentException.In(relativePath, "is empty.");
        }

        ContentNulls.Require(data, relativePath);
        return data;
    }

    private static JsonSerializerOptions MakeOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters = { new JsonStringEnumConverter(), new JsonVector2Converter() },
        };
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }
}
