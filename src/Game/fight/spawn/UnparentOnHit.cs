/*
 * Subscribes to the ProjectileHit above it when a life begins. The first hit unsubscribes,
 * detaches the object and sets an end time, which Update compares with the fight clock before
 * despawning it.
 */
namespace ArenaDeck.Game.Fight;

/// <summary>On its projectile's first hit, detaches itself (keeping its pose), fires its event and ends a while later.</summary>
public sealed class UnparentOnHit : PooledComponent
{
    public float destroyAfterSeconds = 2f;
    public Action? unparentEvent;
    public bool done;

    private ProjectileHit? _hooked;
    private Action? _onHit;
    private double _endAt = double.PositiveInfinity;

    protected override void Begin()
    {
        _onHit ??= OnHit;
        _hooked = GetComponentInParent<ProjectileHit>();
        if (_hooked != null)
        {
            _hooked.hitAction += _onHit;
        }
    }

    protected override void Update()
    {
        if (done && FightClock.Now(Runtime) >= _endAt)
        {
            _endAt = double.PositiveInfinity;
            SpawnPool.Despawn(GameObject);
        }
    }

    protected override void RestoreAuthored()
    {
        // A life that ended without a hit is still subscribed; leaving it so would let Begin add a
        // second handler to the same projectile.
        Unhook();
        done = false;
        _endAt = double.PositiveInfinity;
    }

    private void OnHit()
    {
        if (done)
        {
            return;
        }

        done = true;
        Unhook();
        // Outside the projectile's tree, this object is not switched off when the pool parks the
        // projectile.
        Transform.SetParent(null, worldPositionStays: true);
        unparentEvent?.Invoke();
        _endAt = FightClock.Now(Runtime) + destroyAfterSeconds;
    }

    private void Unhook()
    {
        if (_hooked != null && _onHit != null)
        {
            _hooked.hitAction -= _onHit;
        }

        _hooked = null;
    }
}
