/*
 * Checks how a fighter is assembled and how its parts behave once frames run, along with the
 * background changer and the frame timer. Tests that need a fighter open a FightScene, add
 * catalogue and stats objects where levels or talents matter, spawn through scene.Fighter and then
 * call or step what they examine. The changer and timer tests need only a FightTestRuntime, and
 * the bone test calls a static function with no scene at all. GameData values are static, so they
 * are written after the scene exists and before the call that reads them.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Tests.Fight;

public sealed class FighterSetupTests
{
    /// <summary>
    /// The talent preference holds a percentage, so 10 reaches the formula as 0.1. With character
    /// level 3 and skin level 4 the skin's base health is multiplied by 1.1 * 1.21 * 1.259712,
    /// about 1.677.
    /// </summary>
    [Fact]
    public void The_human_takes_health_from_its_level_skin_level_and_talent()
    {
        using var scene = new FightScene();
        var catalogue = new GameObject("Catalogue").AddComponent<GameFollowData>();
        new GameObject("Stats").AddComponent<CharacterStats>();
        GameData.PlayerLevel = 3;
        GameData.CurrentSkinId = 2;
        catalogue.skinList[2].ItemLevel = 4;
        scene.Runtime.Prefs.SetFloat("talent_Health_val", 10f);
        var p = scene.Fighter(new Vector3(0f, 5f, 0f));
        // The skin is applied before the health is computed, because the expected value is taken
        // from catalogue entry 2.
        p.skinHandler!.SetCharacterSkin();
        p.SetHealthStats();
        var skin = catalogue.skinList[2].connectedSkin!;
        Assert.Equal(3, p.level);
        Assert.Equal(CharacterStats.GetPlayerHealthBasedOnManyThings(skin, 3, 4, 0.1f, 0f), p.maxHealth, 3);
        Assert.Equal(p.maxHealth, p.health);

        // The boss variant drops the talent share and uses 7 as the skin level where the ordinary
        // call used 4. The factor becomes 1.21 * 1.08^6, about 1.920, so the maximum must be
        // computed afresh and not scaled from the earlier one.
        p.BossSetHealth();
        Assert.Equal(CharacterStats.GetPlayerHealthBasedOnManyThings(skin, 3, 7, 0f, 0f), p.maxHealth, 3);
    }

    /// <summary>
    /// A computer fighter's level is a base from the mode plus the human's level, less a random 0
    /// or 1. In Survival at match level 10 with a human of level 5, the base is 2 and the result is
    /// 6 or 7.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Survival, 1, 5, 0)]
    [InlineData(GameMode.Survival, 10, 5, 0)]
    [InlineData(GameMode.DeathMatch, 10, 5, 7)]
    public void Computer_levels_follow_the_mode(GameMode mode, int matchLevel, int playerLevel, int dmWins)
    {
        using var scene = new FightScene();
        var catalogue = new GameObject("Catalogue").AddComponent<GameFollowData>();
        catalogue.playingGameMode = mode;
        new GameObject("Stats").AddComponent<CharacterStats>();
        GameData.MatchLevel = matchLevel;
        GameData.PlayerLevel = playerLevel;
        GameData.PlayerDeathMatchWinCount = dmWins;
        var p = scene.Fighter(new Vector3(0f, 5f, 0f), id: 1);
        p.AI = true;
        // Both branches cut to whole numbers: 1.1 to the tenth power is about 2.59 and becomes 2,
        // and seven wins divided by three also give 2.
        var baseLevel = mode == GameMode.DeathMatch ? dmWins / 3 : (int)MathF.Pow(1.1f, matchLevel);
        var seen = new HashSet<int>();
        // The level contains a random draw, so a single call could show one outcome only. Forty
        // repeats make it all but certain that both turn up.
        for (var i = 0; i < 40; i++)
        {
            p.SetHealthStats();
            seen.Add(p.level - baseLevel - playerLevel + 1);
            // Health here takes the human's level less one as the character level, while the drawn
            // level goes in as the skin level.
            Assert.Equal(CharacterStats.GetPlayerHealthBasedOnManyThings(p.skinHandler!.skin, playerLevel - 1, p.level, 0f, 0f), p.maxHealth, 3);
        }

        // The draw spans the human's level less one to its level.
        Assert.Equal([0, 1], seen.Order());
    }

    /// <summary>
    /// Fields and component searches are checked separately, since a part can sit on the object
    /// while the field other code reads is still null.
    /// </summary>
    [Fact]
    public void The_template_carries_every_part_of_the_fighter()
    {
        using var scene = new FightScene();
        var p = scene.Fighter(new Vector3(0f, 5f, 0f));
        var go = p.GameObject;
        Assert.NotNull(p.playerVel);
        Assert.NotNull(p.healthHandler);
        Assert.NotNull(p.movement);
        Assert.NotNull(p.jump);
        Assert.NotNull(p.stats);
        Assert.NotNull(p.stunHandler);
        Assert.NotNull(p.block);
        Assert.NotNull(p.holding);
        Assert.NotNull(p.skinHandler);
        Assert.NotNull(p.blockTrigger);
        Assert.NotNull(p.mainCol);
        Assert.NotNull(p.hand);
        Assert.NotNull(go.GetComponent<Gravity>());
        Assert.NotNull(go.GetComponent<PlayerCollision>());
        Assert.NotNull(go.GetComponent<PlayerFollowGround>());
        Assert.NotNull(go.GetComponent<CollisionChecker>());
        Assert.NotNull(go.GetComponent<LegRaycasters>());
        Assert.NotNull(go.GetComponent<DamageOverTime>());
        Assert.NotNull(go.GetComponent<ForceMultiplier>());
        Assert.NotNull(go.GetComponent<HealthBar>());
        Assert.NotNull(go.GetComponentInChildren<PlayerWobblePosition>());
        Assert.NotNull(go.GetComponentInChildren<LegRotator>());
        Assert.NotNull(go.GetComponentInChildren<SegmentSlot>());
        Assert.NotNull(go.GetComponentInChildren<RunSmoke>());
        Assert.Equal(2, go.GetComponentsInChildren<IkLeg>().Count);
        Assert.Equal(2, go.GetComponentsInChildren<IKArmMove>().Count);
        Assert.Equal(2, go.GetComponentsInChildren<LegRenderer>().Count);
        Assert.Equal(2, go.GetComponentsInChildren<ArmRenderer>().Count);
        // One bend for each limb: the two legs and two arms counted above.
        Assert.Equal(4, go.GetComponentsInChildren<TwoBoneBend>().Count);
        Assert.Single(p.landParts);
        Assert.Single(p.jump.jumpPart);
        Assert.Equal(FightLayers.Player, go.Layer);
    }

    [Fact]
    public void Knees_and_elbows_sit_where_both_bones_meet_on_the_bend_side()
    {
        // The target is 0.6 away and both bones are 0.5 long, so the joint lies halfway down at y
        // = -0.3 and sqrt(0.25 - 0.09) = 0.4 to the side. The last argument picks the side, here
        // negative X.
        var knee = TwoBoneBend.Solve(Vector2.Zero, new Vector2(0f, -0.6f), 0.5f, 0.5f, new Vector2(-1f, 0f));
        Assert.Equal(0.5f, knee.Length(), 4);
        Assert.Equal(0.5f, Vector2.Distance(knee, new Vector2(0f, -0.6f)), 4);
        Assert.True(knee.X < 0f);
        // A target 3 away is beyond the full reach of 1, so the limb is stretched straight and the
        // joint lies one bone length along the line. The bend side then has no effect.
        var straight = TwoBoneBend.Solve(Vector2.Zero, new Vector2(0f, -3f), 0.5f, 0.5f, new Vector2(1f, 0f));
        Assert.Equal(new Vector2(0f, -0.5f), straight);
    }

    [Fact]
    public void The_legs_turn_to_face_the_way_the_body_moves()
    {
        using var scene = new FightScene();
        scene.Floor(0f, 100f);
        var p = scene.Fighter(new Vector3(0f, 1f, 0f));
        var legs = p.GameObject.GetComponentInChildren<LegRotator>()!.Transform;
        p.movement.moveDirection = new Vector3(-1f, 0f, 0f);
        // The turn takes time, so a stretch of frames is stepped before the angle is read. Moving
        // left settles at 0 degrees.
        scene.Seconds(1f);
        Assert.Equal(0f, legs.LocalEulerAngles.Y, 0);
        p.movement.moveDirection = new Vector3(1f, 0f, 0f);
        scene.Seconds(1.5f);
        // A half turn can be read as 180 or -180, so only its size is compared.
        Assert.Equal(180f, MathF.Abs(Rotations.Wrap180(legs.LocalEulerAngles.Y)), 0);
    }

    [Fact]
    public void Damage_over_time_deals_its_total_in_equal_ticks_on_the_combat_clock()
    {
        using var scene = new FightScene();
        var p = scene.Fighter(new Vector3(0f, 50f, 0f), playing: false);
        scene.Frames(1);
        // A vector of length 30 spread over 1 second in steps of 0.25 makes four ticks of 7.5.
        p.GetComponent<DamageOverTime>()!.TakeDamageOverTime(new Vector2(0f, 30f), Vector2.Zero, 1f, 0.25f);
        // Combat time runs at 0.85 of real time here, so 0.2 seconds count as 0.17 and no tick is
        // due yet. After 0.35 seconds the combat clock shows about 0.3, which is past the first
        // tick only.
        scene.Seconds(0.2f);
        Assert.Equal(p.maxHealth, p.health);
        scene.Seconds(0.15f);
        Assert.Equal(p.maxHealth - 7.5f, p.health, 3);
        // This runs well past the last tick, so it also shows that the damage stops at its total.
        scene.Seconds(2f);
        Assert.Equal(p.maxHealth - 30f, p.health, 3);
    }

    /// <summary>
    /// One system and three gradients have different cycle lengths, which shows that the two
    /// indices advance apart. The system index wraps to 0 on each step, while the colours need
    /// three steps to come round.
    /// </summary>
    [Fact]
    public void The_background_changer_steps_systems_and_colours_independently()
    {
        using var t = new FightTestRuntime();
        var changer = new GameObject("Background").AddComponent<ParticleColorChanger>();
        var system = new GameObject("Bg0").AddComponent<ParticleEmitter>();
        changer.allParticles.Add(system);
        var gradients = new[] { new Gradient(Color.Red, Color.Red), new Gradient(Color.Green, Color.Green), new Gradient(Color.Blue, Color.Blue) };
        changer.allGrads.AddRange(gradients);
        changer.Init();
        Assert.True(changer.isInit);
        var shown = new List<Gradient?>();
        for (var i = 0; i < 4; i++)
        {
            changer.SetParticleAndColor();
            Assert.True(system.GameObject.ActiveSelf);
            shown.Add(system.StartColorGradient);
        }

        Assert.Equal(0, changer.activeBG);
        // The colour index moves on before it is used, so the first step shows entry 1 and not
        // entry 0.
        Assert.Same(changer.allGrads[1], shown[0]);
        Assert.Same(shown[0], shown[3]);
        Assert.Equal(3, shown.Take(3).Distinct().Count());
    }

    [Fact]
    public void Frame_timer_reports_frame_units_and_nothing_while_paused()
    {
        using var t = new FightTestRuntime();
        var timer = GameTimer.Instance;
        t.Runtime.Frame(1f / 30f);
        // A frame unit is a sixtieth of a second, so a frame of 1/30 counts as two.
        Assert.Equal(2f, timer.getDeltaFrameCount, 3);
        timer.Pause();
        // No frame runs between the pause and this read: the delta drops to zero at once.
        Assert.Equal(0f, timer.getDeltaTime);
        Assert.Same(timer, GameTimer.Instance);
    }
}
