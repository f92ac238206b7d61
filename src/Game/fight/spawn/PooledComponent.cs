using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// A component of a pooled fight object (projectile, spark, blast). Its authored values are captured once when the
/// object is built and restored when the pool hands the object out again; its start logic (<see cref="Begin"/>)
/// runs before its first update after every hand-out, as a start runs once for a fresh object.
/// </summary>
public abstract class PooledComponent : Component
{
    /// <summary>True once the start logic ran for the current life of the object.</summary>
    public bool Begun { get; private set; }

    protected override void Awake() => CaptureAuthored();

    protected override void Start() => EnsureBegun();

    /// <summary>Runs the start logic now if it has not run in this life (used when another part needs it early).</summary>
    public void EnsureBegun()
    {
        if (Begun)
        {
            return;
        }

        Begun = true;
        Begin();
    }

    /// <summary>The start logic: runs after the creating code has finished, before the first update.</summary>
    protected virtual void Begin()
    {
    }

    /// <summary>Remembers the values the template builder wrote.</summary>
    protected virtual void CaptureAuthored()
    {
    }

    /// <summary>Writes the remembered values back and forgets per-life state.</summary>
    protected virtual void RestoreAuthored()
    {
    }

    internal void PrepareForReuse()
    {
        Begun = false;
        RestoreAuthored();
    }
}
