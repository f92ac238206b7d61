/*
 * Supplies package text from a single folder, answering null both for a name it refuses and for a
 * file that does not exist.
 */
namespace ArenaDeck.Engine.Ui;

/// <summary>Reads packages from "&lt;folder&gt;/&lt;Package&gt;.json".</summary>
public sealed class FolderPackageSource : IUiPackageSource
{
    public FolderPackageSource(string folder) => Folder = folder;

    public string Folder { get; }

    public string? ReadPackage(string packageName)
    {
        // The name must stay a file name inside the folder.
        if (packageName.Length == 0 || packageName.Contains("..", StringComparison.Ordinal) ||
            packageName.IndexOfAny(['/', '\\']) >= 0 || Path.IsPathRooted(packageName))
        {
            return null;
        }

        // With Folder "ui", the name "Common" leads to "Common.json" inside "ui".
        var path = Path.Combine(Folder, packageName + ".json");
        return File.Exists(path) ? File.ReadAllText(path, System.Text.Encoding.UTF8) : null;
    }
}
