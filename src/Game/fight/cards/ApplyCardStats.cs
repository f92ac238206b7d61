/*
 * Merges a card's gun, stat record and block into fighters, changing them in place, so repeated
 * picks stack. PickCard and OFFLINE_Pick look up the carriers, then set playerToUpgrade and call
 * ApplyStats once per fighter. ApplyStats sends the gun through ApplyWeapon and ApplyMagazine and,
 * unless only the weapon is wanted, the rest through ApplyBody and ApplyBlock. It reads the
 * carrier fields and playerToUpgrade, so a direct caller must have them set first.
 */
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// A card's modifier carriers (a gun flagged as a card, a stat record and a block under it) and their merge into a
/// fighter's gun, magazine, body, health and off-hand by fixed per-field rules. Every pick ends in a full revive.
/// </summary>
public sealed class ApplyCardStats : Component
{
    public const int MinMagazine = 1;
    public const int MaxMagazine = 90;
    public const float MinCardDamage = 0.25f;

    public Gun? myGunStats;
    public CharacterStatModifiers? myPlayerStats;
    public Block? myBlock;
    public BaseCharacter? playerToUpgrade;
    public bool done;
    public bool shootToPick;

    private readonly List<Player> _targets = new(4);

    public void Pick() => PickCard(0, false, PickerType.Player, false);

    /// <summary>Applies the card to the fighters of an id (a team pick) or to the one roster entry of that id.</summary>
    public void PickCard(int pickerID, bool forcePick, PickerType pickerType, bool onlyWeapon)
    {
        _ = forcePick;
        FindCarriers();
        _targets.Clear();
        if (pickerType == PickerType.Player)
        {
            // An id without a roster entry leaves the target list empty, so nothing is applied and
            // done keeps its value.
            var one = MatchServices.Roster.GetPlayerWithID(pickerID);
            if (one != null)
            {
                _targets.Add(one);
            }
        }
        else
        {
            MatchServices.Roster.GetPlayersInID(pickerID, _targets);
        }

        foreach (var player in _targets)
        {
            playerToUpgrade = player;
            ApplyStats(onlyWeapon);
        }

        _targets.Clear();
    }

    /// <summary>Applies the card to each of the given fighters.</summary>
    public void OFFLINE_Pick(IEnumerable<BaseCharacter> players, bool onlyWeapon)
    {
        FindCarriers();
        foreach (var player in players)
        {
            playerToUpgrade = player;
            ApplyStats(onlyWeapon);
        }
    }

    public void ApplyStats(bool onlyWeapon)
    {
        // Set before the null check, so done becomes true even when there is no fighter to
        // upgrade.
        done = true;
        var f = playerToUpgrade;
        if (f == null)
        {
            return;
        }

        var gun = f.Gun;
        var magazine = gun?.gunAmmo ?? gun?.GetComponentInChildren<GunAmmo>(true);
        // Prefers the record on the linked player's object, then falls back to the fighter's own
        // stats field.
        var stats = (f.player ?? f).GetComponent<CharacterStatModifiers>() ?? f.stats;
        if (myGunStats != null && gun != null)
        {
            ApplyWeapon(myGunStats, gun);
            if (magazine != null)
            {
                ApplyMagazine(myGunStats, magazine);
            }
        }

        // Weapon-only calls skip body and block, so re-applying remembered cards to a new gun does
        // not stack those changes a second time.
        if (myPlayerStats != null && !onlyWeapon && stats != null)
        {
            ApplyBody(myPlayerStats, f, stats);
        }

        if (myBlock != null && !onlyWeapon && f.block != null)
        {
            ApplyBlock(myBlock, f.block);
        }

        // Runs after all merges so the record's update sees final values; the revive follows on
        // weapon-only calls too.
        stats?.WasUpdated();
        f.healthHandler?.Revive(true);
    }

