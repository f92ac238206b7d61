/*
 * Checks the timed and conditional effects on a fighter: stuns, slows and the stat bonuses that
 * switch on and off. Each test spawns a fighter, lets frames run so its components are set up,
 * then triggers an effect and compares stats before, during and after. The common rule is that an
 * effect must undo exactly the factor it applied, even if its settings changed meanwhile. Effect
 * and GiveGun attach the needed components to the fighter.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;

namespace ArenaDeck.Game.Tests.Fight;

public sealed class StunAndStatusTests
{
    /// <summary>
    /// The timer keeps the larger value: 2 then 0.5 stays 2, 0.5 then 2 rises to 2, and 1 then 1
    /// stays 1 instead of becoming 2.
    /// </summary>
    [Theory]
    [InlineData(2f, 0.5f, 2f)]
    [InlineData(0.5f, 2f, 2f)]
    [InlineData(1f, 1f, 1f)]
    public void The_longest_stun_wins_and_stuns_never_add_up(float first, float second, float expected)
    {
        using var scene = new FightScene();
        var p = scene.Fighter(new Vector3(0f, 5f, 0f));
        scene.Frames(1);
        p.stunHandler.AddStun(first);
        p.stunHandler.AddStun(second);
        Assert.Equal(expected, p.stunTime);
        Assert.True(p.isStunned);
        Assert.True(p.movement.stunnedInput);
    }

    [Fact]
    public void A_stun_stops_the_body_dead_holds_the_air_timer_and_ends_on_time()
    {
        using var scene = new FightScene();
        var p = scene.Fighter(new Vector3(0f, 50f, 0f));
        scene.Frames(1);
        p.playerVel.velocity = new Vector2(9f, 4f);
        p.movement.moveDirection = new Vector3(1f, 0f, 0f);
        p.stunHandler.AddStun(1f);
        // Checked before another frame runs, so AddStun itself must clear the velocity.
        Assert.Equal(Vector2.Zero, p.playerVel.velocity);
        scene.Seconds(0.5f);
        // The fighter has been in the air for half a second, yet the air timer has not advanced
        // during the stun.
        Assert.Equal(0f, p.sinceGrounded);
        Assert.Equal(0f, p.playerVel.velocity.X, 2);
        Assert.True(p.playerVel.velocity.Y < 0f, "the built-in gravity still pulls");

        // One second of combat time is 1 / 0.85 real seconds.
        scene.Seconds(0.6f);
        // 1.1 real seconds have passed, which is 1.1 x 0.85 = 0.935 of combat time, so the stun
        // still holds. After the next step it is 1.25 x 0.85 = 1.0625, and the stun is over.
        Assert.True(p.isStunned);
        scene.Seconds(0.15f);
        Assert.False(p.isStunned);
        Assert.False(p.movement.stunnedInput);
        Assert.Equal(0f, p.stunTime);
    }

    [Fact]
    public void A_stun_during_a_block_is_lost()
    {
        using var scene = new FightScene();
        var p = scene.Fighter(new Vector3(0f, 5f, 0f));
        scene.Frames(1);
        // A block 0.1 seconds old is still active. The stun is dropped, not postponed, so stunTime
        // stays at zero.
        p.block!.sinceBlock = 0.1f;
        p.stunHandler.AddStun(2f);
        Assert.False(p.isStunned);
        Assert.Equal(0f, p.stunTime);
    }

    [Fact]
    public void Repeated_speed_after_damage_cards_stack_on_one_effect_and_never_drift()
    {
        using var scene = new FightScene();
        var p = scene.Fighter(new Vector3(0f, 5f, 0f));
        // A large value means no recent damage, which keeps the burst off while the two effects
        // merge.
        p.stats.sinceDealtDamage = 100f;
        var first = Effect<StatsAfterDealingDamage>(p);
        var second = Effect<StatsAfterDealingDamage>(p);
        second.hpAddMultiplier = 0.5f;
        // During these frames the second effect hands its values to the first and is destroyed;
        // its 0.5 shows up as an hpMultiplier of 1.5 on the first.
        scene.Frames(2);
        Assert.False(second.IsAlive);
        Assert.Same(first, p.statsAfterDealingDamage);
        Assert.Equal(1.15f, first.movementSpeedMultiplier, 5);
        Assert.Equal(1.5f, first.hpMultiplier, 5);

        var maxHealth = p.maxHealth;
        p.stats.sinceDealtDamage = 0f;
        scene.Frames(1);
        Assert.True(first.isOn);
        Assert.Equal(1.15f, p.stats.movementSpeed, 5);
        Assert.Equal(maxHealth * 1.5f, p.maxHealth, 3);

        // A third card lands while the burst is on; ending the burst still undoes exactly what it applied.
        first.movementSpeedMultiplier += 0.15f;
        first.hpMultiplier += 0.5f;
        // The burst was applied with 1.15 and 1.5, but the fields now read 1.3 and 2. Dividing by
        // the new values would leave speed at about 0.88 instead of 1.
        scene.Seconds(4f);
        Assert.False(first.isOn);
        Assert.Equal(1f, p.stats.movementSpeed, 5);
        Assert.Equal(maxHealth, p.maxHealth, 3);

        p.stats.sinceDealtDamage = 0f;
        scene.Frames(1);
        // The raised multiplier, 1.15 + 0.15, only counts from the next burst on.
        Assert.Equal(1.3f, p.stats.movementSpeed, 5);
    }

    [Fact]
    public void The_full_health_bonus_follows_the_threshold_and_a_changed_bonus_replaces_the_old_one()
    {
        using var scene = new FightScene();
        var p = scene.Fighter(new Vector3(0f, 5f, 0f));
        var gun = GiveGun(p, 10f);
        p.stats.damageMultiplier = 2f;
        Effect<StatsWhenFullHP>(p);
        scene.Frames(2);
        Assert.Equal(20f, gun.damage, 4);

        // The limit is 90 percent and inclusive: 0.89 drops the bonus, exactly 0.9 brings it back.
        p.health = p.maxHealth * 0.89f;
        scene.Frames(1);
        Assert.Equal(10f, gun.damage, 4);
        p.health = p.maxHealth * 0.9f;
        scene.Frames(1);
        Assert.Equal(20f, gun.damage, 4);

        // A card raises the damage bonus: re-applying swaps the factor instead of stacking it.
        p.stats.damageMultiplier = 3f;
        // Changing the field is followed by raising the action by hand. The result must be 10 x 3
        // = 30; multiplying on top of the old bonus would give 60.
        p.stats.OnDamageMultiplierAction?.Invoke();
        scene.Frames(1);
        Assert.Equal(30f, gun.damage, 4);
        p.health = 1f;
        scene.Frames(1);
        Assert.Equal(10f, gun.damage, 4);
    }

    [Fact]
    public void Toggled_stats_divide_back_exactly_what_they_multiplied()
    {
        using var scene = new FightScene();
        var p = scene.Fighter(new Vector3(0f, 5f, 0f));
        var toggle = Effect<ToggleStats>(p);
        toggle.hpMultiplier = 2f;
        toggle.movementSpeedMultiplier = 1.5f;
        scene.Frames(1);
        var maxHealth = p.maxHealth;
        toggle.TurnOn();
        // A second TurnOn must do nothing, or health would be four times the start value.
        toggle.TurnOn();
        Assert.Equal(maxHealth * 2f, p.maxHealth);
        Assert.Equal(1.5f, p.stats.movementSpeed);
        // Changed while on: TurnOff still has to divide by the 2 it applied, not by 5.
        toggle.hpMultiplier = 5f;
        toggle.TurnOff();
        toggle.TurnOff();
        Assert.Equal(maxHealth, p.maxHealth);
        Assert.Equal(1f, p.stats.movementSpeed);
    }

    [Fact]
    public void A_slow_from_a_hit_kicks_the_velocity_once_and_fades()
    {
        using var scene = new FightScene();
        var p = scene.Fighter(new Vector3(0f, 50f, 0f), playing: false);
        scene.Frames(1);
        p.playerVel.velocity = new Vector2(10f, 0f);
        p.stats.RPCA_AddSlow(0.5f, false);
        Assert.Equal(5f, p.playerVel.velocity.X, 4);
        Assert.Equal(0.5f, p.stats.slowSlow);
        scene.Frames(1);
        Assert.Equal(0.5f, p.stats.slow);
        p.stats.RPCA_AddSlow(0.4f, false);
        // A weaker slow on top of the 0.5 one leaves the velocity alone; a second kick would have
        // cut it below 5.
        Assert.Equal(5f, p.playerVel.velocity.X, 4);
        // The fighter is set to playing only now, so the exact 0.5 readings above were taken
        // before the fade was given time to run.
        p.isPlaying = true;
        scene.Seconds(2.2f);
        Assert.Equal(0f, p.stats.slowSlow);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stacked_slow_above_one_caps_at_one_instead_of_throwing(bool fast)
    {
        using var scene = new FightScene();
        var p = scene.Fighter(new Vector3(0f, 50f, 0f), playing: false);
        scene.Frames(1);
        // 1.6 lies above the range and is stored as 1. The flag picks which of the two separate
        // slow fields receives it.
        p.stats.RPCA_AddSlow(1.6f, fast);
        Assert.Equal(1f, fast ? p.stats.fastSlow : p.stats.slowSlow);
    }

    private static T Effect<T>(Player p)
        where T : Component, new()
    {
        // The object is parented to the fighter before the component is added, so the effect can
        // find its Player above it from the start.
        var go = new GameObject(typeof(T).Name, p.Transform);
        return go.AddComponent<T>();
    }

    /// <summary>
    /// Links both ways, holdable to holder and hand to holdable, and sets a known base damage for
    /// the expected numbers.
    /// </summary>
    private static Gun GiveGun(Player p, float damage)
    {
        var item = new GameObject("Gun");
        var holdable = item.AddComponent<Holdable>();
        holdable.holder = p;
        var gun = item.AddComponent<Gun>();
        gun.damage = damage;
        p.holding!.holdable = holdable;
        return gun;
    }
}
