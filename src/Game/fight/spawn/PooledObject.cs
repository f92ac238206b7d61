using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Marks the root of an object built by <see cref="SpawnPool"/>: which template it is and whether it is parked.</summary>
public sealed class PooledObject : Component
{
    internal readonly List<PooledComponent> Resettables = new();

    /// <summary>Behaviours switched off for one life (an attachment that keeps only its looks).</summary>
    internal readonly List<Component> Stripped = new();

    /// <summary>The components that were on when the object was parked, to switch back on when it is handed out.</summary>
    internal readonly List<Component> Parked = new();

    public string Template { get; internal set; } = "";

    /// <summary>True while the object waits in the pool (inactive).</summary>
    public bool InPool { get; internal set; }

    internal SpawnPool? Pool { get; set; }

    internal Vector3 AuthoredScale { get; set; } = Vector3.One;

    /// <summary>Counts hand-outs, so holders of an old life can tell the object has been reused.</summary>
    public int Life { get; internal set; }
}
