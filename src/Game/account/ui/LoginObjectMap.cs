/*
 * Indexes the named direct children once, on construction, so a child added or renamed later is
 * not found as a first step. Get takes the first name from this index and follows the others down
 * with GetChild, and GetObj adds a type check.
 */
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Game.Account;

/// <summary>The named direct children of a component, with lookups that walk further names as child paths.</summary>
public sealed class LoginObjectMap
{
    private readonly Dictionary<string, UiObject> _map = new(StringComparer.Ordinal);

    public LoginObjectMap(UiComponent? component)
    {
        if (component == null)
        {
            return;
        }

        foreach (var child in component.Children)
        {
            if (child.Name.Length > 0)
            {
                // When two children share a name, the first one listed wins.
                _map.TryAdd(child.Name, child);
            }
        }
    }

    public bool HasObj(string name) => _map.ContainsKey(name);

    public UiObject? Get(params string[] path)
    {
        if (path.Length == 0 || !_map.TryGetValue(path[0], out var current))
        {
            return null;
        }

        for (var i = 1; i < path.Length; i++)
        {
            current = (current as UiComponent)?.GetChild(path[i]);
            if (current == null)
            {
                return null;
            }
        }

        return current;
    }

    public bool GetObj<T>(out T? result, params string[] path)
        where T : UiObject
    {
        // An object of another type gives null and false, just like a missing one.
        result = Get(path) as T;
        return result != null;
    }
}
