using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Framework;

/// <summary>The game's built-in data files under content/: the runtime's content root, else content/ beside the program.</summary>
public static class ContentFiles
{
    public static string Root => ContentFile.RootOf(Runtime.Current);

    /// <summary>Full path of a content file given by its path under content/ (forward slashes).</summary>
    /// <exception cref="ArgumentException">The name is rooted or leads outside content/.</exception>
    public static string PathOf(string relativePath) =>
        Resolve(relativePath) ?? throw new ArgumentException("Not a path under content/: " + relativePath, nameof(relativePath));

    /// <summary>
    /// Full path of a content file given by its path under content/, or null when the name is rooted or
    /// resolves outside content/ (a rooted name would make <see cref="Path.Combine(string, string)"/> drop the root).
    /// </summary>
    public static string? Resolve(string relativePath)
    {
        if (string.IsNullOrEmpty(relativePath) || relativePath.Contains('\0', StringComparison.Ordinal))
        {
            return null;
        }

        var name = relativePath.Replace('\\', '/').Replace('/', Path.DirectorySeparatorChar);
        if (Path.IsPathRooted(name))
        {
            return null;
        }

        var root = Path.GetFullPath(Root);
        var full = Path.GetFullPath(Path.Combine(root, name));
        var prefix = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
        return full.StartsWith(prefix, StringComparison.Ordinal) || full == root ? full : null;
    }

    /// <summary>The text of a content file, or null when it is missing, unreadable or outside content/.</summary>
    public static string? ReadText(string relativePath)
    {
        var path = Resolve(relativePath);
        if (path == null)
        {
            FrameworkLog.Error("ContentFiles->refused a name outside content/, " + relativePath);
            return null;
        }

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
