/*
 * Follows a fighter's health through hits, deaths, revivals, healing and regeneration, mostly by
 * calling healthHandler.TakeDamage and reading what changed. Where the match matters, a
 * RecordingMatch is installed before the fighters are spawned; it collects missions, shakes and
 * calls, so a test can see both what the fight reports and what it leaves to the match. Tests with
 * fighters usually step one frame first and only then force health, levels or flags, so that
 * start-up work cannot overwrite them.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Tests.Match;

namespace ArenaDeck.Game.Tests.Fight;

public sealed class HealthTests
{
    /// <summary>
    /// Evaluated on each access, so PipelineCases is filled by then. As an initialised property it
    /// would run first, in textual order, and find the list still null.
    /// </summary>
    public static IEnumerable<object[]> Pipeline => PipelineCases.Select(c => c.Cast<object>().ToArray());

    private static readonly List<object[]> PipelineCases = new()
    {
        // case, victim AI, attacker (false = none), attacker level, victim level, avoid, defence, human multiplier, critical
        //   -> damage dealt, mission kind (-1 none)
        new object[] { "plain, no attacker", false, false, 1, 1, 0f, 0f, 1f, false, 30f, -1 },
        new object[] { "avoided", false, true, 1, 1, 1f, 0f, 1f, false, 0f, -1 },
        new object[] { "computer victims never avoid", true, true, 1, 1, 1f, 0f, 1f, false, 30f, 6 },
        new object[] { "defence on the human", false, true, 1, 1, 0f, 0.5f, 1f, false, 15f, 9 },
        new object[] { "no defence for computer victims", true, true, 1, 1, 0f, 0.5f, 1f, false, 30f, 6 },
        new object[] { "level gap raises damage", true, true, 3, 1, 0f, 0f, 1f, false, 30f * 1.1814744f, 6 },
        new object[] { "lower attacker deals the same", true, true, 1, 3, 0f, 0f, 1f, false, 30f, 6 },
        new object[] { "human multiplier", false, true, 1, 1, 0f, 0f, 2f, false, 60f, 9 },
        new object[] { "multiplier skips computer victims", true, true, 1, 1, 0f, 0f, 2f, false, 30f, 6 },
        new object[] { "critical doubles", true, true, 1, 1, 0f, 0f, 1f, true, 60f, 6 },
        new object[] { "critical on the human too", false, false, 1, 1, 0f, 0f, 1f, true, 60f, -1 },
    };

    /// <summary>
    /// Every row strikes for 30. Avoidance, defence and the human multiplier act only on a human
    /// victim, while the level gap and the critical also reach computer victims. A mission is noted
    /// only when an attacker is given and damage is dealt: kind 6 for a computer victim, kind 9 for
    /// the human.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pipeline))]
    public void Damage_pipeline(string name, bool victimAI, bool withAttacker, int attackerLevel, int victimLevel, float avoid, float defence, float multiplier, bool critical, float expected, int mission)
    {
        using var scene = new FightScene();
        var match = new RecordingMatch { DamageMultipleAmount = multiplier }.Install();
        new GameObject("Catalogue").AddComponent<GameFollowData>();
        new GameObject("Stats").AddComponent<CharacterStats>();
        var prefs = scene.Runtime.Prefs;
        // The preferences hold percentages, so a share of 1 is stored as 100. Avoidance and
        // critical are used only at 0 or 100 percent, which keeps chance out of the results.
        prefs.SetFloat("talent_Avoid_val", avoid * 100f);
        prefs.SetFloat("talent_Defense_val", defence * 100f);
        prefs.SetFloat("talent_Critical_val", critical ? 100f : 0f);
        var show = new GameObject("Numbers").AddComponent<ShowDamage>();

        // The attacker is a computer fighter when the victim is the human, and the human otherwise.
        var victim = scene.Fighter(new Vector3(0f, 5f, 0f), id: victimAI ? 1 : 0);
        victim.AI = victimAI;
        victim.level = victimLevel;
        var attacker = scene.Fighter(new Vector3(5f, 5f, 0f), id: victimAI ? 0 : 2);
        attacker.AI = !victimAI;
        attacker.level = attackerLevel;
        scene.Frames(1);
        // The levels are set on both sides of the first frame, so TakeDamage sees these values
        // whatever that frame wrote.
        victim.level = victimLevel;
        attacker.level = attackerLevel;
        // A pool of 1000 survives the largest hit of 60, so no row turns into a death. Maximum and
        // current health are set together to stay consistent.
        victim.maxHealth = victim.health = 1000f;

        var dealt = victim.healthHandler.TakeDamage(Vector2.UnitX, 30f, withAttacker ? attacker : null, true);

        Assert.Equal(expected, dealt, 3);
        Assert.Equal(1000f - expected, victim.health, 2);
        if (mission < 0)
        {
            Assert.Empty(match.Missions);
        }
        else
        {
            // The mission amount is cut to a whole number, while the number on screen is rounded
            // half to even. The level gap row deals about 35.44, which is 35 either way.
            Assert.Equal([((DailyMissionType)mission, (int)expected)], match.Missions);
        }

        if (expected > 0f)
        {
            Assert.Equal(((int)MathF.Round(expected, MidpointRounding.ToEven), critical), show.LastShown);
        }
        else
        {
            // An avoided hit shows no number at all, not a zero.
            Assert.Null(show.LastShown);
        }

        // A landed hit resets the attacker's sinceDealtDamage and points its lastDamagedPlayer at
        // the victim, whose own stays null. The comparison works both ways: in rows without an
        // attacker or without damage, these three must not all hold.
        Assert.Equal(withAttacker && expected > 0f, attacker.stats.sinceDealtDamage == 0f && victim.lastDamagedPlayer == null && attacker.lastDamagedPlayer == victim);
        // The case name only labels the row in the test results.
        _ = name;
    }

    public static TheoryData<string> DownStates => new() { "dead", "inactive", "respawning", "no health", "protected" };

    /// <summary>
    /// Each state alone must be enough to turn a hit away before it has any effect: no health lost,
    /// no number shown, no mission and no call to the match.
    /// </summary>
    [Theory]
    [MemberData(nameof(DownStates))]
    public void A_fighter_that_is_down_takes_no_further_hit(string state)
    {
        using var scene = new FightScene();
        var match = new RecordingMatch().Install();
        var show = new GameObject("Numbers").AddComponent<ShowDamage>();
        var victim = scene.Fighter(new Vector3(0f, 5f, 0f));
        var attacker = scene.Fighter(new Vector3(3f, 5f, 0f), id: 1);
        scene.Frames(1);
        switch (state)
        {
            case "dead": victim.dead = true; break;
            case "inactive": victim.GameObject.SetActive(false); break;
            case "respawning": victim.healthHandler.isRespawning = true; break;
            case "no health": victim.health = 0f; break;
            default: victim.healthHandler.canTakeDamage = false; break;
        }

        // Read after the state is set, because the "no health" case changes the value itself.
        var before = victim.health;
        Assert.Equal(0f, victim.healthHandler.TakeDamage(Vector2.UnitX, 500f, attacker, true));
        Assert.Equal(0f, victim.healthHandler.TakeDamage(Vector2.UnitX, 0f, attacker, true));
        Assert.Equal(before, victim.health);
        Assert.Null(show.LastShown);
        Assert.Empty(match.Missions);
        Assert.Empty(match.Calls);
    }

    /// <summary>
    /// Killers are named by strings because the fighters exist only once the test has built its
    /// scene.
    /// </summary>
    public static TheoryData<bool, string?, string> Deaths => new()
    {
        // victim AI, killer ("human", "computer", "self" or none), the fact stated
        { true, "human", "Died(1, 0)" },
        { true, "computer", "Died(1, 1)" },
        { true, null, "Died(1, none)" },
        { false, "computer", "Died(0, 1)" },
        { false, "self", "Died(0, 0)" },
    };

    // The fight states who died and by whose hand, once; what it means is the match's to decide.
    [Theory]
    [MemberData(nameof(Deaths))]
    public void A_death_is_stated_once_with_its_victim_and_killer(bool victimAI, string? killer, string fact)
    {
        using var scene = new FightScene();
        var match = new RecordingMatch().Install();
        var stated = new List<string>();
        // Subscribed before any blow falls, so that no death is missed. The event passes its
        // fighters as a more general type, hence the casts, and the killer may be null.
        FighterDeaths.For(scene.Runtime).Died += (v, k) => stated.Add($"Died({((Player)v).playerID}, {(k as Player)?.playerID.ToString() ?? "none"})");
        var human = scene.Fighter(new Vector3(-4f, 5f, 0f), id: 0);
        var computer = scene.Fighter(new Vector3(4f, 5f, 0f), id: 1);
        computer.AI = true;
        scene.Frames(1);
        var victim = victimAI ? computer : human;
        // "self" resolves to the victim, which must be stated as its own killer and not as none.
        Player? attacker = killer switch { "human" => human, "computer" => computer, "self" => victim, _ => null };

        victim.healthHandler.TakeDamage(new Vector2(1f, 0f), victim.maxHealth + 5f, attacker, true);

        Assert.True(victim.dead);
        // The blow exceeds the health by 5, yet health ends at exactly 0 and not below.
        Assert.Equal(0f, victim.health);
        Assert.False(victim.GameObject.ActiveSelf);
        Assert.Equal([fact], stated);
        Assert.Empty(match.Calls);
        Assert.Equal(0, match.PlayerKillCount);
        // The hit itself may still note a damage mission, so only the kill kind is ruled out.
        Assert.DoesNotContain(match.Missions, m => m.Kind == DailyMissionType.KillEnemy);
        // The blow's direction (1, 0) returns as a shake of three times its length.
        Assert.Contains(new Vector2(3f, 0f), match.Shakes);

        // A second blow on the fallen fighter states nothing more.
        victim.healthHandler.TakeDamage(Vector2.UnitX, 10f, attacker, true);
        Assert.Equal([fact], stated);
    }

    /// <summary>
    /// A human with a life left goes to isRespawning instead of dead, and its object is switched
    /// off. The phoenix effect counts ticks of 0.1 seconds and brings the fighter back on the 23rd,
    /// at 2.3 seconds.
    /// </summary>
    [Fact]
    public void The_phoenix_death_revives_the_human_after_exactly_twenty_three_ticks_and_protects_it_meanwhile()
    {
        using var scene = new FightScene();
        var match = new RecordingMatch().Install();
        var human = scene.Fighter(new Vector3(0f, 5f, 0f));
        scene.Frames(1);
        human.stats.respawns = 1;
        human.stats.remainingRespawns = 1;
        human.healthHandler.TakeDamage(Vector2.UnitY, human.maxHealth * 2f, null, true);

        Assert.True(human.healthHandler.isRespawning);
        Assert.False(human.dead);
        Assert.False(human.GameObject.ActiveSelf);
        // The life is paid at the moment of death, not when the fighter returns.
        Assert.Equal(0, human.stats.remainingRespawns);
        // 0.2125 is a quarter of 0.85, the usual pace of combat time, so the fight runs in slow
        // motion after the death.
        Assert.Equal(0.2125f, ScaleNextFrame(scene));
        var effect = scene.Runtime.FindAll<DeathEffect>().Single(e => e.GameObject.Name == FighterEffects.PhoenixTemplate);

        // A second hit while the revive is pending neither burns another life nor ends the match.
        human.healthHandler.TakeDamage(Vector2.UnitY, 10f, null, true);
        // The health is already gone, so this hit must be stopped by the pending revive and not
        // start a second death.
        Assert.Empty(match.Calls);

        var frames = 0;
        while (effect.Ticks < 22)
        {
            scene.Frames(1);
            frames++;
            // The limit makes a stalled effect fail the test instead of looping without end.
            Assert.True(frames < 400);
        }

        // Stopping at 22 ticks proves that the revive does not come early; the next loop runs only
        // to the deciding tick.
        Assert.False(human.GameObject.ActiveSelf);
        while (effect.Ticks < 23)
        {
            scene.Frames(1);
        }

        Assert.True(human.GameObject.ActiveSelf);
        Assert.Equal(human.maxHealth, human.health);
        Assert.False(human.healthHandler.isRespawning);
        Assert.Equal(2.3f, effect.respawnTimeCurrent, 4);
        // A tick takes about six frames at sixty frames a second, with one tick of leeway. The
        // slow motion therefore does not stretch the revive.
        Assert.InRange(frames, 22 * 6 - 6, 22 * 6 + 6);
        // The returned fighter cannot be hurt at first. The protection has run out 1.05 seconds
        // later.
        Assert.False(human.healthHandler.canTakeDamage);
        scene.Seconds(1.05f);
        Assert.True(human.healthHandler.canTakeDamage);
    }

    /// <summary>
    /// The respawn path belongs to the human alone: a computer fighter dies outright and its count
    /// of 2 stays unspent.
    /// </summary>
    [Fact]
    public void A_computer_fighter_with_respawns_simply_dies()
    {
        using var scene = new FightScene();
        new RecordingMatch().Install();
        var ai = scene.Fighter(new Vector3(0f, 5f, 0f), id: 1);
        ai.AI = true;
        scene.Frames(1);
        ai.stats.remainingRespawns = 2;
        ai.healthHandler.TakeDamage(Vector2.UnitY, 1000f, null, true);
        Assert.True(ai.dead);
        Assert.Equal(2, ai.stats.remainingRespawns);
    }

    /// <summary>
    /// Piles up a slow from the ice storm, a block, a second slow and a stun, then kills the
    /// fighter while they are active. Deactivation cuts the routines that would have undone them,
    /// so Revive has to reset each value itself.
    /// </summary>
    [Fact]
    public void Revive_restores_what_the_death_cut_short()
    {
        using var scene = new FightScene();
        new RecordingMatch().Install();
        var p = scene.Fighter(new Vector3(0f, 5f, 0f));
        var other = scene.Fighter(new Vector3(4f, 5f, 0f), id: 1);
        scene.Frames(1);
        p.IceStorm();
        Assert.Equal(0.5f, p.movement.slowAmount);
        p.healthHandler.Block();
        p.stats.RPCA_AddSlow(0.6f, false);
        p.stunHandler.AddStun(5f);
        // Dying while the block protection and the ice storm run cuts both routines.
        p.health = 0f;
        // Die is called directly, because TakeDamage returns 0 as long as canTakeDamage is false.
        p.healthHandler.Die(Vector2.UnitY, other);
        Assert.True(p.dead);
        scene.Seconds(4f);

        p.healthHandler.Revive(true);
        Assert.False(p.dead);
        Assert.True(p.GameObject.ActiveSelf);
        Assert.Equal(1f, p.movement.slowAmount);
        Assert.Equal(0f, p.stats.slowSlow);
        Assert.False(p.isStunned);
        Assert.Equal(0f, p.stunTime);
        // Infinity means that no block counts as recent, so a block from before the death cannot
        // protect the new life.
        Assert.Equal(float.PositiveInfinity, p.block!.sinceBlock);
        Assert.Equal(p.maxHealth, p.health);
        scene.Seconds(1.05f);
        Assert.True(p.healthHandler.canTakeDamage);
        // The flag alone could mislead, so a real hit confirms that damage gets through again.
        Assert.True(p.healthHandler.TakeDamage(Vector2.UnitY, 10f, other, false) > 0f);
    }

    /// <summary>
    /// Healing acts only between zero and the maximum, and onHealthChange is raised only when it
    /// changes something. Setting the health field directly raises nothing.
    /// </summary>
    [Fact]
    public void Healing_never_revives_and_never_overfills()
    {
        using var scene = new FightScene();
        var p = scene.Fighter(new Vector3(0f, 5f, 0f));
        scene.Frames(1);
        var changes = 0;
        p.healthHandler.onHealthChange += () => changes++;
        p.healthHandler.Heal(50f);
        Assert.Equal(0, changes);
        p.health = 40f;
        p.healthHandler.Heal(30f);
        Assert.Equal(70f, p.health);
        p.healthHandler.Heal(1000f);
        Assert.Equal(p.maxHealth, p.health);
        p.health = 0f;
        p.healthHandler.Heal(10f);
        Assert.Equal(0f, p.health);
        // Regeneration follows the same rule as Heal: it must not lift a fallen fighter above 0.
        p.healthHandler.regeneration = 50f;
        scene.Seconds(1f);
        Assert.Equal(0f, p.health);
        // Only two heals counted: the one from 40 to 70 and the one capped at the maximum.
        Assert.Equal(2, changes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Regeneration_runs_on_the_combat_clock_and_stands_still_while_the_fight_is_paused(bool paused)
    {
        using var scene = new FightScene();
        var match = new RecordingMatch { gamePaused = paused }.Install();
        var p = scene.Fighter(new Vector3(0f, 5f, 0f));
        scene.Frames(1);
        p.health = 40f;
        p.healthHandler.regeneration = 10f;
        // Sums the combat delta frame by frame. Sixty frames give 0.85 combat seconds, so 10 per
        // second lifts 40 to 48.5; while paused the sum is 0 and health stays at 40.
        var combatSeconds = 0f;
        for (var i = 0; i < 60; i++)
        {
            scene.Frames(1);
            combatSeconds += TimeHandler.deltaTime;
        }

        Assert.Equal(paused ? 0f : 0.85f, combatSeconds, 3);
        Assert.Equal(40f + (10f * combatSeconds), p.health, 3);
        _ = match;
    }

    [Fact]
    public void An_attacker_with_a_vampire_share_heals_from_the_damage_it_deals()
    {
        using var scene = new FightScene();
        var victim = scene.Fighter(new Vector3(0f, 5f, 0f), id: 1);
        var attacker = scene.Fighter(new Vector3(3f, 5f, 0f));
        scene.Frames(1);
        attacker.health = 50f;
        attacker.healthHandler.vampireMultiplier = 0.5f;
        // Half of the 20 dealt flows back, taking the attacker from 50 to 60. Its health was
        // lowered first so the gain is not lost to the maximum.
        victim.healthHandler.TakeDamage(Vector2.UnitX, 20f, attacker, false);
        Assert.Equal(60f, attacker.health);
    }

    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(7.49f, 7)]
    public void Damage_numbers_round_half_to_even(float damage, int shown)
    {
        using var scene = new FightScene();
        var show = new GameObject("Numbers").AddComponent<ShowDamage>();
        show.OnTakeDamage(damage, Vector3.Zero, false);
        Assert.Equal((shown, false), show.LastShown);
    }

    /// <summary>
    /// Steps a frame before reading, so the value is the scale in force on the frame after the
    /// death.
    /// </summary>
    private static float ScaleNextFrame(FightScene scene)
    {
        scene.Frames(1);
        return TimeHandler.timeScale;
    }
}
