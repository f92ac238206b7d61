/*
 * Sets up particle emitters in code, with Puff as the shared base that callers then adjust.
 * Register ties four template names to BuildBurst, and FillPools asks the runtime's SpawnPool for
 * copies under those same names. BuildOn takes the other path: it hangs emitters under one fighter
 * and hands them to the components that will use them, so those components must already be on the
 * root.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>Builds the fighter's particle systems and the burst templates of impacts, deaths and revives.</summary>
public static class FighterEffects
{
    public const string DeathTemplate = "FighterDeath";

    public const string PhoenixTemplate = "FighterPhoenix";

    public const string ReviveTemplate = "FighterRevive";

    public const string ImpactTemplate = "FighterImpact";

    /// <summary>
    /// The builders capture the tuning object and read respawnTime when a template is built, not
    /// when it is registered. Each lifetime is longer than the burst's longest particle life, for
    /// example 0.6 against 0.3 for an impact.
    /// </summary>
    public static void Register(Runtime runtime, FighterTuning tuning)
    {
        runtime.Templates.Register(DeathTemplate, go => BuildBurst(go, 60, 12f, 0.9f, 0.16f, 2f, tuning.health.respawnTime));
        runtime.Templates.Register(PhoenixTemplate, go => BuildBurst(go, 80, 14f, 1.1f, 0.18f, 1.5f, tuning.health.respawnTime));
        runtime.Templates.Register(ReviveTemplate, go => BuildBurst(go, 40, 6f, 0.7f, 0.14f, 1.5f, tuning.health.respawnTime));
        runtime.Templates.Register(ImpactTemplate, go => BuildBurst(go, 10, 8f, 0.3f, 0.1f, 0.6f, tuning.health.respawnTime));
    }

    /// <summary>Parks as many bursts as a busy round has alive at once, so hits, deaths and revives build none.</summary>
    public static void FillPools(Runtime runtime)
    {
        var pool = SpawnPool.For(runtime);
        pool.Fill(ImpactTemplate, 16);
        pool.Fill(DeathTemplate, 4);
        pool.Fill(PhoenixTemplate, 2);
        pool.Fill(ReviveTemplate, 4);
    }

    /// <summary>A one-shot puff: not playing until told, not looping.</summary>
    public static ParticleEmitter Puff(GameObject parent, string name, int count, float speed, float life, float size, Color color)
    {
        var go = new GameObject(name, parent.Transform);
        var p = go.AddComponent<ParticleEmitter>();
        p.PlayOnAwake = false;
        p.Looping = false;
        p.Duration = 0.1f;
        p.RateOverTime = 0f;
        p.Bursts.Add(new ParticleBurst(0f, count));
        // Leaves room for two overlapping bursts, with a floor of 8 for small or zero counts: 14
        // gives 28, while 2 and 0 both give 8.
        p.MaxParticles = Math.Max(count * 2, 8);
        p.StartSpeedMin = speed * 0.4f;
        p.StartSpeedMax = speed;
        p.StartLifetimeMin = life * 0.6f;
        p.StartLifetimeMax = life;
        p.StartSizeMin = size * 0.6f;
        p.StartSizeMax = size;
        p.StartColor = color;
        p.Gravity = Vector2.Zero;
        p.Shape = EmitterShape.Cone;
        p.ConeAngle = 60f;
        p.Sprite = FighterSprites.Circle;
        p.SortingOrder = 30;
        p.SizeOverLifetime = AnimationCurve.Linear(0f, 1f, 1f, 0.2f);

        // Fight effects slow down and stop with the combat clock.
        go.AddComponent<ParticleTime>();
        return p;
    }

    /// <summary>The fighter's own effects: landing dust, jump puffs, run dust, heal, block status, stun, slow and ice storm.</summary>
    public static void BuildOn(GameObject root, FighterTuning tuning)
    {
        var fx = new GameObject("Effects", root.Transform);
        var dust = new Color(0.85f, 0.85f, 0.8f, 0.8f);
        var land = Puff(fx, "LandDust", 14, 4f, 0.45f, 0.28f, dust);
        land.ConeAngle = 80f;
        var jumpPuff = Puff(fx, "JumpPuff", 8, 3f, 0.35f, 0.22f, dust);
        jumpPuff.ConeAngle = 40f;

        // With its burst cleared and Puff's rate of zero, this emitter has nothing of its own to
        // emit, even when played; the same goes for heal and slow below.
        var run = Puff(fx, "RunSmoke", 2, 0.1f, 0.4f, 0.2f, dust);
        run.Bursts.Clear();
        run.GameObject.AddComponent<RunSmoke>();

        var heal = Puff(fx, "Heal", 10, 1.5f, 0.8f, 0.16f, Color.FromBytes(120, 255, 140));
        heal.Shape = EmitterShape.Circle;
        heal.ShapeRadius = 0.5f;
        heal.Bursts.Clear();
        heal.GravityModifier = -0.2f;

        var status = Puff(fx, "StatusBlock", 16, 2.5f, 0.5f, 0.2f, Color.White);
        status.Shape = EmitterShape.Circle;
        status.ShapeRadius = 0.6f;

        // The one looping effect here. At 12 particles a second living at most 0.6 seconds, about
        // 7 are alive at once, which fits the cap of 8 that Puff sets for a count of zero.
        var stun = Puff(fx, "Stun", 0, 0.6f, 0.6f, 0.14f, Color.FromBytes(255, 230, 80));
        stun.Bursts.Clear();
        stun.Looping = true;
        stun.Duration = 1f;
        stun.RateOverTime = 12f;
        stun.Shape = EmitterShape.Circle;
        stun.ShapeRadius = 0.35f;
        stun.Transform.LocalPosition = new Vector3(0f, tuning.look.headY + tuning.look.headRadius, 0f);

        var slow = Puff(fx, "Slow", 0, 1.5f, 0.6f, 0.16f, Color.FromBytes(140, 210, 255));
        slow.Bursts.Clear();
        slow.Shape = EmitterShape.Circle;
        slow.ShapeRadius = 0.5f;

        var ice = Puff(fx, "IceStorm", 60, 6f, 1.2f, 0.3f, Color.FromBytes(190, 235, 255));
        ice.Shape = EmitterShape.Circle;
        ice.ShapeRadius = 8f;

        // Player may be missing, and then the landing dust is built but not handed on. The other
        // components are required, and a missing one throws here. The slow emitter is shared by
        // CharacterStatModifiers and PlayerMovement, so both act on the same particles.
        var record = root.GetComponent<Player>();
        var health = root.GetComponent<HealthHandler>()!;
        health.healPart = heal;
        health.statusBlockPart = status;
        health.iceStormPart = ice;
        root.GetComponent<StunHandler>()!.stunFx = stun;
        root.GetComponent<CharacterStatModifiers>()!.slowPart = slow;
        root.GetComponent<PlayerMovement>()!.slowPart = slow;
        root.GetComponent<PlayerJump>()!.jumpPart.Add(jumpPuff);
        record?.landParts.Add(land);
    }

    /// <summary>
    /// Layers three puffs scaled from one set of numbers: a narrow cone, a slower ring with half
    /// the particles and faster, shorter-lived sparks with a quarter. A count of 60 gives 60, 30
    /// and 15.
    /// </summary>
    private static void BuildBurst(GameObject go, int count, float speed, float life, float size, float lifetime, float respawnTime)
    {
        var effect = go.AddComponent<DeathEffect>();
        effect.respawnTime = respawnTime;
        effect.lifetime = lifetime;
        var burst = Puff(go, "BurstROTColor", count, speed, life, size, Color.White);
        burst.ConeAngle = 35f;
        var ring = Puff(go, "RingColor", count / 2, speed * 0.5f, life * 0.8f, size * 0.8f, Color.White);
        ring.Shape = EmitterShape.Circle;
        ring.ShapeRadius = 0.2f;
        // Integer division would leave no sparks for a count below 4, so at least two are kept.
        var sparks = Puff(go, "Sparks", Math.Max(count / 4, 2), speed * 1.2f, life * 0.5f, size * 0.6f, new Color(1f, 1f, 1f, 0.9f));
        sparks.Shape = EmitterShape.Circle;
    }
}
