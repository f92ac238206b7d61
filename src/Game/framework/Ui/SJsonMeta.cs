using System.Text.Json;

namespace ArenaDeck.Game.Framework;

/// <summary>Reads typed JSON tables from the built-in text resources.</summary>
public static class SJsonMeta
{
    public static T? Load<T>(string value) => LoadOrigin<T>(value, out _);

    public static T? LoadOrigin<T>(string value, out string originData)
    {
        var text = LoadManager.LoadJsonMetaText(value);
        if (text == null)
        {
            FrameworkLog.Info("Not Found Json File:" + value);
            originData = string.Empty;
            return default;
        }

        originData = text;
        return LoadData<T>(text);
    }

    /// <summary>The JSON text read as a <typeparamref name="T"/>; malformed text throws <see cref="JsonException"/>.</summary>
    public static T? LoadData<T>(string value) => JsonSerializer.Deserialize<T>(value, ContentFile.Options);
}
