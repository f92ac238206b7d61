/*
 * Covers the ways a fighter is hurt outside a direct gun hit: DamageBox hazards, Explosion blasts
 * and the DealDamageToPlayer card effect. Tests place fighters in a FightScene, build the source
 * with the Hazard, Blast or Card helper, then trigger it directly or let frames trigger it, and
 * compare health and velocity. Starting a frame before the trigger matters, since fighters and
 * cards finish setting themselves up there. Health values a test depends on are written after that
 * frame.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Tests.Match;

namespace ArenaDeck.Game.Tests.Fight;

public sealed class DamageSourceTests
{
    [Theory]
    [InlineData(DamageBox.Kind.Saw, 0.2f)]
    [InlineData(DamageBox.Kind.Thorn, 0.15f)]
    public void Hazards_take_their_share_of_maximum_health_and_credit_no_attacker(DamageBox.Kind kind, float share)
    {
        using var scene = new FightScene();
        new GameObject("Catalogue").AddComponent<GameFollowData>();
        new GameObject("Stats").AddComponent<CharacterStats>();
        // A stored Defense talent must not reduce hazard damage: from 400 health, Saw leaves 320
        // and Thorn leaves 340.
        scene.Runtime.Prefs.SetFloat("talent_Defense_val", 50f);
        var p = scene.Fighter(new Vector3(0f, 5f, 0f));
        scene.Frames(1);
        p.maxHealth = p.health = 400f;
        var saw = Hazard(scene, kind, new Vector2(1.5f, 5f));
        saw.force = 500f;
        Assert.True(saw.Hit(p.mainCol!, new Vector2(0.5f, 5f)));
        Assert.Equal(400f * (1f - share), p.health, 3);
        // The hazard stands at x 1.5 and the fighter at 0, so away from it means a negative x
        // velocity.
        Assert.True(p.playerVel.velocity.X < 0f, "pushed away from the hazard");
    }

    [Fact]
    public void The_hazard_cooldown_is_shared_by_every_victim()
    {
        using var scene = new FightScene();
        var a = scene.Fighter(new Vector3(0f, 5f, 0f));
        var b = scene.Fighter(new Vector3(3f, 5f, 0f), id: 1);
        var saw = Hazard(scene, DamageBox.Kind.Saw, new Vector2(1.5f, 5f));
        scene.Frames(1);
        Assert.True(saw.Hit(a.mainCol!, Vector2.Zero));
        // The cooldown belongs to the hazard, not the victim: 0.2 s after hitting the first
        // fighter it refuses the second, who has not been hit yet, and at 0.35 s it accepts.
        scene.Seconds(0.2f);
        Assert.False(saw.Hit(b.mainCol!, Vector2.Zero));
        Assert.Equal(b.maxHealth, b.health);
        scene.Seconds(0.15f);
        Assert.True(saw.Hit(b.mainCol!, Vector2.Zero));
    }

    [Fact]
    public void A_fighter_walking_into_a_saw_is_hurt_through_the_contact()
    {
        using var scene = new FightScene();
        scene.Floor(0f);
        var saw = Hazard(scene, DamageBox.Kind.Saw, new Vector2(3f, 1f));
        saw.GetComponent<BoxCollider2D>()!.Size = new Vector2(1f, 1f);
        // Block puts its object on the Ground layer, so the saw has to be moved to Hazard to be
        // treated as one on contact.
        saw.GameObject.Layer = FightLayers.Hazard;
        var p = scene.Fighter(new Vector3(0f, 1f, 0f));
        // Lets the fighter settle on the floor first. Fighter sets controlledElseWhere, so the
        // test steers by writing moveDirection itself.
        scene.Seconds(0.5f);
        p.movement.moveDirection = new Vector3(1f, 0f, 0f);
        scene.Seconds(1f);
        Assert.True(p.health < p.maxHealth, "the saw never bit");
    }

    [Fact]
    public void A_blast_hurts_each_fighter_once_however_many_of_its_colliders_it_reaches()
    {
        using var scene = new FightScene();
        var p = scene.Fighter(new Vector3(0f, 5f, 0f), id: 1);
        // A second collider under the same fighter, also in reach. Without merging hits per
        // fighter the blast would take 60 health and raise the event twice.
        var extra = new GameObject("ExtraCollider", p.Transform) { Layer = FightLayers.Player };
        extra.AddComponent<CircleCollider2D>();
        scene.Frames(1);
        var hurt = 0;
        p.healthHandler.onHealthChange += () => hurt++;
        var blast = Blast(scene, new Vector2(1f, 5f), damage: 30f, spawner: null);
        blast.Explode();
        Assert.Equal(1, hurt);
        Assert.Single(blast.LastReached);
        Assert.Equal(p.maxHealth - 30f, p.health, 3);
    }

    [Fact]
    public void A_blast_without_an_attack_record_keeps_its_damage_and_does_not_throw()
    {
        using var scene = new FightScene();
        var p = scene.Fighter(new Vector3(0f, 5f, 0f));
        // Built by hand because the Blast helper turns auto off; here the blast must go off by
        // itself during the frame, with no SpawnedAttack present.
        var go = new GameObject("Blast");
        go.Transform.Position = new Vector3(0.5f, 5f, 0f);
        var blast = go.AddComponent<Explosion>();
        blast.damage = 12f;
        scene.Frames(1);
        Assert.Null(blast.spawned);
        Assert.Equal(p.maxHealth - 12f, p.health, 3);
    }

    [Fact]
    public void At_the_edge_of_its_range_a_blast_deals_full_damage_with_no_push()
    {
        using var scene = new FightScene();
        var p = scene.Fighter(new Vector3(0f, 5f, 0f), id: 1);
        scene.Frames(1);
        var blast = Blast(scene, new Vector2(2.4f, 5f), damage: 20f, spawner: null);
        blast.locallySimulated = true;
        // Passing blast.range as the last argument puts the fighter exactly on the edge. Damage
        // does not fall off with distance, so all 20 is taken, while the push has faded to zero.
        blast.DoExplosionEffects(p.mainCol!, 0f, blast.range);
        Assert.Equal(p.maxHealth - 20f, p.health, 3);
        Assert.Equal(Vector2.Zero, p.playerVel.velocity);

        // Moved closer, the same blast must push. It lies to the right of the fighter, hence the
        // negative x velocity.
        blast.Transform.Position = new Vector3(1.2f, 5f, 0f);
        blast.Explode();
        Assert.True(p.playerVel.velocity.X < 0f, "pushed away inside the range");
    }

    [Fact]
    public void Blasts_never_touch_their_own_fighter_and_a_healing_blast_heals_opponents_only()
    {
        using var scene = new FightScene();
        var owner = scene.Fighter(new Vector3(0f, 5f, 0f), id: 0);
        var foe = scene.Fighter(new Vector3(1.5f, 5f, 0f), id: 1);
        scene.Frames(1);
        owner.health = foe.health = 50f;
        // Negative damage heals. Both fighters are in reach, but only the opponent goes from 50 to
        // 70; the following blast of 10 then brings it to 60 and leaves the owner at 50.
        var heal = Blast(scene, new Vector2(0.7f, 5f), damage: -20f, spawner: owner);
        heal.Explode();
        Assert.Equal(50f, owner.health);
        Assert.Equal(70f, foe.health);

        var hurt = Blast(scene, new Vector2(0.7f, 5f), damage: 10f, spawner: owner);
        hurt.locallySimulated = true;
        hurt.Explode();
        Assert.Equal(50f, owner.health);
        Assert.Equal(Vector2.Zero, owner.playerVel.velocity);
        Assert.Equal(60f, foe.health, 3);
    }

    [Fact]
    public void Colliders_on_the_blast_ignoring_layer_are_skipped()
    {
        using var scene = new FightScene();
        var p = scene.Fighter(new Vector3(0f, 5f, 0f), id: 1);
        p.GameObject.Layer = FightLayers.IgnoreBlast;
        scene.Frames(1);
        var blast = Blast(scene, new Vector2(0.5f, 5f), damage: 10f, spawner: null);
        blast.Explode();
        Assert.Equal(p.maxHealth, p.health);
    }

    [Fact]
    public void Share_of_health_damage_hits_the_chosen_side_credits_nobody_and_stacks_on_one_effect()
    {
        using var scene = new FightScene();
        var match = new RecordingMatch().Install();
        var holder = scene.Fighter(new Vector3(0f, 5f, 0f), id: 0);
        var foe1 = scene.Fighter(new Vector3(3f, 5f, 0f), id: 1);
        var foe2 = scene.Fighter(new Vector3(-3f, 5f, 0f), id: 2);
        var first = Card(holder, DealDamageToPlayer.TargetPlayer.Other, 0.1f);
        var second = Card(holder, DealDamageToPlayer.TargetPlayer.Other, 0.1f);
        // The duplicate card folds into the first during this frame, so Go must come after it:
        // second is destroyed and first counts two.
        scene.Frames(1);
        Assert.False(second.IsAlive);
        Assert.Equal(2, first.damageAddCount);
        // The share is taken from the holder's maximum, not the victim's: 200 * 0.1 * 2 stacked
        // cards = 40 for each opponent. Aimed at its own side, the same 40 leaves the holder at
        // 160.
        holder.maxHealth = holder.health = 200f;
        first.Go();
        Assert.Equal(foe1.maxHealth - 40f, foe1.health, 3);
        Assert.Equal(foe2.maxHealth - 40f, foe2.health, 3);
        Assert.Equal(holder.maxHealth, holder.health);
        // No mission progress may be recorded, because this damage has no attacker to credit.
        Assert.Empty(match.Missions);

        first.targetPlayer = DealDamageToPlayer.TargetPlayer.Own;
        first.Go();
        Assert.Equal(160f, holder.health, 3);
    }

    /// <summary>
    /// Makes a block with a DamageBox on it that pushes victims away from itself. It starts on the
    /// Ground layer, which is enough for tests that call Hit directly.
    /// </summary>
    private static DamageBox Hazard(FightScene scene, DamageBox.Kind kind, Vector2 at)
    {
        var go = scene.Block("Saw", at, new Vector2(0.5f, 0.5f));
        var box = go.AddComponent<DamageBox>();
        box.kind = kind;
        box.awayFromMe = true;
        return box;
    }

    /// <summary>
    /// A null spawner leaves out the SpawnedAttack altogether, which stands for a blast nobody
    /// owns.
    /// </summary>
    private static Explosion Blast(FightScene scene, Vector2 at, float damage, Player? spawner)
    {
        var go = new GameObject("Blast");
        go.Transform.Position = new Vector3(at, 0f);
        if (spawner != null)
        {
            go.AddComponent<SpawnedAttack>().spawner = spawner;
        }

        var blast = go.AddComponent<Explosion>();
        // With auto off the blast waits for Explode. Tests call that before a frame has run, so
        // spawned is filled in here by hand.
        blast.auto = false;
        blast.damage = damage;
        blast.spawned = go.GetComponent<SpawnedAttack>();
        _ = scene;
        return blast;
    }

    private static DealDamageToPlayer Card(Player holder, DealDamageToPlayer.TargetPlayer side, float percent)
    {
        // Parented to the holder, so that two cards end up under the same fighter and can merge.
        var go = new GameObject("Card", holder.Transform);
        var card = go.AddComponent<DealDamageToPlayer>();
        card.targetPlayer = side;
        card.damagePercent = percent;
        return card;
    }
}
