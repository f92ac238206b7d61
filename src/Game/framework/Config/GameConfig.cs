using System.Text.Json.Serialization;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Framework;

/// <summary>The built-in game configuration: product ids, back-office hosts, web pages and the game's name.</summary>
public sealed class GameConfig
{
    /// <summary>Selects the test product id and the test back-office host.</summary>
    public bool IDTestMode;

    public int productId;

    /// <summary>Host name (no scheme) of the live back office.</summary>
    public string h5TssUrl = string.Empty;

    public int testProductId;

    public string testh5TssUrl = string.Empty;

    /// <summary>Prefixes the rating-prompt flag keys; the application name the built-in SDK back-end answers.</summary>
    public string GameName = string.Empty;

    public string privacyUrl = string.Empty;

    public string termUrl = string.Empty;

    public string contactUsUrl = string.Empty;

    public string IosAppId = string.Empty;

    public string PackageName = string.Empty;

    public string Version = "1.0.0";

    public int BundleVersionCode = 1;

    [JsonIgnore]
    public int ProductId => IDTestMode ? testProductId : productId;

    /// <summary>The back office's base URL.</summary>
    [JsonIgnore]
    public string H5TssUrl => "https://" + (IDTestMode ? testh5TssUrl : h5TssUrl);

    /// <summary>Reads the configuration file's text; a broken one is a <see cref="ContentException"/> naming the file.</summary>
    public static GameConfig FromJson(string json) => ContentFile.Parse<GameConfig>(json, GameConfigSource.FilePath);
}
