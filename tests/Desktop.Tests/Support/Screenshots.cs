namespace ArenaDeck.Desktop.Tests.Support;

/// <summary>
/// Where the window tests put their pictures: the test output folder, always; and a copy in the folder named by
/// <see cref="FolderVariable"/> when it is set, for a person to look at.
/// </summary>
internal static class Screenshots
{
    public const string FolderVariable = "ARENADECK_TEST_SHOTS";

    /// <summary>A path for <paramref name="fileName"/> in the test output's screenshot folder, created when missing; an old picture of that name is removed.</summary>
    public static string PathFor(string fileName) => PathFor(Path.Combine(AppContext.BaseDirectory, "screenshots"), fileName);

    internal static string PathFor(string folder, string fileName)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, fileName);
        File.Delete(path);
        return path;
    }

    /// <summary>Copies the picture to the folder of <see cref="FolderVariable"/> when that is set; returns the copy's path.</summary>
    public static string? Share(string path) => Share(path, Environment.GetEnvironmentVariable);

    internal static string? Share(string path, Func<string, string?> environment)
    {
        var folder = environment(FolderVariable);
        if (string.IsNullOrEmpty(folder))
        {
            return null;
        }

        Directory.CreateDirectory(folder);
        var copy = Path.Combine(folder, Path.GetFileName(path));
        File.Copy(path, copy, overwrite: true);
        return copy;
    }
}
