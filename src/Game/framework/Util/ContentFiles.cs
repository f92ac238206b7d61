using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Framework;

/// <summary>The game's built-in data files under content/: the runtime's content root, else content/ beside the program.</summary>
public static class ContentFiles
{
    public static string Root
    {
        get
        {
            var runtime = Runtime.Current;
            return runtime != null ? runtime.ContentRoot : Path.Combine(AppContext.BaseDirectory, "content");
        }
    }

    /// <summary>Full path of a content file given by its path under content/ (forward slashes).</summary>
    public static string PathOf(string relativePath) =>
        Path.Combine(Root, relativePath.Replace('/', Path.DirectorySeparatorChar));

    /// <summary>The text of a content file, or null when it is missing or unreadable.</summary>
    public static string? ReadText(string relativePath)
    {
        var path = PathOf(relativePath);
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            FrameworkLog.Error("ContentFiles->read failed, " + relativePath + ", " + e.Message);
            return null;
        }
    }
}
