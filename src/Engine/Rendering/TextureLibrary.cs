namespace ArenaDeck.Engine.Rendering;

/// <summary>The runtime's generated textures by name; the host uploads what is new when <see cref="Version"/> moves.</summary>
public sealed class TextureLibrary
{
    private readonly Dictionary<string, Texture> _byName = new(StringComparer.Ordinal);
    private readonly List<Texture> _all = new();
    private int _version;

    /// <summary>Grows each time a texture is stored.</summary>
    public int Version => _version;

    public int Count => _all.Count;

    /// <summary>Every stored texture, in the order first stored.</summary>
    public IReadOnlyList<Texture> All => _all;

    /// <summary>Stores a texture, replacing one of the same name.</summary>
    public Texture Add(Texture texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        _version++;
        texture.Version = _version;
        if (_byName.TryGetValue(texture.Name, out var old))
        {
            _all[_all.IndexOf(old)] = texture;
        }
        else
        {
            _all.Add(texture);
        }

        _byName[texture.Name] = texture;
        return texture;
    }

    public Texture Generate(string name, int width, int height, Func<int, int, Color> pixel) =>
        Add(Texture.Generate(name, width, height, pixel));

    public Texture? Find(string? name) => name != null && _byName.TryGetValue(name, out var t) ? t : null;

    public bool Contains(string name) => _byName.ContainsKey(name);
}
