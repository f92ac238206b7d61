/*
 * Encrypts a short string for storage and turns it back. Protect and Unprotect both get their key
 * from Key, which loads the key file once and then keeps the bytes in _key. Protect alone may
 * create that file, so on a fresh installation Unprotect yields "" until Protect has run. Losing
 * or replacing the key file makes the values stored under it unreadable.
 */
using System.Security.Cryptography;
using System.Text;

namespace ArenaDeck.Game.Account;

/// <summary>
/// Keeps the remembered password unreadable outside this installation: AES-GCM under a random key that lives in
/// a file only the user can read, beside the preference file. A value that was tampered with, or written by
/// another installation, reads as "".
/// </summary>
public sealed class PasswordProtector
{
    /// <summary>
    /// Marks the stored layout. Unprotect rejects text without it, so changing it makes existing
    /// values read as "".
    /// </summary>
    private const string Prefix = "v1.";
    private const int NonceSize = 12;
    private const int TagSize = 16;
    /// <summary>
    /// Associated data: the tag covers it but it is not stored in the blob, so both directions must
    /// pass the same bytes or decryption fails.
    /// </summary>
    private static readonly byte[] Purpose = Encoding.ASCII.GetBytes("user_last_password");

    private readonly string _keyPath;
    /// <summary>
    /// Null until a key was read or written. A failure is not remembered, so the next call tries
    /// the file again.
    /// </summary>
    private byte[]? _key;

    public PasswordProtector(string keyPath) => _keyPath = keyPath;

    public string KeyPath => _keyPath;

    /// <summary>The key file for a preference file: "prefs.json" gives "prefs.account.key" in the same folder.</summary>
    public static string KeyPathFor(string prefsPath) =>
        Path.Combine(Path.GetDirectoryName(Path.GetFullPath(prefsPath)) ?? ".", Path.GetFileNameWithoutExtension(prefsPath) + ".account.key");

    public string Protect(string password)
    {
        if (string.IsNullOrEmpty(password))
        {
            return string.Empty;
        }

        var key = Key(create: true);
        if (key == null)
        {
            return string.Empty;
        }

        var plain = Encoding.UTF8.GetBytes(password);
        // Layout is nonce, ciphertext, tag, and GCM ciphertext is as long as its plaintext: 8
        // password bytes give 12 + 8 + 16 = 36 bytes, or 48 Base64 characters after the prefix.
        var blob = new byte[NonceSize + plain.Length + TagSize];
        var nonce = blob.AsSpan(0, NonceSize);
        // GCM must not reuse a nonce under one key, so each call draws a new one; protecting the
        // same password twice gives different text.
        RandomNumberGenerator.Fill(nonce);
        using var gcm = new AesGcm(key, TagSize);
        gcm.Encrypt(nonce, plain, blob.AsSpan(NonceSize, plain.Length), blob.AsSpan(NonceSize + plain.Length), Purpose);
        return Prefix + Convert.ToBase64String(blob);
    }

    /// <summary>The password, or "" for anything that is not a value this installation protected.</summary>
    public string Unprotect(string? stored)
    {
        if (string.IsNullOrEmpty(stored) || !stored.StartsWith(Prefix, StringComparison.Ordinal))
        {
            return string.Empty;
        }

        var key = Key(create: false);
        if (key == null)
        {
            return string.Empty;
        }

        try
        {
            var blob = Convert.FromBase64String(stored[Prefix.Length..]);
            // Keeps the length computed below from going negative.
            if (blob.Length < NonceSize + TagSize)
            {
                return string.Empty;
            }

            var length = blob.Length - NonceSize - TagSize;
            var plain = new byte[length];
            using var gcm = new AesGcm(key, TagSize);
            // Checks the tag as well; a mismatch throws a CryptographicException, which ends as ""
            // below.
            gcm.Decrypt(blob.AsSpan(0, NonceSize), blob.AsSpan(NonceSize, length), blob.AsSpan(NonceSize + length), plain, Purpose);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception e) when (e is FormatException or CryptographicException)
        {
            return string.Empty;
        }
    }

    private byte[]? Key(bool create)
    {
        if (_key != null)
        {
            return _key;
        }

        try
        {
            if (File.Exists(_keyPath))
            {
                var bytes = File.ReadAllBytes(_keyPath);
                // A file of another length gives null and is left untouched.
                return bytes.Length == 32 ? _key = bytes : null;
            }

            if (!create)
            {
                return null;
            }

            var folder = Path.GetDirectoryName(Path.GetFullPath(_keyPath));
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            var key = RandomNumberGenerator.GetBytes(32);
            // CreateNew throws an IOException if the file has appeared since the check above, so
            // an existing key is not overwritten.
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
            {
                // Set at creation, so the file does not exist with wider permissions first.
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            }

            using (var stream = new FileStream(_keyPath, options))
            {
                stream.Write(key);
            }

            // Cached only after the write succeeded, so nothing is encrypted under a key that was
            // not saved.
            return _key = key;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            AccountLog.Error("PasswordProtector->key file unusable: " + e.Message);
            return null;
        }
    }
}
