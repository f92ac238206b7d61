/*
 * Builds fighters in code from tuning data and makes them available under a template name.
 * Register(runtime) loads the tuning and the emoji list through the runtime's content shelf,
 * stores the emoji count, then hands over to Register(runtime, tuning), which sets up the effect
 * templates and ties Name to Build. Instantiating that name runs Build, which assembles components
 * and child objects on the given root. Build only wires parts and copies numbers; movement, health
 * and drawing happen in the components it adds.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// Registers the fighter template and its burst templates, built from content/fight/fighter.json. The fighter is
/// a code-moved body (its own integrator) whose kinematic contact body reports ground contacts without being
/// pushed, with legs, arms, health, stun, stats and a drawn stick figure.
/// </summary>
public static class FighterTemplate
{
    public const string Name = "Fighter";

    /// <summary>Loads the tuning from the runtime's content folder and registers the templates; returns the tuning used.</summary>
    public static FighterTuning Register(Runtime runtime)
    {
        var root = ContentFile.RootOf(runtime);
        var shelf = ContentShelf.For(runtime);
        var tuning = shelf.Take(FighterContent.TuningPath, () => FighterContent.LoadTuning(root));
        var emojis = shelf.Take(FighterContent.EmojisPath, () => FighterContent.LoadEmojis(root));
        // Kept per runtime under a private type, so EmojiCountOf can answer without reloading the
        // content; until this has run it answers 1.
        SingletonRegistry.For(runtime).Register(new EmojiList(emojis.Count));
        Register(runtime, tuning);
        return tuning;
    }

    /// <summary>How many emoji the fighters of a runtime can show: the fighter content's list, once loaded, else one.</summary>
    public static int EmojiCountOf(Runtime runtime) => SingletonRegistry.For(runtime).Find<EmojiList>()?.Count ?? 1;

    /// <summary>
    /// Registers the effect templates along with the fighter, since Build gives HealthHandler their
    /// names. The lambda keeps the tuning object itself, so a plain number changed in it later
    /// reaches fighters built afterwards, not those already built.
    /// </summary>
    public static void Register(Runtime runtime, FighterTuning tuning)
    {
        FighterEffects.Register(runtime, tuning);
        runtime.Templates.Register(Name, go => Build(go, tuning));
    }

    /// <summary>Creates a fighter at a point, outside any template registry (tests, previews).</summary>
    public static Player Create(Runtime runtime, FighterTuning tuning, Vector3 position)
    {
        // A template already registered wins: the tuning passed here is then ignored and the
        // fighter gets the earlier one.
        if (!runtime.Templates.Contains(Name))
        {
            Register(runtime, tuning);
        }

        return runtime.Instantiate(Name, position, Quaternion.Identity).GetComponent<Player>()!;
    }

    public static void Build(GameObject root, FighterTuning tuning)
    {
        root.Layer = FightLayers.Player;
        root.Tag = "Player";

        var body = root.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        body.ReportContactsWithStatic = true;
        body.Mass = tuning.body.mass;
        body.FreezeRotation = true;
        var collider = root.AddComponent<BoxCollider2D>();
        var size = tuning.body.ColliderSize;
        // The rounded edge adds its radius on both sides, so the box shrinks by twice that to keep
        // the outer size as tuned: 0.8 x 1.8 with radius 0.1 gives a 0.6 x 1.6 box.
        collider.Size = size - new Vector2(tuning.body.colliderEdgeRadius * 2f);
        collider.EdgeRadius = tuning.body.colliderEdgeRadius;

        root.AddComponent<CharacterStatModifiers>();
        root.AddComponent<ForceMultiplier>();

        var movement = root.AddComponent<PlayerMovement>();
        movement.force = tuning.movement.force;
        movement.airControl = tuning.movement.airControl;
        movement.extraDrag = tuning.movement.extraDrag;
        movement.extraAngularDrag = tuning.movement.extraAngularDrag;

        var gravity = root.AddComponent<Gravity>();
        gravity.gravityForce = tuning.gravity.gravityForce;
        gravity.exponent = tuning.gravity.exponent;

        var springs = root.AddComponent<LegRaycasters>();
        springs.force = tuning.legs.force;
        springs.drag = tuning.legs.drag;
        springs.animationCurve = tuning.legs.animationCurve;
        springs.wobbleCurve = tuning.legs.wobbleCurve;
        springs.forceCurve = tuning.legs.forceCurve;

        var velocity = root.AddComponent<PlayerVelocity>();
        velocity.mass = tuning.body.mass;

        var bounds = root.AddComponent<PlayerCollision>();
        bounds.cirColHeight = size.Y;
        bounds.bounceTreshold = tuning.body.bounceTreshold;

        root.AddComponent<PlayerFollowGround>();
        var jump = root.AddComponent<PlayerJump>();
        jump.upForce = tuning.jump.upForce;
        jump.sideForce = tuning.jump.sideForce;
        root.AddComponent<CollisionChecker>();
        root.AddComponent<StunHandler>();

        var health = root.AddComponent<HealthHandler>();
        health.regeneration = tuning.health.regeneration;
        // Names rather than objects: HealthHandler looks them up in the runtime's templates when a
        // burst is due and skips the burst if the name is not registered.
        health.deathEffect = FighterEffects.DeathTemplate;
        health.deathEffectPhoenix = FighterEffects.PhoenixTemplate;
        health.reviveEffect = FighterEffects.ReviveTemplate;
        health.impactEffect = FighterEffects.ImpactTemplate;
        root.AddComponent<DamageOverTime>();
        root.AddComponent<Block>();

        var hand = new GameObject("Hand", root.Transform);
        hand.Transform.LocalPosition = new Vector3(0.45f, 0.1f, 0f);
        var holding = root.AddComponent<Holding>();
        holding.handPos = hand.Transform;

        var overlay = root.AddComponent<FighterOverlay>();
        overlay.height = tuning.look.overlayHeight;
        root.AddComponent<HealthBar>();

        // Gravity and HealthHandler, added earlier, look this component up as BaseCharacter in
        // their Awake, so they find it only when Awake runs after the build.
        var player = root.AddComponent<Player>();
        player.jumps = tuning.body.jumps;
        player.currentJumps = tuning.body.jumps;
        player.sinceGroundedMultiplierWhenWallGrab = tuning.body.sinceGroundedMultiplierWhenWallGrab;
        player.groundMask = FightLayers.GroundMask;

        var target = new GameObject("TargetToShoot", root.Transform);
        player.targetToShoot = target.Transform;

        // The figure exists only from here, so the overlay added earlier gets its follow target
        // now. Legs are built on the root but arms on the visual, so BuildArms needs this call
        // first.
        var visual = FighterLook.BuildVisual(root, tuning);
        overlay.follow = visual.Transform;
        FighterRig.BuildLegs(root, tuning);
        FighterRig.BuildArms(visual, tuning);
        FighterEffects.BuildOn(root, tuning);

        var trigger = new GameObject("BlockTrigger", root.Transform);
        trigger.AddComponent<BlockTrigger>();
    }

    private sealed record EmojiList(int Count);
}
