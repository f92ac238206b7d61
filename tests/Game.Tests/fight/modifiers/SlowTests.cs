/*
 * Follows a projectile's movement slow from the hit into the target's stats: when it takes hold,
 * how fast it fades, and what a weaker slow does on top of a stronger one. The tests set
 * movementSlow on a fired bullet and call Hit directly, so flight and aim play no part.
 */
using System.Numerics;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Tests.Fight.Projectiles;
using ArenaDeck.Game.Tests.Fight.Weapons;

namespace ArenaDeck.Game.Tests.Fight.Modifiers;

public class SlowTests
{
    [Fact]
    public void An_icy_hit_slows_on_the_next_frame_and_wears_off_in_about_five_thirds_of_a_second()
    {
        using var fight = new WeaponFight();
        var (shooter, target) = ProjectileHitTests.Pair(fight);
        var shot = fight.Fire(shooter, "bullet", new Vector3(0f, 60f, 0f), Vector2.UnitX);
        shot.GetComponent<ProjectileHit>()!.movementSlow = 0.5f;
        fight.Frames(1);

        shot.GetComponent<ProjectileHit>()!.Hit(ProjectileHitTests.On(target));
        fight.Frames(1);
        Assert.Equal(0.5f, target.stats.slow, 2);

        // 0.3 a second of combat time (the fight runs at 0.85 of real time).
        fight.Seconds(1.5f / 0.85f);
        // After 1.5 s of combat time 0.5 - 1.5 x 0.3 = 0.05 is left. The next 0.25 s bring the
        // total to 1.75 s, past the 0.5 / 0.3 = 1.67 s at which the slow reaches zero.
        Assert.True(target.stats.slow > 0f);
        fight.Seconds(0.25f / 0.85f);
        Assert.Equal(0f, target.stats.slow);
    }

    [Fact]
    public void A_slow_no_stronger_than_the_current_one_takes_no_further_speed()
    {
        using var fight = new WeaponFight();
        var (shooter, target) = ProjectileHitTests.Pair(fight);
        target.isPlaying = false;
        target.stats.RPCA_AddSlow(0.5f, false);
        fight.Frames(1);
        target.playerVel.velocity = new Vector2(10f, 0f);

        var shot = fight.Fire(shooter, "bullet", new Vector3(0f, 60f, 0f), Vector2.UnitX);
        var hit = shot.GetComponent<ProjectileHit>()!;
        // 0.4 lies below the 0.5 already in place, and a force of 0 removes the push, so nothing
        // else can blur the drop from 10 to 9.
        hit.movementSlow = 0.4f;
        hit.force = 0f;
        fight.Frames(1);
        hit.Hit(ProjectileHitTests.On(target));

        // Only the hit's own 10 % loss: the slow kick adds nothing.
        Assert.Equal(9f, target.playerVel.velocity.X, 3);
        // Slows do not add up: 0.5 + 0.4 would show here as 0.9.
        Assert.True(target.stats.slowSlow <= 0.5f);
    }
}
