/*
 * Reflects over a component type and caches the three answers per type; ComponentLifecycle.Add
 * reads such flags to choose which per-frame lists a component joins.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace ArenaDeck.Engine.Core;

/// <summary>Which per-frame hooks a component type overrides, so the loop skips the ones that do nothing.</summary>
internal sealed class ComponentHooks
{
    private static readonly ConcurrentDictionary<Type, ComponentHooks> Cache = new();

    private ComponentHooks(Type type)
    {
        HasUpdate = Overrides(type, nameof(Component.Update));
        HasFixedUpdate = Overrides(type, nameof(Component.FixedUpdate));
        HasLateUpdate = Overrides(type, nameof(Component.LateUpdate));
    }

    public bool HasUpdate { get; }

    public bool HasFixedUpdate { get; }

    public bool HasLateUpdate { get; }

    /// <summary>
    /// Racing threads may each build an instance, but all get the one that was stored.
    /// </summary>
    public static ComponentHooks For(Type type) => Cache.GetOrAdd(type, t => new ComponentHooks(t));

    private static bool Overrides(Type type, string method)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // DeclaringType is the class holding the most derived version, so an override inherited
        // from an intermediate base counts too.
        return m != null && m.DeclaringType != typeof(Component);
    }
}
