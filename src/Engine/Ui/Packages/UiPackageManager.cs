namespace ArenaDeck.Engine.Ui;

/// <summary>
/// Loads packages by name from its source and builds objects from their components. A package that is missing
/// logs and yields null; a malformed one throws <see cref="ArenaDeck.Engine.Core.ContentException"/>, since that is a content fault.
/// </summary>
public sealed class UiPackageManager
{
    private readonly Dictionary<string, UiPackage> _packages = new(StringComparer.Ordinal);
    private readonly HashSet<string> _loading = new(StringComparer.Ordinal);
    private readonly IUiPackageSource? _source;
    private readonly Action<string>? _log;
    private readonly UiComponentBuilder _builder;

    public UiPackageManager(IUiPackageSource? source, Action<string>? log = null)
    {
        _source = source;
        _log = log;
        _builder = new UiComponentBuilder(this);
    }

    /// <summary>Game classes registered for package components.</summary>
    public UiObjectFactory Factory { get; } = new();

    public IReadOnlyCollection<UiPackage> Packages => _packages.Values;

    /// <summary>Loads a package (and first its dependencies); loading a loaded package returns it again.</summary>
    public UiPackage? AddPackage(string name)
    {
        if (_packages.TryGetValue(name, out var loaded))
        {
            return loaded;
        }

        if (!IsSafeName(name))
        {
            Log("Invalid UI package name: \"" + name + "\"");
            return null;
        }

        var json = _source?.ReadPackage(name);
        if (json == null)
        {
            Log("UI package not found: " + name);
            return null;
        }

        var package = UiPackageReader.Read(name, json);
        if (!_loading.Add(name))
        {
            return null;
        }

        try
        {
            foreach (var dependency in package.Dependencies)
            {
                if (!_loading.Contains(dependency))
                {
                    AddPackage(dependency);
                }
            }
        }
        finally
        {
            _loading.Remove(name);
        }

        _packages[name] = package;
        return package;
    }

    /// <summary>Forgets a package; objects built from it stay as they are.</summary>
    public bool RemovePackage(string name) => _packages.Remove(name);

    public bool HasPackage(string name) => _packages.ContainsKey(name);

    public UiPackage? GetPackage(string name) => _packages.GetValueOrDefault(name);

    /// <summary>The item at "ui://package/item" of a loaded package, or null.</summary>
    public UiPackageItem? GetItemByURL(string url) =>
        UiUrl.TryParse(url, out var package, out var item) ? GetPackage(package)?.GetItem(item) : null;

    /// <summary>Builds a component (or image) of a loaded package; null (and a log line) when it is not there.</summary>
    public UiObject? CreateObject(string packageName, string componentName) =>
        CreateObjectFromURL(UiUrl.Make(packageName, componentName));

    public UiObject? CreateObjectFromURL(string url) => Create(url, null);

    /// <summary>Builds the component as <typeparamref name="T"/> (for this call only), filled from the package data.</summary>
    public T? CreateObjectFromURL<T>(string url)
        where T : UiComponent, new() => Create(url, static () => new T()) as T;

    /// <summary>Builds the component as <paramref name="userClass"/>, a <see cref="UiComponent"/> with a parameterless constructor.</summary>
    public UiComponent? CreateObjectFromURL(string url, Type userClass)
    {
        ArgumentNullException.ThrowIfNull(userClass);
        if (!typeof(UiComponent).IsAssignableFrom(userClass))
        {
            throw new ArgumentException(userClass.Name + " is not a UI component class.", nameof(userClass));
        }

        return Create(url, () => (UiComponent)Activator.CreateInstance(userClass)!) as UiComponent;
    }

    internal void Log(string message) => _log?.Invoke(message);

    // Package names become file names: allow nothing that could leave the package folder.
    private static bool IsSafeName(string name) =>
        name.Length > 0 && name.Trim() == name && name != "." && !name.Contains("..", StringComparison.Ordinal) &&
        name.IndexOfAny(['/', '\\', ':']) < 0 && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    private UiObject? Create(string url, Func<UiComponent>? creator)
    {
        var item = GetItemByURL(url);
        if (item == null || item.Type == UiPackageItemType.Sound)
        {
            Log("UI object not found: " + url);
            return null;
        }

        return _builder.Create(item, creator, 0);
    }
}