    /// <summary>
    /// Merges a card gun into a fighter's gun. Damage and knock-back follow the card's share of the projectiles it
    /// adds (a), charge damage its share of the charge projectiles (c); both shares use the values before any change.
    /// </summary>
    public static void CopyGunStats(Gun from, Gun to)
    {
        // Must be computed before numberOfProjectiles is summed below. A card adding 3 projectiles
        // to a gun with 2 gets a = 3/5 = 0.6; with card damage 0.5 the factor is 1 - 0.6 * 0.5 =
        // 0.7, so gun damage 10 becomes 7. A card adding none, or a gun with exactly one
        // projectile, takes the card's full multiplier.
        var a = from.numberOfProjectiles == 0 || to.numberOfProjectiles == 1
            ? 1f
            : (float)from.numberOfProjectiles / (from.numberOfProjectiles + to.numberOfProjectiles);
        // The zero case also avoids 0/0 when neither gun has charge projectiles. With 2 on each
        // side c is 0.5, so a card multiplier of 1.5 acts as 1.25.
        var c = from.chargeNumberOfProjectilesTo == 0f
            ? 1f
            : from.chargeNumberOfProjectilesTo / (from.chargeNumberOfProjectilesTo + to.chargeNumberOfProjectilesTo);

        // The floor keeps stacked reductions from pushing damage below 0.25; knock-back and charge
        // damage have no such floor.
        to.damage = MathF.Max(MinCardDamage, to.damage * (1f - a * (1f - from.damage)));
        to.knockback *= 1f - a * (1f - from.knockback);
        to.chargeDamageMultiplier *= 1f - c * (1f - from.chargeDamageMultiplier);

        // In this multiplied group a card value of 1 changes nothing, while 0 zeroes the gun's
        // value and later multiplications cannot restore it.
        to.attackSpeed *= from.attackSpeed;
        to.projectileSpeed *= from.projectileSpeed;
        to.projectielSimulatonSpeed *= from.projectielSimulatonSpeed;
        to.gravity *= from.gravity;
        to.speedMOnBounce *= from.speedMOnBounce;
        to.dmgMOnBounce *= from.dmgMOnBounce;
        to.bulletDamageMultiplier *= from.bulletDamageMultiplier;
        to.multiplySpread *= from.multiplySpread;
        to.damageAfterDistanceMultiplier *= from.damageAfterDistanceMultiplier;
        to.timeToReachFullMovementMultiplier *= from.timeToReachFullMovementMultiplier;
        to.destroyBulletAfterMultiplier *= from.destroyBulletAfterMultiplier;
        to.bodyRecoil *= from.recoilMuiltiplier;

        // In this summed group 0 is neutral and a negative card value lowers the gun's.
        to.size += from.size;
        to.timeBetweenBullets += from.timeBetweenBullets;
        to.numberOfProjectiles += from.numberOfProjectiles;
        to.drag += from.drag;
        to.dragMinSpeed += from.dragMinSpeed;
        to.spread += from.spread;
        to.evenSpread += from.evenSpread;
        to.randomBounces += from.randomBounces;
        to.bursts += from.bursts;
        to.reflects += from.reflects;
        to.smartBounce += from.smartBounce;
        to.bulletPortal += from.bulletPortal;
        to.slow += from.slow;
        to.projectileSize += from.projectileSize;
        to.percentageDamage += from.percentageDamage;
        to.overheatMultiplier += from.overheatMultiplier;
        to.cos += from.cos;
        to.chargeNumberOfProjectilesTo += from.chargeNumberOfProjectilesTo;
        to.chargeSpreadTo += from.chargeSpreadTo;
        to.chargeEvenSpreadTo += from.chargeEvenSpreadTo;
        to.chargeSpeedTo += from.chargeSpeedTo;
        to.chargeRecoilTo += from.chargeRecoilTo;

        // Flags are OR-ed, so a card can switch them on but never off.
        to.unblockable |= from.unblockable;
        to.ignoreWalls |= from.ignoreWalls;
        to.dontAllowAutoFire |= from.dontAllowAutoFire;
        to.useCharge |= from.useCharge;
        // Zero means the card leaves the lifetime alone; any other value replaces it, so the last
        // such card wins.
        if (from.destroyBulletAfter != 0f)
        {
            to.destroyBulletAfter = from.destroyBulletAfter;
        }

        to.projectileColor = ProjectileColorMix.Mix(from.projectileColor, to.projectileColor);

        // Merges into a new list, so no entries are added to the list object the gun held before.
        var merged = new List<ObjectsToSpawn>(to.objectsToSpawn);
        ObjectsToSpawn.MergeInto(merged, from.objectsToSpawn);
        to.objectsToSpawn = merged;
    }

