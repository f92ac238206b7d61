/*
 * Flies real projectiles through a small scene and checks how their movement meets walls,
 * fighters, pauses, drag, drills and lifetimes. Each test sets up a WeaponFight, fires or spawns a
 * projectile, changes its MoveTransform where needed, and steps frames. Several use long frames on
 * purpose, because a step that covers much ground is where collisions and drag are easiest to get
 * wrong. SpawnPool.IsLive tells whether the projectile is still in play or has gone back to the
 * pool.
 */
using System.Numerics;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Tests.Fight.Weapons;

namespace ArenaDeck.Game.Tests.Fight.Projectiles;

public class FlightTests
{
    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 8f)] // a long frame: the slug flies 15 units past a 0.1-thick wall in one step
    public void A_fast_projectile_never_passes_through_a_thin_wall(float frame)
    {
        using var fight = new WeaponFight();
        var (shooter, _) = ProjectileHitTests.Pair(fight);
        fight.Wall(new Vector2(3f, 5f), new Vector2(0.1f, 10f));
        var slug = fight.Fire(shooter, "slug", new Vector3(0f, 5f, 0f), Vector2.UnitX, damageM: 1f);
        // Tripled before the first frame, so the slug already has the higher speed on its first
        // step.
        slug.GetComponent<MoveTransform>()!.localForce *= 3f;
        var furthest = float.MinValue;

        for (var i = 0; i < 30 && SpawnPool.IsLive(slug); i++)
        {
            fight.Scene.Test.Frames(1, frame);
            // Read after the step even when that step ended the slug, so the place where it
            // stopped counts as well. The wall is centred on x 3 and 0.1 thick, which puts its
            // near face at 2.95, and a slug that tunnelled would show up beyond 3.
            furthest = MathF.Max(furthest, slug.Transform.Position.X);
        }

        Assert.False(SpawnPool.IsLive(slug));
        Assert.True(furthest <= 3f, $"reached x {furthest}");
    }

    [Fact]
    public void A_projectile_crossing_a_wall_and_a_fighter_in_one_frame_hits_the_nearer()
    {
        using var fight = new WeaponFight();
        var shooter = fight.Fighter(new Vector3(-20f, 30f, 0f), id: 0);
        var target = fight.Fighter(new Vector3(2f, 5.5f, 0f), id: 1);
        target.isPlaying = false;
        fight.Wall(new Vector2(4f, 5f), new Vector2(0.2f, 10f));
        fight.Frames(1);
        var before = target.health;
        var slug = fight.Fire(shooter, "slug", new Vector3(0f, 5.5f, 0f), Vector2.UnitX);

        // The fighter stands at x 2 and the wall's near face is at 3.9. One step of 0.1 s crosses
        // both, so the fighter is hurt only if the hits are ordered by distance.
        fight.Scene.Test.Frames(1, 0.1f);

        Assert.True(target.health < before);
    }

    [Fact]
    public void A_paused_fight_holds_projectiles_still_and_casts_nothing()
    {
        using var fight = new WeaponFight();
        var (shooter, target) = ProjectileHitTests.Pair(fight);
        var match = new StandaloneMatch();
        MatchServices.Match = match;
        // Starts 3 units short of the target, close enough to land soon after the pause ends. That
        // later hit proves that the pause kept the target unhurt, and not a bad aim.
        var bullet = fight.Fire(shooter, "bullet", target.Transform.Position + new Vector3(-3f, 0f, 0f), Vector2.UnitX);
        fight.Frames(2);
        var at = bullet.Transform.Position;
        match.gamePaused = true;
        var before = target.health;

        fight.Seconds(1f);

        Assert.Equal(at, bullet.Transform.Position);
        Assert.Equal(before, target.health);
        match.gamePaused = false;
        fight.Seconds(0.3f);
        Assert.True(target.health < before);
    }

    [Fact]
    public void Drag_slows_a_projectile_but_never_turns_it_round()
    {
        using var fight = new WeaponFight();
        var (shooter, _) = ProjectileHitTests.Pair(fight);
        var bullet = fight.Fire(shooter, "bullet", new Vector3(0f, 60f, 0f), Vector2.UnitX);
        var move = bullet.GetComponent<MoveTransform>()!;
        // At 0.1 s a frame, drag x time is 100, so a plain subtraction would overshoot zero and
        // send the bullet backwards. Speed has to stop at zero instead.
        move.drag = 1000f;
        move.gravity = 0f;

        fight.Scene.Test.Frames(3, 0.1f);

        Assert.True(move.velocity.X >= 0f);
        Assert.True(move.velocity.X <= 2f);
    }

    [Fact]
    public void A_drill_goes_through_a_wall_even_without_launch_force()
    {
        using var fight = new WeaponFight();
        var (shooter, _) = ProjectileHitTests.Pair(fight);
        fight.Wall(new Vector2(3f, 5f), new Vector2(1f, 10f));
        var bullet = fight.Fire(shooter, "bullet", new Vector3(0f, 5f, 0f), Vector2.UnitX);
        var move = bullet.GetComponent<MoveTransform>()!;
        // The drill is spawned as a child of the bullet before the first frame, so it rides along
        // from the start of the flight.
        fight.Pool.Spawn("attach.drill", bullet.Transform.Position, bullet.Transform.Rotation, bullet.Transform);
        move.gravity = 0f;
        fight.Frames(1);

        // No launch force to scale the slow-down by: the drill keeps the projectile's speed instead of dividing by zero.
        move.localForce = Vector3.Zero;
        fight.Seconds(0.5f);

        Assert.True(SpawnPool.IsLive(bullet));
        // The wall is centred on x 3 and 1 thick, so passing 3.5 means that the bullet has left
        // its far face.
        Assert.True(bullet.Transform.Position.X > 3.5f, $"at {bullet.Transform.Position.X}");
        Assert.True(float.IsFinite(move.simulationSpeed));
    }

    [Fact]
    public void A_gun_lifetime_ends_the_projectile()
    {
        using var fight = new WeaponFight();
        var shooter = fight.Fighter(new Vector3(0f, 60f, 0f), id: 0);
        shooter.Gun!.destroyBulletAfter = 0.2f;
        shooter.Gun.destroyBulletAfterMultiplier = 1.5f;
        var fired = new List<ArenaDeck.Engine.Core.GameObject>();
        shooter.Gun.ShootPojectileAction += fired.Add;

        shooter.Gun.Attack(0f, false, 1f, 1f, false);
        var p = fired[0];
        // The lifetime is 0.2 x 1.5 = 0.3 s. The checks at 0.25 s and 0.45 s fall on either side
        // of it, even if the time is counted at the fight's 0.85 speed (0.21 s and 0.38 s).
        Assert.Equal(0.3f, p.GetComponent<RemoveAfterSeconds>()!.seconds, 4);
        fight.Seconds(0.25f);
        Assert.True(SpawnPool.IsLive(p));
        fight.Seconds(0.2f);
        Assert.False(SpawnPool.IsLive(p));
    }
}
