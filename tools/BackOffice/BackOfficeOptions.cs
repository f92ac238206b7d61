using Microsoft.AspNetCore.Http;

namespace ArenaDeck.BackOffice;

/// <summary>How a stand-in instance runs: where it listens, keeps its data and writes the game's settings.</summary>
public sealed class BackOfficeOptions
{
    /// <summary>Listening address; port 0 picks a free one.</summary>
    public string Url { get; set; } = "http://127.0.0.1:5080";

    /// <summary>Folder of the database and the key file.</summary>
    public string DataFolder { get; set; } = DefaultDataFolder();

    /// <summary>Where the settings for the game are written; null for the data folder's "client-settings.json".</summary>
    public string? ClientSettingsPath { get; set; }

    /// <summary>Keys to use instead of the data folder's key file (tests bring their own).</summary>
    public BackOfficeKeys? Keys { get; set; }

    /// <summary>Settings stored at start, by product id then key, for example the rating-prompt switches.</summary>
    public List<(int ProductId, string Key, string Value)> SeedSettings { get; } = new();

    /// <summary>
    /// Runs before the endpoints; true when it answered the request itself. Tests use it to serve broken,
    /// slow or odd answers.
    /// </summary>
    public Func<HttpContext, Task<bool>>? Intercept { get; set; }

    /// <summary>Where secure codes go, since the stand-in sends no mail.</summary>
    public Action<string, string>? OnSecureCode { get; set; }

    public static string DefaultDataFolder()
    {
        var data = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(data))
        {
            data = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        }

        return Path.Combine(data, "ArenaDeck", "backoffice");
    }
}
