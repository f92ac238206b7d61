/*
 * Pairs UI objects with translation rows and writes the current language's text into them.
 * AddObserver walks a tree and finds rows in two ways: by a dotted key that starts with a
 * component's name, or by an object's own text or URL being a row key. RefreshText then goes over
 * the whole registry, not just the new tree, updating entries whose currentKey differs from the
 * language and dropping disposed objects.
 */
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Game.Framework;

public sealed partial class LanguageMgr
{
    internal int ObservedCount => _observerDict.Count;

    /// <summary>Observes every localisable text of a UI tree and applies the current language to it.</summary>
    public static void AddObserver(UiComponent? obj, bool isMainScene = false)
    {
        if (obj == null || obj.IsDisposed)
        {
            return;
        }

        var self = Instance;
        self.CheckInit();
        _ = curLanguageKey;
        self.RegisterObserver(obj);
        self.RefreshText();
        if (isMainScene)
        {
            self.m_scene = obj;
        }
    }

    public static void RemoveObserver(UiObject obj) => Instance._observerDict.Remove(obj);

    private void RegisterObserver(UiComponent? obj)
    {
        if (obj == null || obj.IsDisposed)
        {
            return;
        }

        // Dotted keys go first because Observe keeps the first row given to an object, and the
        // child loop skips objects already registered. A dotted key therefore wins over a match on
        // the field's own text.
        ObserveDottedKeys(obj, obj.Name);
        if (obj.NodeName != obj.Name)
        {
            ObserveDottedKeys(obj, obj.NodeName);
        }

        foreach (var child in obj.Children.ToArray())
        {
            if (_observerDict.ContainsKey(child))
            {
                continue;
            }

            switch (child)
            {
                case UiTextInput input:
                    ObserveIfKey(input, input.PromptText);
                    break;
                case UiTextField field:
                    ObserveIfKey(field, field.Text);
                    break;
                case UiLoader loader when loader.Component != null:
                    RegisterObserver(loader.Component);
                    break;
                case UiLoader loader:
                    if (loader.ImageItem != null)
                    {
                        ObserveIfKey(loader, loader.Url);
                    }

                    break;
                case UiComponent component:
                    RegisterObserver(component);
                    break;
            }
        }
    }

    private void ObserveDottedKeys(UiComponent obj, string name)
    {
        if (string.IsNullOrEmpty(name) || !_textKeyList.TryGetValue(name, out var keys))
        {
            return;
        }

        foreach (var key in keys)
        {
            // Cuts the key after its first dot: "Shop.panel.title" gives the path "panel.title".
            // Without a dot IndexOf returns -1, so the whole key is the path.
            var path = key[(key.IndexOf('.', StringComparison.Ordinal) + 1)..];
            if (obj.GetChildByPath(path) is UiTextField field)
            {
                Observe(field, _languageConfigDict[key]);
            }
        }
    }

    /// <summary>
    /// The text must still be the raw key here. Once RefreshText has replaced it, only the stored
    /// row links the object to its translations.
    /// </summary>
    private void ObserveIfKey(UiObject obj, string? text)
    {
        if (!string.IsNullOrEmpty(text) && _languageConfigDict.TryGetValue(text, out var row))
        {
            Observe(obj, row);
        }
    }

    private void Observe(UiObject obj, Dictionary<string, string> row)
    {
        if (!_observerDict.ContainsKey(obj))
        {
            _observerDict[obj] = new ConfigItem { config = row };
        }
    }

    // Applies the current language to every observed object that still lacks it; disposed objects leave the registry.
    private void RefreshText()
    {
        var language = _languageKey;
        foreach (var (obj, item) in _observerDict.ToArray())
        {
            if (obj.IsDisposed)
            {
                _observerDict.Remove(obj);
                continue;
            }

            // A row without this language leaves both the shown text and currentKey alone, so the
            // next refresh tries the object again.
            if (item.currentKey == language || !item.config.TryGetValue(language, out var text))
            {
                continue;
            }

            // An empty translation keeps the text already shown but counts as applied.
            if (text.Length == 0)
            {
                item.currentKey = language;
                continue;
            }

            switch (obj)
            {
                case UiTextInput input:
                    input.PromptText = text;
                    item.currentKey = language;
                    break;
                case UiTextField field:
                    field.Text = text;
                    item.currentKey = language;
                    break;
                case UiLoader loader:
                    loader.Url = text;
                    item.currentKey = language;
                    break;
            }
        }
    }
}
