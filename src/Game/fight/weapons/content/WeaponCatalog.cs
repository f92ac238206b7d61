/*
 * Holds the weapon content and hands it out only after a pass of cross-checks. From gathers the
 * effect template names first, then checks projectiles against them, guns against projectiles and
 * effects, the effects themselves, and last the off-hand items, so the names a check looks up are
 * already collected. Field patches are tried on throwaway components, which makes a bad field fail
 * at load. The first failure throws and no catalogue is returned.
 */
using System.Text.Json;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// Loads content/weapons/guns.json and checks what the fight relies on: enough guns for the computer fighters,
/// every field name known to its carrier, every projectile and effect a gun or rule names present, and the five
/// off-hand items in id order with the guns of the shooting ones.
/// </summary>
public sealed class WeaponCatalog
{
    public const string Path = "weapons/guns.json";

    /// <summary>Computer fighters draw their guns from this many entries.</summary>
    public const int MinGuns = 11;

    /// <summary>
    /// Templates live under prefixed names. Mines, projectiles and gun rules name effects with the
    /// prefix included, while a gun entry names its projectile bare and ApplyGun adds the prefix.
    /// </summary>
    public const string GunPrefix = "gun.";
    public const string ProjectilePrefix = "projectile.";
    public const string EffectPrefix = "effect.";
    public const string AttachPrefix = "attach.";
    public const string CardEffectPrefix = "cardfx.";

    /// <summary>
    /// Private, so an instance can only come out of From, after its checks.
    /// </summary>
    private WeaponCatalog(WeaponContent content) => Content = content;

    public WeaponContent Content { get; }

    public IReadOnlyList<GunEntry> Guns => Content.guns;

    /// <summary>Template names of the guns, in catalogue order (a fighter's weapon list).</summary>
    public IReadOnlyList<string> GunTemplates => Content.guns.Select(g => GunPrefix + g.name).ToList();

    /// <summary>
    /// The kind decides the prefix, so a drill and a blast may share a name, but a blast and a mine
    /// may not: both would become "effect." plus that name.
    /// </summary>
    public static string TemplateOf(EffectEntry e) => e.kind switch
    {
        "drill" or "glow" => AttachPrefix + e.name,
        "empower" or "thirst" => CardEffectPrefix + e.name,
        _ => EffectPrefix + e.name,
    };

    /// <summary>
    /// Passes no extra effects, so content loaded this way may only refer to effects it defines
    /// itself.
    /// </summary>
    public static WeaponCatalog Load(string contentRoot) => From(ContentFile.Load<WeaponContent>(contentRoot, Path));

    /// <summary>Checks loaded content; <paramref name="extraEffects"/> are effect templates defined elsewhere (the cards').</summary>
    public static WeaponCatalog From(WeaponContent content, IEnumerable<string>? extraEffects = null)
    {
        var known = new HashSet<string>(StringComparer.Ordinal);
        foreach (var e in content.effects)
        {
            Require(known.Add(TemplateOf(e)), $"effect '{e.name}' is defined twice");
        }

        foreach (var extra in extraEffects ?? [])
        {
            // Add's result is ignored here, so an extra that repeats a known name is accepted.
            known.Add(extra);
        }

        var projectiles = new HashSet<string>(StringComparer.Ordinal);
        foreach (var p in content.projectiles)
        {
            Require(projectiles.Add(p.name), $"projectile '{p.name}' is defined twice");
            CheckProjectile(p, known);
        }

        Require(content.guns.Count >= MinGuns, $"needs at least {MinGuns} guns, found {content.guns.Count}");
        // One name set spans both gun lists, so an off-hand gun cannot reuse a main gun's name;
        // the minimum above counts main guns only.
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var g in content.guns.Concat(content.offHandGuns))
        {
            Require(!string.IsNullOrWhiteSpace(g.name) && names.Add(g.name), $"gun names must be unique and non-empty ('{g.name}')");
            CheckGun(g, projectiles, known);
        }

        // Runs after the whole name set is built, so a mine may turn into an effect listed later
        // or into an extra one.
        foreach (var e in content.effects)
        {
            CheckEffect(e, known);
        }

        Require(content.offHands.Count == BlockTrigger.BaseCooldowns.Length, $"needs the {BlockTrigger.BaseCooldowns.Length} off-hand items in id order");
        for (var i = 0; i < content.offHands.Count; i++)
        {
            var item = content.offHands[i];
            // The list position must equal the enum's numeric value: the item at index 2 needs the
            // kind whose value is 2.
            Require((int)item.kind == i, $"off-hand item {i} must be {(BlockTrigger.OffHandId)i}, found {item.kind}");
            var shoots = item.kind is BlockTrigger.OffHandId.Bombard or BlockTrigger.OffHandId.Ring;
            // Comparing the two booleans rejects both mismatches: a bombard or ring without a gun,
            // and any other item with one.
            Require(shoots == (item.gun != null), $"off-hand '{item.name}': only bombard and ring carry a gun");
            Require(item.gun == null || content.offHandGuns.Any(g => g.name == item.gun), $"off-hand '{item.name}' names unknown gun '{item.gun}'");
        }

