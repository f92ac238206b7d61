namespace ArenaDeck.Desktop.Textures;

/// <summary>Reads the picture files that UI packages name, relative to the package folder. A name that would lead
/// out of the folder (an absolute path, "..") is refused: package data only reaches its own pictures.</summary>
internal sealed class PackageImageFiles
{
    private readonly string _root;

    public PackageImageFiles(string folder)
    {
        _root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
    }

    /// <summary>The full path of a package file, or null when the name leaves the folder.</summary>
    public string? Resolve(string file)
    {
        if (string.IsNullOrWhiteSpace(file) || Path.IsPathRooted(file))
        {
            return null;
        }

        var full = Path.GetFullPath(Path.Combine(_root, file));
        return full.StartsWith(_root, StringComparison.Ordinal) ? full : null;
    }

    public bool TryRead(string file, out DecodedImage? image, out string? error)
    {
        image = null;
        var path = Resolve(file);
        if (path == null)
        {
            error = "outside the package folder";
            return false;
        }

        if (!File.Exists(path))
        {
            error = "no such file";
            return false;
        }

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
            return false;
        }

        return ImageDecoder.TryDecode(bytes, out image, out error);
    }
}
