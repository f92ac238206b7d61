/*
 * Relays the revive action of the HealthHandler found at or above this component to reviveEvent,
 * subscribing on Start and unsubscribing on destroy so the handler keeps no reference to a
 * destroyed component.
 */
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Fires a wired event whenever the fighter above it revives.</summary>
public sealed class RespawnEvent : Component
{
    public Action? reviveEvent;

    private HealthHandler? _health;

    protected override void Start()
    {
        _health = GetComponentInParent<HealthHandler>();
        if (_health != null)
        {
            _health.reviveAction += OnRevive;
        }
    }

    protected override void OnDestroy()
    {
        if (_health != null)
        {
            _health.reviveAction -= OnRevive;
        }
    }

    private void OnRevive() => reviveEvent?.Invoke();
}
