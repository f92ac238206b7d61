/*
 * Covers the Gun component in a running fight: what it writes onto projectiles, when it agrees to
 * fire, how bursts are timed, and how resets, levels and sounds behave. Most tests set fields on a
 * fighter's gun, call Attack and observe through ShootPojectileAction, which is raised for each
 * projectile as it is fired. Attack takes the charge first, then whether to force the shot, then a
 * damage multiplier. Bursts continue only as the fight's time is stepped, so tests of later shots
 * must advance it.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Tests.Fight.Weapons;

public class GunTests
{
    [Fact]
    public void A_gun_hands_its_statistics_to_each_projectile_before_the_projectile_starts()
    {
        using var fight = new WeaponFight();
        var shooter = fight.Fighter(new Vector3(0f, 1f, 0f), id: 0);
        var gun = shooter.Gun!;
        gun.damage = 30f;
        gun.knockback = 2f;
        gun.slow = 0.3f;
        gun.percentageDamage = 0.1f;
        gun.projectileSpeed = 2f;
        gun.gravity = 0.5f;
        gun.drag = 80f;
        gun.size = 0.2f;
        gun.reflects = 2;
        gun.dmgMOnBounce = 1.5f;
        gun.projectileColor = new Color(0f, 0f, 1f);
        gun.spread = 0f;
        var seen = new List<(float Damage, float Stun, float Force, float Slow, float Pct, Vector3 Launch, float Gravity, float Drag, float Extra, int Reflects, bool Armed, bool Begun)>();
        // The values are copied inside the callback, because that is the moment under test: the
        // projectile has its statistics but has not begun to move.
        gun.ShootPojectileAction += p =>
        {
            var hit = p.GetComponent<ProjectileHit>()!;
            var move = p.GetComponent<MoveTransform>()!;
            var reflect = p.GetComponent<RayHitReflect>()!;
            seen.Add((hit.damage, hit.stun, hit.force, hit.movementSlow, hit.percentageDamage, move.localForce, move.gravity, move.drag,
                p.GetComponent<RayCastTrail>()!.extraSize, reflect.reflects, reflect.Enabled, move.Begun));
        };

        Assert.True(gun.Attack(0f, false, 1.5f, 1f, false));

        var s = Assert.Single(seen);
        // Damage 30 x the multiplier 1.5 passed to Attack = 45, and the stun below is derived from
        // that multiplied figure: 45 / 150 = 0.3.
        Assert.Equal(45f, s.Damage, 3);
        Assert.Equal(45f / 150f, s.Stun, 4);
        Assert.Equal(1400f * 2f, s.Force, 2);
        Assert.Equal(0.3f, s.Slow);
        Assert.Equal(0.1f, s.Pct);
        // The bullet's authored launch force of 60 is doubled by projectileSpeed 2.
        Assert.Equal(new Vector3(0f, 0f, 120f), s.Launch); // spread 0: nominal launch speed
        Assert.Equal(3f, s.Gravity, 4);
        Assert.Equal(45f, s.Drag);
        Assert.Equal(0.2f, s.Extra, 4);
        Assert.Equal(2, s.Reflects);
        Assert.True(s.Armed);
        // If the projectile had already begun, it could have started with values the gun had not
        // yet written.
        Assert.False(s.Begun);
    }

    // Two fighters can answer to one id (a test scene, a fighter being replaced): the firing gun is the one to ask.
    [Fact]
    public void A_projectile_takes_the_statistics_of_the_gun_that_fired_it_not_of_another_fighter_with_its_id()
    {
        using var fight = new WeaponFight();
        var first = fight.Fighter(new Vector3(-5f, 1f, 0f), id: 1);
        var second = fight.Fighter(new Vector3(5f, 1f, 0f), id: 1);
        first.Gun!.damage = 10f;
        second.Gun!.damage = 70f;
        second.Gun.spread = 0f;
        var seen = new List<float>();
        // The -1 is a marker: should the other gun fire, the list would no longer be just 70.
        first.Gun.ShootPojectileAction += p => seen.Add(-1f);
        second.Gun.ShootPojectileAction += p => seen.Add(p.GetComponent<ProjectileHit>()!.damage);

        Assert.True(second.Gun.Attack(0f, false, 1f, 1f, false));

        Assert.Equal([70f], seen);
    }

    [Fact]
    public void A_stat_reset_writes_the_reset_values_and_leaves_the_rest()
    {
        using var fight = new WeaponFight();
        var gun = fight.Fighter(new Vector3(0f, 1f, 0f), id: 0, gun: "Shotgun").Gun!;
        gun.shotVolume = gun.reloadVolume = 0.2f;
        // These multipliers and flags on the gun are outside the reset and must survive it. The
        // ammo has a reloadTimeMultiplier of its own that does go back to 1, while the gun's stays
        // at 2.
        gun.chargeDamageMultiplier = 3f;
        gun.reloadTimeMultiplier = 2f;
        gun.destroyBulletAfterMultiplier = 4f;
        gun.dontAllowAutoFire = gun.degreaseSizeByTime = true;
        gun.gunAmmo!.maxAmmo = 12;
        gun.gunAmmo.reloadTimeMultiplier = 2f;

        gun.ResetStats();

        Assert.Equal((1f, 0.3f, 1, 0f, 0f, 1f, 1f), (gun.damage, gun.attackSpeed, gun.numberOfProjectiles, gun.spread, gun.drag, gun.shotVolume, gun.reloadVolume));
        Assert.Empty(gun.objectsToSpawn);
        Assert.Equal((3, 1f), (gun.gunAmmo.maxAmmo, gun.gunAmmo.reloadTimeMultiplier));
        Assert.Equal((3f, 2f, 4f, true, true), (gun.chargeDamageMultiplier, gun.reloadTimeMultiplier, gun.destroyBulletAfterMultiplier, gun.dontAllowAutoFire, gun.degreaseSizeByTime));
    }

    [Fact]
    public void An_attack_is_refused_while_cooling_down_or_reloading_unless_forced()
    {
        using var fight = new WeaponFight();
        var gun = fight.Fighter(new Vector3(0f, 1f, 0f), id: 0).Gun!;
        gun.attackSpeed = 1f;

        Assert.True(gun.Attack(0f));
        Assert.False(gun.Attack(0f));
        Assert.True(gun.Attack(0f, forceAttack: true));
        // This outlasts the cooldown of the forced shot, so the next refusal is due to reloading
        // alone; clearing the flag lets the gun fire at once.
        fight.Seconds(1.3f);
        gun.isReloading = true;
        Assert.False(gun.Attack(0f));
        gun.isReloading = false;
        Assert.True(gun.Attack(0f));
    }

    [Fact]
    public void Bursts_fire_their_shots_apart_and_go_on_while_the_fight_is_paused()
    {
        using var fight = new WeaponFight();
        var gun = fight.Fighter(new Vector3(0f, 1f, 0f), id: 0).Gun!;
        gun.bursts = 3;
        gun.numberOfProjectiles = 2;
        gun.timeBetweenBullets = 0.1f;
        var fired = new List<float>();
        gun.ShootPojectileAction += _ => fired.Add(fight.Runtime.Time.Time);
        var match = new StandaloneMatch();
        // The match is replaced before the attack, so the pause set afterwards reaches the object
        // the gun can consult.
        MatchServices.Match = match;

        gun.Attack(0f, false, 1f, 1f, false);
        // The pause comes after Attack has started the burst, so the remaining shots have to go on
        // through it.
        match.gamePaused = true;
        fight.Seconds(0.5f);

        // Three bursts of two projectiles make six entries in pairs, so indexes 0, 2 and 4 are the
        // first shots of each burst, 0.1 seconds apart.
        Assert.Equal(6, fired.Count);
        Assert.Equal(0.1f, fired[2] - fired[0], 1);
        Assert.Equal(0.2f, fired[4] - fired[0], 1);
    }

    [Fact]
    public void A_locked_gun_fires_one_projectile_along_the_muzzle()
    {
        using var fight = new WeaponFight();
        var gun = fight.Fighter(new Vector3(0f, 1f, 0f), id: 0).Gun!;
        // Locking must defeat everything set up here: four projectiles, a wide spread and a charge
        // of 100 that would otherwise ask for ten attacks.
        gun.lockGunToDefault = true;
        gun.defaultCooldown = 0.5f;
        gun.numberOfProjectiles = 4;
        gun.spread = 1f;
        var directions = new List<Vector3>();
        gun.ShootPojectileAction += p => directions.Add(p.Transform.Forward);

        gun.Attack(100f, false, 1f, 1f, false);
        // Ten attacks 0.03 seconds apart would be over in this time, so any surplus projectile
        // would have been recorded.
        fight.Seconds(0.5f);

        var d = Assert.Single(directions);
        Assert.True(Vector3.Dot(d, gun.shootPosition!.Forward) > 0.999f);
        Assert.Equal(0.5f, gun.usedCooldown);
    }

    [Fact]
    public void A_forced_direction_overrides_the_muzzle()
    {
        using var fight = new WeaponFight();
        var gun = fight.Fighter(new Vector3(0f, 1f, 0f), id: 0).Gun!;
        gun.forceShootDir = new Vector3(-1f, 0f, 0f);
        Vector3? d = null;
        gun.ShootPojectileAction += p => d = p.Transform.Forward;

        gun.Attack(0f, false, 1f, 1f, false);

        Assert.Equal(-1f, d!.Value.X, 4);
    }

    [Theory]
    [InlineData(9, 25f)] // gun level 1: base damage
    [InlineData(10, 28f)] // gun level 2: 25 x 1.1 = 27.5, halves to even
    public void A_computer_fighter_gun_scales_with_the_match_level(int matchLevel, float damage)
    {
        using var fight = new WeaponFight();
        new GameObject("Stats").AddComponent<CharacterStats>();
        GameData.MatchLevel = matchLevel;
        GameData.PlayerLevel = 3;
        var ai = fight.Scene.Fighter(new Vector3(0f, 1f, 0f), id: 1);
        ai.AI = true;
        ai.holding!.holdablePrefab = WeaponCatalog.GunPrefix + "Pistol";
        ai.holding.SpawnGun();

        Assert.Equal(damage, ai.Gun!.damage);
        // Setting the gun again must start from the base damage. If the level factor compounded,
        // 28 would grow to about 31 on the next call.
        ai.Gun.SetGun(ai);
        ai.Gun.SetGun(ai);
        Assert.Equal(damage, ai.Gun.damage);
    }

    /// <summary>
    /// The bounds are the lowest and highest levels a draw may give, both included. When they are
    /// equal the result is fixed despite the random source.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1, 1)]
    [InlineData(1, 5, 0, 0)] // [-2, 0): never below 0
    [InlineData(6, 5, 3, 4)]
    public void A_computer_fighter_off_hand_gun_level(int roundLevel, int playerLevel, int min, int max)
    {
        // A fixed seed repeats the same 50 draws in every run, so a failure can be reproduced.
        var random = new ArenaDeck.Engine.Randomness.SeededRandom(3);
        for (var i = 0; i < 50; i++)
        {
            var level = GunLevels.ComputerOffHandGunLevel(roundLevel, playerLevel, random);
            Assert.InRange(level, min, max);
        }
    }

    [Fact]
    public void Shot_sound_plays_once_per_step_or_once_per_projectile()
    {
        using var fight = new WeaponFight();
        var gun = fight.Fighter(new Vector3(0f, 1f, 0f), id: 0).Gun!;
        gun.numberOfProjectiles = 3;
        var source = gun.SoundGun!;

        // With no time between bullets, all three projectiles leave in one step and share one
        // sound.
        gun.Attack(0f, false, 1f, 1f, false);
        var once = source.State.ActiveOneShots;
        gun.timeBetweenBullets = 0.05f;
        gun.Attack(0f, true, 1f, 1f, false);

        Assert.Equal(1, once);
        // No time passes between the two attacks, so the first sound is still active and adds to
        // the three new ones.
        Assert.Equal(1 + 3, source.State.ActiveOneShots);
    }

    // A gun can sit in a fighter's hands for a long while before its first shot; its sound source is made with the
    // gun, so that first shot, mid-round, does not make it.
    [Fact]
    public void A_started_gun_already_has_its_sound_source_before_its_first_shot()
    {
        using var fight = new WeaponFight();
        var source = fight.Fighter(new Vector3(0f, 1f, 0f), id: 0).Gun!.SoundGun!;
        // These frames let the gun start before anything is measured.
        fight.Frames(2);

        // Only the read of State lies between start and reading of the meter. Zero bytes show that
        // the source existed already, and the count is stored before the assertions so that they
        // cannot add to it.
        var meter = AllocationMeter.Start();
        var state = source.State;
        var bytes = meter.Bytes;

        Assert.Equal(0, bytes);
        Assert.Equal(0, state.ActiveOneShots);
    }
}
