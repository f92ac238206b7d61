using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Component look-ups over an object tree that allocate nothing (walked by index), for the per-shot and per-hit paths.</summary>
public static class FightTree
{
    /// <summary>The first component of a type on the object or below it, depth first.</summary>
    public static T? First<T>(GameObject go) where T : class
    {
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T t && components[i].IsAlive)
            {
                return t;
            }
        }

        var transform = go.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var found = First<T>(transform.GetChild(i).GameObject);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Adds every component of a type on the object and below it to <paramref name="results"/>, depth first.</summary>
    public static void All<T>(GameObject go, List<T> results) where T : class
    {
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T t && components[i].IsAlive)
            {
                results.Add(t);
            }
        }

        var transform = go.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            All(transform.GetChild(i).GameObject, results);
        }
    }
}
