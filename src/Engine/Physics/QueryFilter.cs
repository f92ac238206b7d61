namespace ArenaDeck.Engine.Physics;

/// <summary>Options of a physics query: whether triggers count, and which colliders to leave out (self-exclusion).</summary>
public readonly struct QueryFilter
{
    /// <summary>Report trigger colliders too; by default queries see only solid colliders.</summary>
    public bool IncludeTriggers { get; init; }

    /// <summary>A collider never reported (typically the caller's own).</summary>
    public Collider? Ignore { get; init; }

    /// <summary>Colliders whose transform root is this one are left out (every part of one object tree).</summary>
    public Core.Transform? IgnoreRoot { get; init; }

    /// <summary>Last test: return false to leave a collider out. Cache the delegate; a capturing lambda per call allocates.</summary>
    public Func<Collider, bool>? Accept { get; init; }

    public static QueryFilter Triggers => new() { IncludeTriggers = true };

    public static QueryFilter Excluding(Collider self) => new() { Ignore = self };

    public static QueryFilter ExcludingRoot(Core.Transform root) => new() { IgnoreRoot = root };

    internal bool Admits(Collider c, int layerMask)
    {
        if (!c.IsAlive || !c.IsActiveAndEnabled || (layerMask & (1 << c.GameObject.Layer)) == 0)
        {
            return false;
        }

        if ((c.IsTrigger && !IncludeTriggers) || ReferenceEquals(c, Ignore))
        {
            return false;
        }

        if (IgnoreRoot != null && ReferenceEquals(c.Transform.Root, IgnoreRoot))
        {
            return false;
        }

        return Accept == null || Accept(c);
    }
}
