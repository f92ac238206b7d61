/*
 * Tests what belongs to a single fighter beyond movement and shooting: ground probing, emoji,
 * intro glide, riding platforms, revival, the wobbling visual, off-hand abilities and particles.
 * Most tests make a fighter in a FightScene, let time pass so it can settle or start up, change
 * one thing and check the result after more frames. Passing playing: false keeps the fighter out
 * of the round where a test needs just its record. Pausing goes through the installed
 * RecordingMatch.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Tests.Match;

namespace ArenaDeck.Game.Tests.Fight;

public sealed class FighterRecordTests
{
    [Theory]
    [InlineData(3f, 5f, true)]
    [InlineData(3f, 2f, false)]
    [InlineData(0.05f, 5f, false)]
    public void Ground_below_needs_a_hit_further_than_a_tenth(float height, float range, bool expected)
    {
        using var scene = new FightScene();
        scene.Floor(0f);
        var p = scene.Fighter(new Vector3(0f, 8f, 0f), playing: false);
        Assert.Equal(expected, p.ThereIsGroundBelow(new Vector3(0f, height, 0f), range));
    }

    [Fact]
    public void A_computer_fighter_shows_its_emoji_after_twenty_to_thirty_nine_seconds_and_hides_it_again()
    {
        using var scene = new FightScene();
        var p = scene.Fighter(new Vector3(0f, 50f, 0f), playing: false);
        p.SetAI();
        Assert.True(p.AI);
        Assert.True(p.movement.controlledElseWhere);
        // The delay is random, so the checks sit outside its limits: nothing at 19.9 s, and an
        // emoji chosen by 39.4 s.
        scene.Seconds(19.9f);
        Assert.False(p.emoji!.ActiveSelf);
        scene.Seconds(19.5f);
        // Tests the id and not visibility, because an emoji shown early in the window may already
        // have hidden itself.
        Assert.True(p.emojiId >= 0);
        // Shown by hand to get a known starting moment: grown after 1 s, gone with zero scale
        // after 3.2 s.
        p.SetEmoji(2);
        Assert.True(p.emoji.ActiveSelf);
        scene.Seconds(1f);
        Assert.True(p.emoji.Transform.LocalScale.X > 0.5f);
        scene.Seconds(2.2f);
        Assert.False(p.emoji.ActiveSelf);
        Assert.Equal(Vector3.Zero, p.emoji.Transform.LocalScale);

        // Shown again mid-round, it grows and hides without allocating.
        var meter = AllocationMeter.Start();
        p.SetEmoji(4);
        scene.Seconds(1f);
        // Kept in a local, and the byte count is read before the assertions, so that their own
        // allocations are not measured.
        var grown = p.emoji.Transform.LocalScale.X;
        scene.Seconds(2.2f);
        var bytes = meter.Bytes;
        Assert.True(grown > 0.5f);
        Assert.False(p.emoji.ActiveSelf);
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void The_intro_glide_ends_on_the_target_and_the_aim_marker_follows_the_distance()
    {
        using var scene = new FightScene();
        var p = scene.Fighter(new Vector3(0f, 5f, 0f), playing: false);
        p.MovePlayer(new Vector3(6f, 2f, 0f));
        // The glide is still under way at 0.5 s and finished by 1.1 s, where the position must
        // equal the target exactly, with no leftover from easing.
        scene.Seconds(0.5f);
        Assert.True(p.IsMoving);
        scene.Seconds(0.6f);
        Assert.Equal(new Vector3(6f, 2f, 0f), p.Transform.Position);
        p.SetTargetDistance(2f);
        Assert.Equal(new Vector3(3f, 0f, 0f), p.targetToShoot!.LocalPosition);
        p.EnableCollider(false);
        Assert.False(p.mainCol!.Enabled);
    }

    [Fact]
    public void A_fighter_on_a_moving_platform_rides_along()
    {
        using var scene = new FightScene();
        var platform = scene.Block("Platform", new Vector2(0f, -0.5f), new Vector2(6f, 1f));
        var body = platform.AddComponent<Rigidbody2D>();
        // Kinematic, so the platform stays where the test puts it instead of falling or yielding
        // to the fighter's weight.
        body.BodyType = RigidbodyType2D.Kinematic;
        var p = scene.Fighter(new Vector3(0f, 1f, 0f));
        // The fighter has to land first, since standOnRig is what links it to the platform.
        scene.Seconds(1f);
        Assert.Same(body, p.standOnRig);
        var start = p.Transform.Position.X;
        for (var i = 0; i < 60; i++)
        {
            platform.Transform.Position += new Vector3(0.02f, 0f, 0f);
            scene.Frames(1);
        }

        // The platform travels 60 * 0.02 = 1.2 units. The range allows some lag behind it and
        // slight overshoot.
        Assert.InRange(p.Transform.Position.X - start, 0.9f, 1.3f);
        Assert.True(p.isGrounded);
        // The line must be logged at debug level and not at info.
        Assert.Contains("debug: alo", scene.Test.Log.Lines);
        Assert.DoesNotContain("info: alo", scene.Test.Log.Lines);
    }

    [Fact]
    public void A_fighter_revived_after_dying_on_a_moving_platform_is_not_carried_by_the_platform_s_travel_meanwhile()
    {
        using var scene = new FightScene();
        new RecordingMatch().Install();
        // A second floor from x 20 to 40, well away from the platform, for the revived fighter to
        // stand on.
        scene.Floor(0f, 20f, x: 30f);
        var platform = scene.Block("Platform", new Vector2(0f, -0.5f), new Vector2(6f, 1f));
        platform.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var p = scene.Fighter(new Vector3(0f, 1f, 0f));
        scene.Seconds(1f);
        Assert.NotNull(p.standOnRig);
        p.health = 0f;
        p.healthHandler.Die(Vector2.UnitX, null);
        // Moved while the fighter is dead. If the old platform link survived the revival, this
        // shift of -5 would drag the fighter from 30 towards 25 in the frames below.
        platform.Transform.Position += new Vector3(-5f, 0f, 0f);
        p.Transform.Position = new Vector3(30f, 4f, 0f);
        p.healthHandler.Revive(true);
        scene.Frames(3);
        Assert.InRange(p.Transform.Position.X, 29.8f, 30.2f);
    }

    [Fact]
    public void The_wobbling_visual_settles_on_the_body_even_while_the_fight_is_paused()
    {
        using var scene = new FightScene();
        var match = new RecordingMatch { gamePaused = true }.Install();
        var p = scene.Fighter(new Vector3(0f, 5f, 0f));
        scene.Frames(1);
        var visual = p.GameObject.GetComponentInChildren<PlayerWobblePosition>()!;
        p.playerVel.position = new Vector2(2f, 5f);
        // The combat scale is zero here, so the visual can reach the body only if it moves on time
        // that ignores the pause.
        scene.Seconds(1f);
        Assert.Equal(2f, visual.Transform.Position.X, 2);
        _ = match;
    }

    [Fact]
    public void The_off_hand_ice_storm_hits_every_other_fighter_and_the_medic_heals_by_item_level()
    {
        using var scene = new FightScene();
        var catalogue = new GameObject("Catalogue").AddComponent<GameFollowData>();
        var caster = scene.Fighter(new Vector3(0f, 5f, 0f));
        var a = scene.Fighter(new Vector3(3f, 5f, 0f), id: 1);
        var b = scene.Fighter(new Vector3(-3f, 5f, 0f), id: 2);
        scene.Frames(1);
        // Opponents drop to half speed and lose 15 health, while the caster's slowAmount stays at
        // one.
        caster.healthHandler.IceStorm();
        Assert.Equal(0.5f, a.movement.slowAmount);
        Assert.Equal(0.5f, b.movement.slowAmount);
        Assert.Equal(1f, caster.movement.slowAmount);
        Assert.Equal(a.maxHealth - 15f, a.health, 3);

        // Index 4 is the off-hand entry Medic reads. At level 6 it heals 15% of maximum health,
        // and the later call with one point missing shows that healing stops at the maximum.
        catalogue.offHandList[4].ItemLevel = 6;
        caster.health = 10f;
        caster.healthHandler.Medic();
        Assert.Equal(10f + (caster.maxHealth * 0.15f), caster.health, 3);
        caster.health = caster.maxHealth - 1f;
        caster.healthHandler.Medic();
        Assert.Equal(caster.maxHealth, caster.health);
    }

    [Fact]
    public void An_off_hand_blast_scales_with_the_item_level_and_a_gun_blast_takes_half_the_gun()
    {
        using var scene = new FightScene();
        var catalogue = new GameObject("Catalogue").AddComponent<GameFollowData>();
        new GameObject("Stats").AddComponent<CharacterStats>();
        GameData.CurrentOffHandId = 1;
        catalogue.offHandList[1].ItemLevel = 3;
        var owner = scene.Fighter(new Vector3(-20f, 5f, 0f));
        var holdable = new GameObject("Gun").AddComponent<Holdable>();
        holdable.GameObject.AddComponent<Gun>().damage = 30f;
        owner.holding!.holdable = holdable;

        // Places the blast far from its owner, so just the damage it computes matters. The spawner
        // is attached before the frame in which that damage is worked out.
        Explosion Make(bool gunBlock)
        {
            var go = new GameObject("Blast");
            go.Transform.Position = new Vector3(40f, 40f, 0f);
            go.AddComponent<SpawnedAttack>().spawner = owner;
            var e = go.AddComponent<Explosion>();
            e.gunBlock = gunBlock;
            e.damage = 20f;
            return e;
        }

        var offHand = Make(true);
        var fromGun = Make(false);
        scene.Frames(1);
        // With gunBlock set, the base of 20 is scaled by the level 3 of the selected off-hand
        // item. Without it, the blast's own 20 is replaced by half of the held gun's 30.
        Assert.Equal(CharacterStats.DamageFormula(20f, 3, 0f), offHand.damage);
        Assert.Equal(15f, fromGun.damage);
    }

    [Fact]
    public void Fight_particles_follow_the_combat_clock()
    {
        using var scene = new FightScene();
        var match = new RecordingMatch().Install();
        var p = scene.Fighter(new Vector3(0f, 5f, 0f));
        // Leaves time for the clock to update and for the particles to pick up its scale: 0.85
        // while running, zero once paused.
        scene.Frames(2);
        var dust = p.landParts[0];
        Assert.Equal(0.85f, dust.SimulationSpeed, 4);
        match.gamePaused = true;
        scene.Frames(2);
        Assert.Equal(0f, dust.SimulationSpeed);
    }
}
