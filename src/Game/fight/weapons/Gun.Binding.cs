/*
 * Collects the gun's related components and sets its damage from the holder's level. Main guns and
 * off-hands (gunBlock) get their levels by different routes, and human levels come from the shop
 * item lists while computer levels come from GunLevels. Only main guns have their magazine
 * enlarged.
 */
using ArenaDeck.Engine.Physics;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Fight;

public sealed partial class Gun
{
    private bool _baseCaptured;
    private float _baseDamage;
    private int _baseMaxAmmo;

    /// <summary>
    /// Binds the gun to its holder and scales its damage (and magazine) to the holder's gun level. The scaling always
    /// starts from the gun's authored values, so binding again (each re-dressing of an off-hand) never compounds.
    /// </summary>
    public void SetGun(BaseCharacter? holder)
    {
        data = holder;
        gunAmmo = GetComponentInChildren<GunAmmo>(true);
        gunID = IndexUnderRoot();
        holdable = GetComponent<Holdable>();
        defaultCooldown = lockGunToDefault ? defaultCooldown : attackSpeed;
        rig = GetComponent<Rigidbody2D>();
        // The first binding must copy these before the code below overwrites damage and maxAmmo;
        // later bindings keep that copy.
        if (!_baseCaptured)
        {
            _baseCaptured = true;
            _baseDamage = damage;
            _baseMaxAmmo = gunAmmo?.maxAmmo ?? 0;
        }

        var stats = Stats;
        // Leaving here keeps the current damage and magazine, including values scaled by an
        // earlier binding.
        if (holder == null || stats == null || card)
        {
            return;
        }

        if (gunBlock)
        {
            var level = OffHandGunLevel(holder);
            damage = stats.GetPlayerDamageBasedOnManyThings(_baseDamage, level) * (holder.AI ? MatchServices.Match.AIDamageMultiplier : 1f);
            return;
        }

        var gunLevel = MainGunLevel(holder);
        damage = stats.GetPlayerDamageBasedOnManyThings(_baseDamage, gunLevel);
        if (gunAmmo != null)
        {
            gunAmmo.maxAmmo = _baseMaxAmmo + GunLevels.ExtraAmmo(gunLevel);
        }
    }

    /// <summary>
    /// A computer's level also takes in the human's main-hand item level, so that is looked up for
    /// either holder.
    /// </summary>
    private static int MainGunLevel(BaseCharacter holder)
    {
        var follow = GameFollowData.Instance;
        var humanLevel = ItemLevel(follow?.mainHandList, GameData.CurrentMainHandId);
        if (!holder.AI)
        {
            return GunLevels.HumanGunLevel(humanLevel);
        }

        return GunLevels.ComputerGunLevel(
            follow?.playingGameMode ?? GameMode.Survival,
            GameData.MatchLevel,
            GameData.PlayerLevel,
            humanLevel,
            GameData.PlayerDeathMatchWinCount);
    }

    /// <summary>
    /// The computer's level is computed with the random source at each binding, so binding again
    /// need not give the same damage.
    /// </summary>
    private int OffHandGunLevel(BaseCharacter holder) =>
        holder.AI
            ? GunLevels.ComputerOffHandGunLevel(GameData.RoundLevel, GameData.PlayerLevel, Runtime.Random)
            : ItemLevel(GameFollowData.Instance?.offHandList, GameData.CurrentOffHandId);

    /// <summary>
    /// A missing list or an id outside it counts as level 1: with three items, ids 0 to 2 are
    /// looked up and 3 gives 1.
    /// </summary>
    private static int ItemLevel(ShopItemInfo[]? list, int id) =>
        list != null && id >= 0 && id < list.Length ? list[id].ItemLevel : 1;

    /// <summary>
    /// Inactive guns count too, so switching one off does not shift the others' indices. The shared
    /// scratch list is emptied afterwards so it holds no guns.
    /// </summary>
    private int IndexUnderRoot()
    {
        var scratch = FightScratch.Current.GunsUnderRoot;
        scratch.Clear();
        Transform.Root.GameObject.GetComponentsInChildren(scratch, includeInactive: true);
        var index = scratch.IndexOf(this);
        scratch.Clear();
        return index;
    }
}
