using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ArenaDeck.BackOffice;

/// <summary>
/// The secrets the back office shares with the game (request key, response IV, RSA public key, signing constant)
/// and the RSA private key it keeps. Generated on first start; the shared half is written to a settings file the
/// game reads, the private half to a file only the owner can read.
/// </summary>
public sealed class BackOfficeKeys
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    [JsonPropertyName("requestKey")]
    public string RequestKey { get; set; } = string.Empty;

    [JsonPropertyName("responseIv")]
    public string ResponseIv { get; set; } = string.Empty;

    [JsonPropertyName("rsaPublicKeyXml")]
    public string RsaPublicKeyXml { get; set; } = string.Empty;

    [JsonPropertyName("signKey")]
    public string SignKey { get; set; } = string.Empty;

    [JsonPropertyName("rsaPrivateKeyXml")]
    public string RsaPrivateKeyXml { get; set; } = string.Empty;

    public static BackOfficeKeys Generate()
    {
        using var rsa = RSA.Create(2048);
        return new BackOfficeKeys
        {
            RequestKey = RandomText(16, Alphabet),
            ResponseIv = RandomText(16, Alphabet),
            // Printable ASCII without quote characters, so the constant survives any settings format.
            SignKey = RandomText(15, Alphabet + "!#$%&()*+-./:;<=>?@[]^_{|}~"),
            RsaPublicKeyXml = rsa.ToXmlString(false),
            RsaPrivateKeyXml = rsa.ToXmlString(true),
        };
    }

    /// <summary>Reads the keys kept in <paramref name="privatePath"/>, or generates and keeps new ones (mode 0600).</summary>
    public static BackOfficeKeys LoadOrCreate(string privatePath)
    {
        if (File.Exists(privatePath))
        {
            var keys = JsonSerializer.Deserialize<BackOfficeKeys>(File.ReadAllText(privatePath))
                ?? throw new InvalidDataException("Empty key file: " + privatePath);
            if (keys.RequestKey.Length != 16 || keys.ResponseIv.Length != 16 || keys.RsaPrivateKeyXml.Length == 0)
            {
                throw new InvalidDataException("Incomplete key file: " + privatePath);
            }

            return keys;
        }

        var created = Generate();
        WriteOwnerOnly(privatePath, JsonSerializer.Serialize(created, Indented));
        return created;
    }

    /// <summary>Writes what the game needs to reach this back office: its base URL and the shared values, never the private key.</summary>
    public void WriteClientSettings(string path, string baseUrl)
    {
        var shared = new Dictionary<string, string>
        {
            ["baseUrl"] = baseUrl,
            ["requestKey"] = RequestKey,
            ["responseIv"] = ResponseIv,
            ["rsaPublicKeyXml"] = RsaPublicKeyXml,
            ["signKey"] = SignKey,
        };
        WriteOwnerOnly(path, JsonSerializer.Serialize(shared, Indented));
    }

    internal static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private static void WriteOwnerOnly(string path, string text)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using (var stream = new FileStream(path, options))
        using (var writer = new StreamWriter(stream))
        {
            writer.Write(text);
        }

        if (!OperatingSystem.IsWindows())
        {
            // A file that already existed keeps its old mode through FileMode.Create.
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
    }

    private static string RandomText(int length, string alphabet)
    {
        var chars = new char[length];
        for (var i = 0; i < length; i++)
        {
            chars[i] = alphabet[RandomNumberGenerator.GetInt32(alphabet.Length)];
        }

        return new string(chars);
    }
}
