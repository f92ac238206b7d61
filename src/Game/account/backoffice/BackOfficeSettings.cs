using System.Text.Json;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Framework;
using System.Text.Json.Serialization;

namespace ArenaDeck.Game.Account;

/// <summary>
/// What the deployment shares with the back office: an optional base URL that replaces the SDK's, the request
/// key, the response IV, the RSA public key and the signing constant, and the time-outs. Read from a settings
/// file, never built into the code.
/// </summary>
public sealed class BackOfficeSettings
{
    /// <summary>Environment variable naming a settings file to use instead of the shipped one.</summary>
    public const string PathVariable = "ARENADECK_BACKOFFICE";

    public const string ShippedPath = "config/back_office.json";

    /// <summary>When set, the back office's base URL; otherwise the SDK's "h5_tss_url" parameter is used.</summary>
    [JsonPropertyName("baseUrl")]
    public string BaseUrl { get; set; } = string.Empty;

    [JsonPropertyName("requestKey")]
    public string RequestKey { get; set; } = string.Empty;

    [JsonPropertyName("responseIv")]
    public string ResponseIv { get; set; } = string.Empty;

    [JsonPropertyName("rsaPublicKeyXml")]
    public string RsaPublicKeyXml { get; set; } = string.Empty;

    [JsonPropertyName("signKey")]
    public string SignKey { get; set; } = string.Empty;

    /// <summary>Time-out of the account and settings requests.</summary>
    [JsonPropertyName("requestTimeoutSeconds")]
    public double RequestTimeoutSeconds { get; set; } = 15;

    /// <summary>Time-out of the encrypted form posts.</summary>
    [JsonPropertyName("formTimeoutSeconds")]
    public double FormTimeoutSeconds { get; set; } = 30;

    /// <summary>The encrypted form and the encrypted answers can be used: a 16-byte key and IV and a public key.</summary>
    [JsonIgnore]
    public bool HasKeys => RequestKey.Length == 16 && ResponseIv.Length == 16 && RsaPublicKeyXml.Length > 0 && SignKey.Length > 0;

    [JsonIgnore]
    public TimeSpan RequestTimeout => TimeSpan.FromSeconds(RequestTimeoutSeconds);

    [JsonIgnore]
    public TimeSpan FormTimeout => TimeSpan.FromSeconds(FormTimeoutSeconds);

    /// <summary>Reads the settings as every content file is read; a fault is a <see cref="ContentException"/> naming <paramref name="name"/>.</summary>
    public static BackOfficeSettings Parse(string json, string name = ShippedPath) => ContentFile.Parse<BackOfficeSettings>(json, name);

    /// <summary>The file the environment names, else the shipped one under the content folder; unreadable gives empty settings.</summary>
    public static BackOfficeSettings Load(string contentRoot, Action<string> log)
    {
        var path = Environment.GetEnvironmentVariable(PathVariable);
        if (string.IsNullOrWhiteSpace(path))
        {
            path = Path.Combine(contentRoot, ShippedPath);
        }

        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path), path) : new BackOfficeSettings();
        }
        catch (Exception e) when (e is IOException or ContentException or UnauthorizedAccessException)
        {
            log("BackOfficeSettings->unreadable: " + path + ", " + e.Message);
            return new BackOfficeSettings();
        }
    }
}
