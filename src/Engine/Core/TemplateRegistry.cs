namespace ArenaDeck.Engine.Core;

/// <summary>Object trees built by code builders registered under a name.</summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, Action<GameObject>> _builders = new(StringComparer.Ordinal);

    /// <summary>Registers a builder that fills a fresh root object (named after the template) with children and components.</summary>
    public void Register(string name, Action<GameObject> build) => _builders[name] = build;

    public bool Contains(string name) => _builders.ContainsKey(name);

    public IEnumerable<string> Names => _builders.Keys;

    internal Action<GameObject>? Find(string name) => _builders.GetValueOrDefault(name);
}