        return new WeaponCatalog(content);
    }

    /// <summary>Writes a gun entry's statistics onto a gun (shared by templates and checks).</summary>
    public static void ApplyGun(GunEntry g, Gun gun, string where)
    {
        gun.shootType = g.shootType;
        gun.damage = g.damage;
        gun.attackSpeed = g.attackSpeed;
        gun.numberOfProjectiles = g.numberOfProjectiles;
        gun.spread = g.spread;
        gun.projectileSpeed = g.projectileSpeed;
        gun.gravity = g.gravity;
        gun.knockback = g.knockback;
        gun.bodyRecoil = g.bodyRecoil;
        gun.reflects = g.reflects;
        gun.bursts = g.bursts;
        gun.timeBetweenBullets = g.timeBetweenBullets;
        gun.recoil = g.recoil;
        // Replaces the gun's projectile list with a single entry, such as "projectile.x" for a
        // projectile named x.
        gun.projectiles = [new ProjectilesToSpawn { objectToSpawn = ProjectilePrefix + g.projectile }];
        // Applied last, so a field set by the patch wins over the statistic copied above.
        if (g.gun is { } patch)
        {
            FieldPatch.Apply(gun, patch, where + ".gun");
        }
    }

    private static void CheckGun(GunEntry g, HashSet<string> projectiles, HashSet<string> effects)
    {
        var where = $"{Path}: gun '{g.name}'";
        Require(g.damage > 0f && g.attackSpeed > 0f && g.numberOfProjectiles >= 1, $"gun '{g.name}' needs positive damage, attack speed and projectiles");
        Require(g.ammo >= 1, $"gun '{g.name}' needs a magazine of at least one");
        Require(projectiles.Contains(g.projectile), $"gun '{g.name}' fires unknown projectile '{g.projectile}'");
        // The probe goes through the same ApplyGun as a real gun, so its spawn rules can be read
        // back below with the patch included.
        var probe = new Gun();
        Guard(() => ApplyGun(g, probe, where));
        FightLooks.ParseColor(g.color, where + ".color");
        foreach (var rule in probe.objectsToSpawn)
        {
            CheckRule(rule, effects, where);
        }
    }

    private static void CheckProjectile(ProjectileEntry p, HashSet<string> effects)
    {
        var where = $"{Path}: projectile '{p.name}'";
        Require(p.lifetime > 0f, $"projectile '{p.name}' needs a lifetime");
        // Kept in a variable, unlike the other patch targets, because the effect names it receives
        // are looked up after the patch.
        var hit = new ProjectileHit();
        Guard(() =>
        {
            Patch(new MoveTransform(), p.move, where + ".move");
            Patch(new RayCastTrail(), p.trail, where + ".trail");
            Patch(hit, p.hit, where + ".hit");
            Patch(new MoveTransformGravity(), p.boost, where + ".boost");
            Patch(new ProjectileCollision(), p.collision, where + ".collision");
            for (var i = 0; i < p.look.Count; i++)
            {
                // Both results are dropped; the calls matter because they throw on an unknown
                // shape or an unreadable colour.
                FightLooks.SpriteFor(p.look[i], $"{where}.look[{i}]");
                FightLooks.ParseColor(p.look[i].color, $"{where}.look[{i}]");
            }
        });
        foreach (var named in new[] { hit.hitBlockFx, hit.soundHitPrefab })
        {
            Require(named == null || effects.Contains(named), $"projectile '{p.name}' names unknown effect '{named}'");
        }
    }

    private static void CheckEffect(EffectEntry e, HashSet<string> effects)
    {
        var where = $"{Path}: effect '{e.name}'";
        Guard(() =>
        {
            // Null marks the kinds that have no component to patch; for those, the presence of
            // values is itself an error.
            object? target = e.kind switch
            {
                "particles" or "glow" or "hitsound" or "mine" => null,
                "blast" => new Explosion(),
                "drill" => new RayHitDrill(),
                "empower" => new Empower(),
                "thirst" => new StatsAfterDealingDamage(),
                _ => throw FieldPatch.Fail(where, $"unknown kind '{e.kind}'"),
            };
            if (target != null)
            {
                Patch(target, e.values, where + ".values");
            }
            else if (e.values != null)
            {
                throw FieldPatch.Fail(where, $"a {e.kind} effect takes no values");
            }
        });
        // Written as an implication: other kinds pass at once, and a mine needs a non-null target
        // found among the full template names.
        Require(e.kind != "mine" || (e.then != null && effects.Contains(e.then)), $"mine '{e.name}' must become a known effect");
        Require(e.kind != "particles" || e.particles != null, $"particle effect '{e.name}' needs particles");
    }

    private static void CheckRule(ObjectsToSpawn rule, HashSet<string> effects, string where)
    {
        Require(rule.effect == null || effects.Contains(rule.effect), $"{where} spawns unknown effect '{rule.effect}'");
        Require(rule.AddToProjectile == null || effects.Contains(rule.AddToProjectile), $"{where} attaches unknown object '{rule.AddToProjectile}'");
    }

    /// <summary>
    /// Lets rules held outside the weapon content go through the same lookup, against the names the
    /// caller supplies.
    /// </summary>
    internal static void CheckRules(IEnumerable<ObjectsToSpawn> rules, IEnumerable<string> effects, string where)
    {
        var known = new HashSet<string>(effects, StringComparer.Ordinal);
        foreach (var rule in rules)
        {
            CheckRule(rule, known, where);
        }
    }

    private static void Patch(object target, JsonElement? patch, string where)
    {
        // An absent patch is valid and leaves the target's defaults.
        if (patch is { } p)
        {
            FieldPatch.Apply(target, p, where);
        }
    }

    /// <summary>
    /// Turns the InvalidDataException of a failed check into a ContentException, keeping it as the
    /// inner exception; other exception types pass through unchanged.
    /// </summary>
    private static void Guard(Action check)
    {
        try
        {
            check();
        }
        catch (InvalidDataException e)
        {
            throw new ContentException(e.Message, e);
        }
    }

    /// <summary>
    /// Callers build the message before the test runs, so its expressions must also evaluate
    /// without error on valid content.
    /// </summary>
    private static void Require(bool ok, string message)
    {
        if (!ok)
        {
            throw new ContentException($"{Path}: {message}.");
        }
    }
}
