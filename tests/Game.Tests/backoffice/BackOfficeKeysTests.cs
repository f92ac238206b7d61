/*
 * Exercises the making, storing and reading of back-office keys and settings against real files.
 * One test loads the same key file twice, writes client settings from the keys and parses them
 * back. Another parses the settings shipped under the content folder, and the last gives Load and
 * Parse a misspelt member. Files that a test writes go into a temp folder, which Dispose removes.
 */
using ArenaDeck.BackOffice;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Account;

namespace ArenaDeck.Game.Tests.BackOffice;

public sealed class BackOfficeKeysTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance per test, so the random suffix gives every test a folder of its
    /// own. Only the path is made here, not the folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "arenadeck-keys-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The shipped-settings test writes nothing, so the folder may not exist, and Delete would
        // throw on a missing one.
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, true);
        }
    }

    [Fact]
    public void Keys_are_made_once_kept_for_the_owner_and_the_games_file_holds_no_private_key()
    {
        var keyFile = Path.Combine(_folder, "server-keys.json");
        var made = BackOfficeKeys.LoadOrCreate(keyFile);
        var again = BackOfficeKeys.LoadOrCreate(keyFile);
        var settingsFile = Path.Combine(_folder, "client-settings.json");

        made.WriteClientSettings(settingsFile, "http://127.0.0.1:5080");
        var text = File.ReadAllText(settingsFile);
        var settings = BackOfficeSettings.Parse(text);

        // Equal keys from two loads show that the second call read the file back, since fresh
        // random keys would differ.
        Assert.Equal((made.RequestKey, made.RsaPrivateKeyXml), (again.RequestKey, again.RsaPrivateKeyXml));
        Assert.Equal((16, 16, 15), (made.RequestKey.Length, made.ResponseIv.Length, made.SignKey.Length));
        // P is the element that holds a prime in .NET's XML form of an RSA private key; a public
        // key has only the modulus and exponent.
        Assert.DoesNotContain("<P>", text, StringComparison.Ordinal);
        Assert.DoesNotContain("rsaPrivateKeyXml", text, StringComparison.Ordinal);
        Assert.True(settings.HasKeys);
        Assert.Equal("http://127.0.0.1:5080", settings.BaseUrl);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(keyFile));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(settingsFile));
        }
    }

    [Fact]
    public void The_shipped_settings_name_no_back_office_and_no_keys()
    {
        var shipped = BackOfficeSettings.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", BackOfficeSettings.ShippedPath)));

        Assert.Equal(("", false, 15.0, 30.0), (shipped.BaseUrl, shipped.HasKeys, shipped.RequestTimeoutSeconds, shipped.FormTimeoutSeconds));
    }

    [Fact]
    public void A_settings_file_with_a_misspelt_key_is_refused_and_logged_rather_than_read_without_its_keys()
    {
        // The shipped path under a content root of its own: the environment override is process-wide, so it stays unset.
        var file = Path.Combine(_folder, BackOfficeSettings.ShippedPath);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, """{ "baseUrl": "http://127.0.0.1:5080", "requestkey_": "0123456789abcdef" }""");
        var logged = new List<string>();

        var settings = BackOfficeSettings.Load(_folder, logged.Add);

        // Load turns the error into a log line and settings with an empty address, while Parse
        // lets the ContentException out. Both sides are pinned here.
        Assert.Equal("", settings.BaseUrl);
        Assert.Single(logged, line => line.StartsWith("BackOfficeSettings->unreadable: " + file, StringComparison.Ordinal) && line.Contains("requestkey_", StringComparison.Ordinal));
        Assert.Throws<ContentException>(() => BackOfficeSettings.Parse("""{ "signkey_": "x" }"""));
    }
}
