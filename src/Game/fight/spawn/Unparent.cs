/*
 * Remembers its root when a life begins and detaches at the next fixed step, keeping its world
 * pose. While that root is live it can copy the root's position. Once the root is parked or
 * destroyed, it waits destroyDelay and despawns itself.
 */
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Detaches itself from its root (optionally following it), and ends a while after the root is gone.</summary>
public sealed class Unparent : PooledComponent
{
    public Transform? parent;
    public bool follow;
    public float destroyDelay;
    public bool done;

    private double _endAt = double.PositiveInfinity;

    protected override void Begin() => parent = Transform.Root;

    protected override void FixedUpdate()
    {
        if (!Begun)
        {
            return;
        }

        if (done)
        {
            if (FightClock.Now(Runtime) >= _endAt)
            {
                _endAt = double.PositiveInfinity;
                SpawnPool.Despawn(GameObject);
            }

            return;
        }

        if (Transform.Parent != null)
        {
            Transform.SetParent(null, worldPositionStays: true);
        }

        // A parked root still exists, so IsLive is needed to see that its life ended. An object
        // that was its own root counts as having none, so its countdown starts at the first step.
        var alive = parent != null && parent.GameObject.IsAlive && SpawnPool.IsLive(parent.GameObject) && !ReferenceEquals(parent, Transform);
        if (follow && alive)
        {
            Transform.Position = parent!.Position;
        }

        if (!alive)
        {
            done = true;
            _endAt = FightClock.Now(Runtime) + destroyDelay;
        }
    }

    protected override void RestoreAuthored()
    {
        parent = null;
        done = false;
        _endAt = double.PositiveInfinity;
    }
}
