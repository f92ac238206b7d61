/*
 * Compares the character's current gun with the hooked one on each update, and moves its handler
 * over when they differ. A missing gun just leaves nothing hooked until one appears. Destruction
 * removes the handler, so the gun does not keep calling this component.
 */
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Fires an event on every projectile (or every attack) of the fighter's held gun, following the gun when it is replaced.</summary>
public sealed class AttackTrigger : Component
{
    public bool triggerOnEveryShot = true;
    public Action? triggerEvent;
    public BaseCharacter? data;

    private Gun? _hooked;
    private Action<GameObject>? _onShot;
    private Action? _onAttack;

    protected override void Start()
    {
        data = GetComponentInParent<BaseCharacter>();
        _onShot = _ => triggerEvent?.Invoke();
        _onAttack = () => triggerEvent?.Invoke();
        Follow();
    }

    protected override void Update() => Follow();

    protected override void OnDestroy() => Unhook();

    private void Follow()
    {
        var gun = data?.Gun;
        if (ReferenceEquals(gun, _hooked))
        {
            return;
        }

        Unhook();
        _hooked = gun;
        if (gun == null)
        {
            return;
        }

        // Read only when a gun is hooked, so a later change applies from the next gun.
        if (triggerOnEveryShot)
        {
            gun.ShootPojectileAction += _onShot;
        }
        else
        {
            gun.AddAttackAction(_onAttack!);
        }
    }

    private void Unhook()
    {
        if (_hooked == null)
        {
            return;
        }

        // Both handlers are removed whichever was added, since triggerOnEveryShot may have changed
        // since hooking.
        _hooked.ShootPojectileAction -= _onShot;
        _hooked.RemoveAttackAction(_onAttack!);
        _hooked = null;
    }
}
