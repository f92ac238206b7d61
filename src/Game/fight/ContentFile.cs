using System.Text.Json;
using System.Text.Json.Serialization;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Reads the game's JSON data files under the content folder; a broken file is a <see cref="ContentException"/> naming it.</summary>
public static class ContentFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>The content folder of a runtime: its option when given, else the folder next to the game.</summary>
    public static string RootOf(Runtime? runtime) =>
        runtime?.ContentRoot ?? Path.Combine(AppContext.BaseDirectory, "content");

    public static T Load<T>(string contentRoot, string relativePath)
    {
        var path = Path.Combine(contentRoot, relativePath);
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (IOException e)
        {
            throw new ContentException($"{relativePath}: cannot be read ({e.Message}).");
        }
        catch (UnauthorizedAccessException e)
        {
            throw new ContentException($"{relativePath}: cannot be read ({e.Message}).");
        }

        try
        {
            return JsonSerializer.Deserialize<T>(text, Options) ?? throw new ContentException($"{relativePath}: is empty.");
        }
        catch (JsonException e)
        {
            throw new ContentException($"{relativePath}: {e.Message}");
        }
    }
}
