/*
 * Turns the entries of the weapon content into named templates, each a callback that puts
 * components and child objects on an empty game object. RegisterAll loads the card and weapon
 * content and hands the weapons to Register, which adds the gun, projectile and effect builders
 * and remembers the catalog for that runtime. FillPools reads the catalog back from there, so it
 * has to run after registration. The builders share one habit: they set up a component in code,
 * then lay the entry's JSON values over it, passing a `where` text that names the content file and
 * entry.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text.Json;
using ArenaDeck.Engine.Audio;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Fight;

/// <summary>Registers the gun, projectile and effect templates built from the weapon content.</summary>
public static class WeaponTemplates
{
    /// <summary>
    /// FillPools compares this with the template names of the effects to find the spark, and
    /// BuildProjectile gives it to collision parts as their spark object. If the effect is renamed
    /// in the content, both uses lose it.
    /// </summary>
    private const string SparkTemplate = WeaponCatalog.EffectPrefix + "spark";

    /// <summary>
    /// The table holds its keys weakly, so remembering a catalog does not keep a finished runtime
    /// alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Runtime, WeaponCatalog> Catalogs = new();

    /// <summary>The weapon content whose templates the runtime has, if any.</summary>
    public static WeaponCatalog? CatalogOf(Runtime runtime) => Catalogs.TryGetValue(runtime, out var c) ? c : null;

    /// <summary>Loads the weapon and card content of the runtime's content folder and registers every template.</summary>
    public static (WeaponCatalog Weapons, CardCatalog Cards) RegisterAll(Runtime runtime)
    {
        var root = ContentFile.RootOf(runtime);
        var cards = CardCatalog.Load(root);
        // The cards have to be loaded first, because the weapon catalog is built with their effect
        // templates.
        var weapons = WeaponCatalog.From(ContentFile.Load<WeaponContent>(root, WeaponCatalog.Path), cards.EffectTemplates);
        Register(runtime, weapons);
        CardTemplates.Register(runtime, cards);
        return (weapons, cards);
    }

    /// <summary>
    /// Each callback captures its own entry, so one builder method serves every entry of its list.
    /// RegisterAll calls this with loaded content, but it takes any catalog.
    /// </summary>
    public static void Register(Runtime runtime, WeaponCatalog catalog)
    {
        var content = catalog.Content;
        foreach (var g in content.guns)
        {
            var entry = g;
            runtime.Templates.Register(WeaponCatalog.GunPrefix + entry.name, go => BuildGun(go, entry, runtime));
        }

        foreach (var p in content.projectiles)
        {
            var entry = p;
            runtime.Templates.Register(WeaponCatalog.ProjectilePrefix + entry.name, go => BuildProjectile(go, entry));
        }

        RegisterEffects(runtime, content.effects, WeaponCatalog.Path);
        // Registering again for the same runtime replaces the remembered catalog, where a plain
        // Add would throw on the second call.
        Catalogs.AddOrUpdate(runtime, catalog);
        OffHandTemplate.Use(catalog, runtime);
    }

    /// <summary>Parks as many hit sounds and sparks as a busy round has alive at once (a ring's volley alone lands ten),
    /// so a hit builds none: building allocates. Nothing with a collider is built here: that would shift the ids and
    /// the build order the physics goes by.</summary>
    public static void FillPools(Runtime runtime)
    {
        // A runtime that was never registered has no catalog, so nothing is parked and no error is
        // raised.
        if (CatalogOf(runtime) is not { } catalog)
        {
            return;
        }

        var pool = SpawnPool.For(runtime);
        foreach (var e in catalog.Content.effects)
        {
            var template = WeaponCatalog.TemplateOf(e);
            // The amount is per effect entry: two hit sounds ask for 16 each, 32 in all. The kind
            // is tested first, so an entry is filled under one rule at most.
            if (e.kind == "hitsound")
            {
                pool.Fill(template, 16);
            }
            else if (template == SparkTemplate)
            {
                pool.Fill(template, 12);
            }
        }
    }

    /// <summary>
    /// The `file` argument only feeds the `where` text, so effects from another content file can be
    /// registered with that file's path and still be traced to it.
    /// </summary>
    public static void RegisterEffects(Runtime runtime, IEnumerable<EffectEntry> effects, string file)
    {
        foreach (var e in effects)
        {
            var entry = e;
            runtime.Templates.Register(WeaponCatalog.TemplateOf(entry), go => BuildEffect(go, entry, runtime, $"{file}: effect '{entry.name}'"));
        }
    }

    /// <summary>A held gun: a free body pulled to the hand, its barrel along its local up axis, the muzzle at the end.</summary>
    public static void BuildGun(GameObject go, GunEntry g, Runtime runtime)
    {
        var where = $"{WeaponCatalog.Path}: gun '{g.name}'";
        var body = go.AddComponent<Rigidbody2D>();
        // Nothing but the entry's mass and the forces put on the gun should shape its motion:
        // gravity is zero, automatic mass is off so the given mass stands, and rotation is left
        // out of the physics.
        body.GravityScale = 0f;
        body.UseAutoMass = false;
        body.Mass = g.mass;
        body.FreezeRotation = true;
        go.AddComponent<Holdable>();
        go.AddComponent<AudioSource>();
        var look = new GameObject("Look", go.Transform);
        var color = g.color;
        // The barrel's centre lies at half its length minus 0.1, so it reaches from -0.1 to length
        // - 0.1. For a length of 1 that is -0.1 to 0.9, and the muzzle below sits at 0.95, just
        // past the drawn end.
        FightLooks.AddShapes(look, new[]
        {
            new ShapeLook { shape = "RoundedRectangle", color = color, pos = [0f, g.length * 0.5f - 0.1f], size = [0.16f, g.length] },
            new ShapeLook { shape = "Rectangle", color = color, pos = [0.1f, -0.02f], size = [0.12f, 0.2f] },
        }, 26, where);
        var muzzle = new GameObject("ShootPos", go.Transform);
        muzzle.Transform.LocalPosition = new Vector3(0f, g.length - 0.05f, 0f);

        // The muzzle's forward axis is the gun's up axis: the way the barrel points.
        muzzle.Transform.LocalRotation = Rotations.AroundX(-90f);
        muzzle.AddComponent<ShootPos>();
        var flash = FightLooks.AddParticles(muzzle, new ParticleLook
        {
            count = 5, speed = [2f, 5f], life = [0.04f, 0.1f], size = [0.08f, 0.16f], color = g.muzzleColor, cone = 25f,
        }, false, where + ".muzzle");
        var ammo = new GameObject("Ammo", go.Transform).AddComponent<GunAmmo>();
        ammo.maxAmmo = g.ammo;
        ammo.reloadTime = g.reloadTime;
        var gun = go.AddComponent<Gun>();
        // The entry's values go on first, so the muzzle, flash, ammo and sounds assigned below are
        // the ones that stay.
        WeaponCatalog.ApplyGun(g, gun, where);
        gun.shootPosition = muzzle.Transform;
        gun.muzzleFx = flash;
        gun.gunAmmo = ammo;
        gun.shotSound = FightLooks.Clip(runtime, $"gun.{g.name}.shot", g.shot);
        gun.reloadSound = FightLooks.Clip(runtime, $"gun.{g.name}.reload", g.reload);
    }

    /// <summary>A projectile: launch and flight, casts, hit resolver, lifetime, spare bounce and shrink parts, looks and trail.</summary>
    public static void BuildProjectile(GameObject go, ProjectileEntry p)
    {
        var where = $"{WeaponCatalog.Path}: projectile '{p.name}'";
        go.Layer = FightLayers.Projectile;
        go.AddComponent<ProjectileInit>();

        // Creation order is update order: the mover flies before the casts look at the path it flew.
        var move = go.AddComponent<MoveTransform>();
        Patch(move, p.move, where + ".move");
        // The presence of the block decides whether the component exists at all, unlike move,
        // trail and hit, which are added in any case and only patched.
        if (p.boost is { } boost)
        {
            FieldPatch.Apply(go.AddComponent<MoveTransformGravity>(), boost, where + ".boost");
        }

        var trail = go.AddComponent<RayCastTrail>();
        // Shots stop on contact hazards too (the arena's bottom edge among them), though fighters do not stand on them.
        trail.mask = FightLayers.GroundMask | (1 << FightLayers.Hazard) | (1 << FightLayers.Projectile);
        trail.ignoreWallsMask = 1 << FightLayers.Projectile;
        // Patched after the two masks are set, so content that names a mask replaces the value
        // above.
        Patch(trail, p.trail, where + ".trail");
        var hit = go.AddComponent<ProjectileHit>();
        Patch(hit, p.hit, where + ".hit");
        go.AddComponent<SpawnedAttack>();
        go.AddComponent<RemoveAfterSeconds>().seconds = p.lifetime;
        go.AddComponent<SetScaleFromSizeAndExtraSize>();
        // This and the shrink part are added switched off. They already hold their place in the
        // update order, so turning one on later adds no component to a projectile in flight.
        go.AddComponent<RayHitReflect>().Enabled = false;
        go.AddComponent<DegreaseSizeByTime>().Enabled = false;
        go.AddComponent<ScaleTrailFromDamage>();
        var look = new GameObject("Look", go.Transform);
        look.Transform.LocalRotation = FightLooks.AlongFlight;
        FightLooks.AddShapes(look, p.look, 30, where);
        if (p.trailLook != null)
        {
            FightLooks.AddTrail(new GameObject("Trail", go.Transform), p.trailLook, where + ".trailLook");
        }

        // Only projectiles with this block get a body and a collider. The circle sits on the
        // projectile layer, which the trail mask above includes, so the casts of other shots can
        // find it.
        if (p.collision is { } collision)
        {
            var body = go.AddComponent<Rigidbody2D>();
            body.BodyType = RigidbodyType2D.Kinematic;
            var part = new GameObject("Collision", go.Transform) { Layer = FightLayers.Projectile };
            var circle = part.AddComponent<CircleCollider2D>();
            circle.Radius = p.collisionRadius;
            circle.IsTrigger = true;
            var pc = part.AddComponent<ProjectileCollision>();
            // Set before the patch, so the content can name another spark.
            pc.sparkObject = SparkTemplate;
            FieldPatch.Apply(pc, collision, where + ".collision");
        }
    }

    /// <summary>
    /// Picks the parts by the entry's kind, then adds the lifetime they have in common. A kind that
    /// matches no case gets no parts of its own, only the lifetime if there is one.
    /// </summary>
    public static void BuildEffect(GameObject go, EffectEntry e, Runtime runtime, string where)
    {
        switch (e.kind)
        {
            case "particles":
                go.AddComponent<PlayOnSpawn>().particles = FightLooks.AddParticles(go, e.particles!, false, where);
                break;
            case "blast":
                BuildBlast(go, e, runtime, where);
                // A blast returns here because BuildBlast adds its own lifetime; a break would put
                // a second RemoveAfterSeconds on the object.
                return;
            case "hitsound":
                go.AddComponent<AudioSource>();
                var sound = go.AddComponent<BulletHitSound>();
                sound.hitWall = FightLooks.Clip(runtime, $"{e.name}.wall", e.sound);
                sound.hitCharacter = FightLooks.Clip(runtime, $"{e.name}.character", e.sound2);
                break;
            case "mine":
                BuildMine(go, e, where);
                break;
            case "drill":
                BuildDrill(go, e, where);
                break;
            case "glow":
                var glow = new GameObject("Look", go.Transform);
                glow.Transform.LocalRotation = FightLooks.AlongFlight;
                FightLooks.AddShapes(glow, e.look, 31, where);
                break;
            case "empower":
                BuildEmpower(go, e, where);
                break;
            case "thirst":
                Patch(go.AddComponent<StatsAfterDealingDamage>(), e.values, where + ".values");
                break;
        }

        // With a lifetime of zero or less no timer is added, and the object stays until something
        // else removes it.
        if (e.lifetime > 0f)
        {
            go.AddComponent<RemoveAfterSeconds>().seconds = e.lifetime;
        }
    }

    private static void BuildBlast(GameObject go, EffectEntry e, Runtime runtime, string where)
    {
        // A blast works out its damage and goes off at the start of each life; the pool hands it out again.
        go.AddComponent<AudioSource>();
        var blast = go.AddComponent<Explosion>();
        Patch(blast, e.values, where + ".values");
        // Added even when the entry has no particles, because it also carries the blast's sound.
        var play = go.AddComponent<PlayOnSpawn>();
        if (e.particles != null)
        {
            play.particles = FightLooks.AddParticles(go, e.particles, false, where + ".particles");
        }

        play.sound = FightLooks.Clip(runtime, $"{e.name}.sound", e.sound);
        if (e.lifetime > 0f)
        {
            go.AddComponent<RemoveAfterSeconds>().seconds = e.lifetime;
        }
    }

    /// <summary>
    /// Links two parts: the fuse holds the spawner's Spawn as its delayed event, and the spawner
    /// has the entry's `then` as its one object. With destroyObject set, the follow-up effect takes
    /// the mine's place.
    /// </summary>
    private static void BuildMine(GameObject go, EffectEntry e, string where)
    {
        FightLooks.AddShapes(go, e.look, 28, where);
        var fuse = go.AddComponent<DelayEvent>();
        fuse.auto = true;
        fuse.time = e.fuse;
        var spawn = go.AddComponent<SpawnObjects>();
        spawn.objectToSpawn = [e.then!];
        spawn.destroyObject = true;
        fuse.delayedEvent = spawn.Spawn;
    }

    private static void BuildDrill(GameObject go, EffectEntry e, string where)
    {
        // The first child is what shows while drilling; the drill switches it on and off.
        var drilling = new GameObject("Drilling", go.Transform);
        if (e.particles != null)
        {
            var p = FightLooks.AddParticles(drilling, e.particles, true, where + ".particles");
            // The particles start by themselves when their object becomes active, so the drill
            // only has to switch the child.
            p.PlayOnAwake = true;
        }

        drilling.SetActive(false);
        var look = new GameObject("Look", go.Transform);
        look.Transform.LocalRotation = FightLooks.AlongFlight;
        FightLooks.AddShapes(look, e.look, 31, where);
        var drill = go.AddComponent<RayHitDrill>();
        // Set before the patch, so the entry's values can override the priority.
        drill.priority = 10;
        Patch(drill, e.values, where + ".values");
    }

    /// <summary>
    /// Without particles the Glow child is not made, and particleTransform and parts keep the
    /// component's own defaults.
    /// </summary>
    private static void BuildEmpower(GameObject go, EffectEntry e, string where)
    {
        var empower = go.AddComponent<Empower>();
        Patch(empower, e.values, where + ".values");
        if (e.particles != null)
        {
            var holder = new GameObject("Glow", go.Transform);
            empower.particleTransform = holder.Transform;
            empower.parts = [FightLooks.AddParticles(holder, e.particles, true, where + ".particles")];
        }
    }

    /// <summary>
    /// A missing block leaves the target as the code set it up. Callers therefore assign their
    /// defaults first and patch last.
    /// </summary>
    private static void Patch(object target, JsonElement? patch, string where)
    {
        if (patch is { } p)
        {
            FieldPatch.Apply(target, p, where);
        }
    }
}
