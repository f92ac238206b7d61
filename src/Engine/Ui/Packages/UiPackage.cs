namespace ArenaDeck.Engine.Ui;

/// <summary>A loaded package: its components, images and sounds by name.</summary>
public sealed class UiPackage
{
    private readonly Dictionary<string, UiPackageItem> _items = new(StringComparer.Ordinal);

    internal UiPackage(string name, IReadOnlyList<string> dependencies)
    {
        Name = name;
        Dependencies = dependencies;
    }

    public string Name { get; }

    /// <summary>Packages loaded before this one because its components use theirs.</summary>
    public IReadOnlyList<string> Dependencies { get; }

    public IReadOnlyCollection<UiPackageItem> Items => _items.Values;

    public UiPackageItem? GetItem(string name) => _items.GetValueOrDefault(name);

    internal void AddItem(UiPackageItem item)
    {
        if (!_items.TryAdd(item.Name, item))
        {
            throw UiPackageReader.Fault(Name, "has two items named \"" + item.Name + "\".");
        }
    }
}
