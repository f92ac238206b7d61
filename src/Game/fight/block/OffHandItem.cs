/*
 * Awake hooks Activate to the BlockTrigger on the same object, and a block that passes that
 * trigger's checks then runs the action chosen by kind. A hidden item stays quiet because its
 * trigger leaves the block's listener lists when disabled. Echo blocks set the item off again,
 * unless its trigger ignores that type or is still cooling down.
 */
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>What one off-hand item does when its trigger fires: shield, bombard, ice storm, ring of fire or medic.</summary>
public sealed class OffHandItem : Component
{
    public BlockTrigger.OffHandId kind;

    /// <summary>The item's own gun (bombard and ring).</summary>
    public Gun? gun;

    public RotatingShooter? shooter;

    private BlockTrigger? _trigger;
    private Action? _onTrigger;

    public void Activate()
    {
        // Looked up at each activation, not stored; without a fighter or health handler, shield,
        // ice storm and medic do nothing.
        var fighter = GetComponentInParent<BaseCharacter>();
        var health = fighter?.healthHandler;
        switch (kind)
        {
            case BlockTrigger.OffHandId.Shield:
                health?.Block();
                break;
            case BlockTrigger.OffHandId.Bombard:
                gun?.Attack(gun.currentCharge, true, 1f, 1f, false);
                break;
            case BlockTrigger.OffHandId.IceStorm:
                health?.IceStorm();
                break;
            case BlockTrigger.OffHandId.Ring:
                shooter?.Attack();
                break;
            case BlockTrigger.OffHandId.Medic:
                health?.Medic();
                break;
        }
    }

    protected override void Awake()
    {
        _trigger = GetComponent<BlockTrigger>();
        // A gun or shooter assigned beforehand is kept; the search only fills a gap.
        gun ??= GetComponentInChildren<Gun>(true);
        shooter ??= GetComponentInChildren<RotatingShooter>(true);
        _onTrigger = Activate;
        if (_trigger != null)
        {
            _trigger.triggerEvent += _onTrigger;
        }
    }

    protected override void OnDestroy()
    {
        if (_trigger != null)
        {
            _trigger.triggerEvent -= _onTrigger;
        }
    }
}
