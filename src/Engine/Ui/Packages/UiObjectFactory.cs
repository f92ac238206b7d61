namespace ArenaDeck.Engine.Ui;

/// <summary>
/// Game classes for package components: a component registered here is built as the game's subclass, filled
/// from the package data, and then its <see cref="UiComponent.OnConstructed"/> runs.
/// </summary>
public sealed class UiObjectFactory
{
    private readonly Dictionary<string, Func<UiComponent>> _extensions = new(StringComparer.Ordinal);

    /// <summary>Builds "ui://package/component" with <paramref name="creator"/> from now on.</summary>
    public void SetExtension(string url, Func<UiComponent> creator)
    {
        ArgumentNullException.ThrowIfNull(creator);
        if (!UiUrl.TryParse(url, out _, out _))
        {
            throw new ArgumentException("Not a package address: \"" + url + "\".", nameof(url));
        }

        _extensions[url] = creator;
    }

    /// <summary>Builds the component at <paramref name="url"/> as <typeparamref name="T"/>.</summary>
    public void SetExtension<T>(string url)
        where T : UiComponent, new() => SetExtension(url, static () => new T());

    public bool RemoveExtension(string url) => _extensions.Remove(url);

    internal UiComponent? TryCreate(string url) => _extensions.TryGetValue(url, out var creator) ? creator() : null;
}
