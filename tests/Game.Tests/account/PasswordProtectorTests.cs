/*
 * Checks that a stored password can be read only with the key file that protected it. Protect and
 * Unprotect meet through that file, so a second PasswordProtector on the same path can read what
 * the first one wrote, and any value that fails to decrypt comes back as an empty string instead
 * of an exception.
 */
using ArenaDeck.Game.Account;

namespace ArenaDeck.Game.Tests.Account;

public sealed class PasswordProtectorTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "arenadeck-pw-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Deleting a missing folder throws, so this relies on Protect having created the folder along
    /// with the key file.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, true);

    [Fact]
    public void A_protected_password_reads_back_and_its_key_file_is_for_the_owner_only()
    {
        var protector = new PasswordProtector(PasswordProtector.KeyPathFor(Path.Combine(_folder, "prefs.json")));

        var stored = protector.Protect("s3cret-pass");

        Assert.DoesNotContain("s3cret", stored, StringComparison.Ordinal);
        // Protecting the same text twice gives different values, so stored values cannot be
        // compared to see whether passwords match.
        Assert.NotEqual(stored, protector.Protect("s3cret-pass"));
        Assert.Equal("s3cret-pass", new PasswordProtector(protector.KeyPath).Unprotect(stored));
        Assert.Equal(Path.Combine(_folder, "prefs.account.key"), protector.KeyPath);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(protector.KeyPath));
        }
    }

    [Theory]
    [InlineData("tampered")]
    [InlineData("foreign")]
    [InlineData("plain")]
    [InlineData("no key file")]
    public void Anything_but_this_installations_own_value_reads_as_empty(string fault)
    {
        var protector = new PasswordProtector(Path.Combine(_folder, "a.key"));
        var stored = protector.Protect("s3cret-pass");
        switch (fault)
        {
            case "tampered":
                var chars = stored.ToCharArray();
                // Picking B when the character is already A guarantees that the text really
                // changes.
                chars[^3] = chars[^3] == 'A' ? 'B' : 'A';
                stored = new string(chars);
                break;
            case "foreign":
                stored = new PasswordProtector(Path.Combine(_folder, "b.key")).Protect("s3cret-pass");
                break;
            case "plain":
                stored = "s3cret-pass";
                break;
            case "no key file":
                File.Delete(protector.KeyPath);
                // A new instance is needed, since the old one could still hold the key in memory.
                protector = new PasswordProtector(protector.KeyPath);
                break;
        }

        Assert.Equal(string.Empty, protector.Unprotect(stored));
    }
}