    /// <summary>A magazine after a card: size changed and kept within 1-90, reload values merged (the display is not redrawn).</summary>
    public static void ApplyMagazine(Gun card, GunAmmo magazine)
    {
        magazine.ammoReg += card.ammoReg;
        // For example 3 rounds with a card of -5 gives 1, and 88 with +6 gives 90; the excess is
        // lost, not remembered for later cards.
        magazine.maxAmmo = Math.Clamp(magazine.maxAmmo + card.ammo, MinMagazine, MaxMagazine);
        magazine.reloadTimeMultiplier *= card.reloadTimeMultiplier;
        magazine.reloadTimeAdd += card.reloadTimeAdd;
    }

    /// <summary>A block after a card: its spawns appended, cooldown and echo values merged.</summary>
    public static void ApplyBlock(Block card, Block block)
    {
        block.objectsToSpawn.AddRange(card.objectsToSpawn);
        block.cdMultiplier *= card.cdMultiplier;
        block.cdAdd += card.cdAdd;
        block.forceToAdd += card.forceToAdd;
        block.forceToAddUp += card.forceToAddUp;
        block.additionalBlocks += card.additionalBlocks;
        block.healing += card.healing;
        block.autoBlock |= card.autoBlock;
    }

    private static void ApplyWeapon(Gun card, Gun gun)
    {
        // A locking card overwrites the default cooldown; a card without the lock leaves an
        // earlier lock in place.
        if (card.lockGunToDefault)
        {
            gun.lockGunToDefault = true;
            gun.defaultCooldown = card.forceSpecificAttackSpeed;
        }

        if (card.projectiles.Length > 0 && gun.projectiles.Length > 0)
        {
            // Only the first slot changes: the card supplies the spawned object while the gun
            // keeps its own spawn count.
            gun.projectiles[0] = new ProjectilesToSpawn
            {
                objectToSpawn = card.projectiles[0].objectToSpawn,
                numberOfSpawns = gun.projectiles[0].numberOfSpawns,
            };
        }

        CopyGunStats(card, gun);
    }

    private void ApplyBody(CharacterStatModifiers card, BaseCharacter f, CharacterStatModifiers stats)
    {
        stats.sizeMultiplier *= card.sizeMultiplier;
        f.maxHealth *= card.health;
        // Healing is a share of the already changed maximum. With health 50 of 100, card health
        // 1.5 and heal 0.2, the maximum becomes 150 and health 50 + 30 = 80. The clamp also cuts
        // health down when a card lowers the maximum.
        f.health = Math.Clamp(f.health + f.maxHealth * card.heal, 0f, f.maxHealth);
        stats.ConfigureMassAndSize();
        stats.movementSpeed *= card.movementSpeed;
        stats.jump *= card.jump;
        f.jumps += card.numberOfJumps;
        if (f.GetComponent<Gravity>() is { } gravity)
        {
            gravity.gravityForce *= card.gravity;
        }

        if (f.healthHandler != null)
        {
            f.healthHandler.regeneration += card.regen;
            f.healthHandler.vampireMultiplier += card.vampireMultiplier;
        }

        stats.damageMultiplier += card.damageMultiplier;
        stats.forceMultiplier += card.forceMultiplier;
        // Raised after both multipliers are summed, so listeners read the new values.
        stats.OnDamageMultiplierAction?.Invoke();
        if (card.AddObjectToPlayer != null)
        {
            var t = f.Transform;
            // The added object is parented to the fighter's transform and recorded in the stats;
            // each further pick adds another.
            var added = Runtime.Instantiate(card.AddObjectToPlayer, t.Position, t.Rotation, t);
            stats.objectsAddedToPlayer.Add(added);
        }

        stats.lifeSteal += card.lifeSteal;
        stats.respawns += card.respawns;
        stats.secondsToTakeDamageOver += card.secondsToTakeDamageOver;
        stats.stunTime += card.stunTime;
        stats.refreshOnDamage |= card.refreshOnDamage;
        // A card can only turn automatic reload off; the default true leaves an earlier switch-off
        // standing.
        if (!card.automaticReload)
        {
            stats.automaticReload = false;
        }
    }

    /// <summary>
    /// Overwrites the carrier fields on each pick. Gun and stats come from the card's own object,
    /// while the block is searched among children because card templates build it on a child. A
    /// carrier not found is null and ApplyStats skips its part.
    /// </summary>
    private void FindCarriers()
    {
        myGunStats = GetComponent<Gun>();
        myPlayerStats = GetComponent<CharacterStatModifiers>();
        myBlock = GameObject.GetComponentInChildren<Block>(true);
    }
}
