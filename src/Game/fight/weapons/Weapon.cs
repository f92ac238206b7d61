using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>The held weapon: its holdable root, the time since its last attack, and its attack.</summary>
public abstract class Weapon : Component
{
    public Holdable? holdable;

    /// <summary>Seconds since the last attack, grown by combat time.</summary>
    public float sinceAttack = 10f;

    /// <summary>Starts an attack; false when it is refused (cooling down or reloading) and nothing changed.</summary>
    public abstract bool Attack(float charge, bool forceAttack = false, float damageM = 1f, float recoilMultiplier = 1f, bool useAmmo = true);

    protected override void Start() => holdable = GetComponent<Holdable>();
}
