using System.Security.Cryptography;
using System.Text;

namespace ArenaDeck.Game.Account.Encrypt;

/// <summary>AES-128 in CBC mode with PKCS7 padding over UTF-8 text, as Base64; key and IV are the UTF-8 bytes of their strings.</summary>
public static class AESHelper
{
    /// <summary>Upper-case letters, then lower-case letters, then digits.</summary>
    public const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>A random IV of <paramref name="length"/> characters of <see cref="Alphabet"/>, from the system's secure generator.</summary>
    public static string GenerateIV(int length)
    {
        var chars = new char[length];
        for (var i = 0; i < length; i++)
        {
            chars[i] = Alphabet[RandomNumberGenerator.GetInt32(Alphabet.Length)];
        }

        return new string(chars);
    }

    /// <summary>Encrypts under the deployment's request key.</summary>
    public static string Encrypt(string text, string iv) => Encrypt(text, AccountServices.Current.Settings.RequestKey, iv);

    public static string Encrypt(string text, string key, string iv)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), Encoding.UTF8.GetBytes(iv), PaddingMode.PKCS7));
    }

    public static string Decrypt(string base64, string iv) => Decrypt(base64, AccountServices.Current.Settings.RequestKey, iv);

    /// <summary>Throws <see cref="CryptographicException"/> or <see cref="FormatException"/> for text that does not decrypt.</summary>
    public static string Decrypt(string base64, string key, string iv)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(base64), Encoding.UTF8.GetBytes(iv), PaddingMode.PKCS7));
    }
}
