/*
 * Opens encrypted requests and seals answers with the keys of one BackOfficeKeys instance. A
 * request brings its own AES IV, encrypted with the RSA public key, while answers use the fixed
 * response IV; both directions share the request key. Open checks the scheme, then presence, then
 * the signature, and decrypts only after these have passed.
 */
using System.Security.Cryptography;
using System.Text;

namespace ArenaDeck.BackOffice;

/// <summary>The encrypted, signed form of the balance endpoints: checks a request and seals an answer.</summary>
public sealed class SecureForm
{
    public const string SchemeTag = "s0514";

    private readonly BackOfficeKeys _keys;

    public SecureForm(BackOfficeKeys keys) => _keys = keys;

    /// <summary>The decrypted parameter text, or an error saying which check failed.</summary>
    public (string? Json, string? Error) Open(string? payload, string? scheme, string? encryptedIv, string? sign, string? stamp)
    {
        if (scheme != SchemeTag)
        {
            return (null, "unknown encoding scheme");
        }

        if (string.IsNullOrEmpty(payload) || string.IsNullOrEmpty(encryptedIv) || string.IsNullOrEmpty(sign) || string.IsNullOrEmpty(stamp))
        {
            return (null, "missing request_data or s-encode headers");
        }

        // The signature covers the payload exactly as sent, still in Base64, and the timestamp
        // text, with the sign key before, between and after them.
        var expected = Md5Hex(_keys.SignKey + payload + _keys.SignKey + stamp + _keys.SignKey);
        // Md5Hex yields uppercase hex and the comparison is by byte, so a lowercase signature is
        // refused.
        if (!CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(expected), Encoding.ASCII.GetBytes(sign)))
        {
            return (null, "bad signature");
        }

        // Broken Base64, a wrong RSA block and bad AES padding all end in the same error text.
        try
        {
            using var rsa = RSA.Create();
            rsa.FromXmlString(_keys.RsaPrivateKeyXml);
            var iv = rsa.Decrypt(Convert.FromBase64String(encryptedIv), RSAEncryptionPadding.Pkcs1);
            return (Decrypt(payload, Encoding.UTF8.GetBytes(_keys.RequestKey), iv), null);
        }
        catch (Exception e) when (e is CryptographicException or FormatException)
        {
            return (null, "undecryptable request");
        }
    }

    /// <summary>Encrypts an answer's data under the request key and the shared response IV.</summary>
    public string Seal(string json) => Encrypt(json, _keys.RequestKey, _keys.ResponseIv);

    /// <summary>
    /// Key and IV are used as their UTF-8 bytes, so 16 ASCII characters make an AES-128 key and a
    /// full IV. Padding fills up the last block: "{}" becomes 16 bytes, or 24 Base64 characters.
    /// </summary>
    public static string Encrypt(string text, string key, string iv)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), Encoding.UTF8.GetBytes(iv), PaddingMode.PKCS7));
    }

    public static string Md5Hex(string text) =>
#pragma warning disable CA5351 // The peer's signature scheme is MD5; it is checked, not chosen, here.
        Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(text)));
#pragma warning restore CA5351

    /// <summary>
    /// Takes the IV as bytes because it comes straight out of the RSA decryption, not from a text
    /// setting.
    /// </summary>
    private static string Decrypt(string base64, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(base64), iv, PaddingMode.PKCS7));
    }
}
