/*
 * Checks a loaded arena before a match is built on it and returns each broken rule as a message,
 * an empty list meaning the arena passes. Validate runs the checks and hands the same error list
 * to each helper, which appends to it instead of throwing, so one run reports many faults
 * together. While it checks the hazards it groups them by host path in a dictionary. The checks of
 * kinematic bodies, events and timers look hosts up there, so they must come after the hazard loop
 * is complete.
 */
using System.Globalization;

namespace ArenaDeck.Game.Match;

/// <summary>The rules an arena must keep for the match code to run on it; each broken rule is one message.</summary>
public static class ArenaValidator
{
    /// <summary>Fighters of a match; every arena needs a spawn point for each.</summary>
    public const int MinSpawnPoints = 4;

    /// <summary>Largest path grid, so a rescan stays within a few milliseconds.</summary>
    public const int MaxGridNodes = 12000;

    /// <summary>
    /// ArenaCatalogue.LoadArena joins the returned messages into one ContentException, so a single
    /// entry here stops the arena from loading.
    /// </summary>
    public static List<string> Validate(ArenaData arena)
    {
        var errors = new List<string>();
        if (string.IsNullOrWhiteSpace(arena.name))
        {
            errors.Add("the arena needs a name");
        }

        CheckColor(arena.palette, "palette", errors);
        CheckGrid(arena, errors);
        if (arena.spawnPoints.Count < MinSpawnPoints)
        {
            errors.Add($"needs at least {MinSpawnPoints} spawn points, has {arena.spawnPoints.Count}");
        }

        CheckBlocks(arena.blocks, "", errors);
        // Looks at top-level blocks only: a solid block nested as a child does not satisfy this
        // rule, and neither does a trigger.
        if (!arena.blocks.Exists(b => b.collider && !b.trigger))
        {
            errors.Add("needs at least one solid block");
        }

        // Keyed by the exact path text of the hazard's host. A hazard whose host is missing is
        // still added, so a call wired to it does not raise a second message for the same mistake.
        var hosts = new Dictionary<string, List<ArenaHazardData>>(StringComparer.Ordinal);
        foreach (var h in arena.hazards)
        {
            CheckHazard(arena, h, errors);
            if (!hosts.TryGetValue(h.on, out var list))
            {
                hosts[h.on] = list = new List<ArenaHazardData>();
            }

            // Compares exact types before the hazard joins the list, since afterwards it would
            // match itself. Different hazard types may share one host.
            if (list.Exists(o => o.GetType() == h.GetType()))
            {
                errors.Add($"'{h.on}' carries two {h.TypeName} hazards");
            }

            list.Add(h);
        }

        CheckKinematicBodies(arena, hosts, errors);
        foreach (var (evt, call) in arena.events.All())
        {
            CheckCall(call, evt, hosts, errors);
        }

        foreach (var t in arena.timers)
        {
            // Written as a negated comparison so that NaN fails too; "every <= 0" would let it
            // through. The other positive-value checks use the same form.
            if (!(t.every > 0f))
            {
                errors.Add($"timer '{t.call}' needs a positive period");
            }

            CheckCall(t.call, "timers", hosts, errors);
        }

        return errors;
    }

    private static void CheckGrid(ArenaData arena, List<string> errors)
    {
        var g = arena.grid;
        // Stops here on a bad size, because the node count and the extents below would mean
        // nothing.
        if (g.width < 1 || g.depth < 1 || !(g.nodeSize > 0f))
        {
            errors.Add("the grid needs a positive width, depth and node size");
            return;
        }

        // Multiplied as long because an int product can wrap: 65536 by 65536 would become 0 and
        // pass the limit. The default 72 by 40 grid has 2880 nodes.
        if ((long)g.width * g.depth > MaxGridNodes)
        {
            errors.Add($"the grid has {(long)g.width * g.depth} nodes, more than {MaxGridNodes}");
        }

        // Half the grid's extent on each side of its centre. The defaults give 72 * 0.5 * 0.5 = 18
        // across and 40 * 0.5 * 0.5 = 10 in depth, and a spawn point exactly on that border
        // already counts as outside.
        var halfW = g.width * g.nodeSize * 0.5f;
        var halfH = g.depth * g.nodeSize * 0.5f;
        for (var i = 0; i < arena.spawnPoints.Count; i++)
        {
            var p = arena.spawnPoints[i] - g.center;
            if (MathF.Abs(p.X) >= halfW || MathF.Abs(p.Y) >= halfH)
            {
                errors.Add($"spawn point {i} lies outside the grid");
            }
        }
    }

    /// <summary>
    /// Walks the block tree depth first. The prefix is empty at the root and "parent/" below it, so
    /// messages show the same path that ArenaData.Find accepts.
    /// </summary>
    private static void CheckBlocks(List<ArenaBlockData> blocks, string prefix, List<string> errors)
    {
        // A new set for each level: siblings must differ, since Find returns the first match, but
        // blocks under different parents may share a name.
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var b in blocks)
        {
            var path = prefix + b.name;
            // A slash separates the levels of a path and a dot separates object from method in a
            // wired call, so a name may hold neither.
            if (string.IsNullOrWhiteSpace(b.name) || b.name.Contains('/', StringComparison.Ordinal) || b.name.Contains('.', StringComparison.Ordinal))
            {
                errors.Add($"block '{path}' needs a name without '/' or '.'");
            }
            else if (!names.Add(b.name))
            {
                errors.Add($"two blocks are named '{path}'");
            }

            if (b.collider && !(b.size.X > 0f && b.size.Y > 0f))
            {
                errors.Add($"block '{path}' has a collider but no positive size");
            }

            if (!b.collider && b.body != ArenaBody.Static)
            {
                errors.Add($"block '{path}' has a body but no collider");
            }

            if (b.trigger && !b.collider)
            {
                errors.Add($"block '{path}' is a trigger without a collider");
            }

            if (b.color.Length > 0)
            {
                CheckColor(b.color, $"block '{path}' color", errors);
            }

            if (b.damage != null && (!b.collider || (b.damage.kind != "saw" && b.damage.kind != "thorn")))
            {
                errors.Add($"block '{path}' deals damage but has no collider or a kind other than saw or thorn");
            }

            CheckBlocks(b.children, path + "/", errors);
        }
    }

    /// <summary>
    /// Checks one hazard against its host and its own values. Each type has its own case and there
    /// is no default, so a new hazard type gets only the host check until a case is added.
    /// </summary>
    private static void CheckHazard(ArenaData arena, ArenaHazardData h, List<string> errors)
    {
        var host = arena.Find(h.on);
        if (host == null)
        {
            errors.Add($"{h.TypeName} is on '{h.on}', which the arena does not have");
            return;
        }

        // True for a top-level block. Hazard types whose case does not test this may sit on a
        // nested one.
        var direct = !h.on.Contains('/', StringComparison.Ordinal);
        switch (h)
        {
            case DropPlatformData d:
                if (!direct || !host.collider || host.trigger || host.body != ArenaBody.Kinematic)
                {
                    errors.Add($"DropPlatform '{h.on}' must be a solid direct child with a kinematic body");
                }

                if (!(d.dropCountDown > 0f) || d.rungRadius < 0f)
                {
                    errors.Add($"DropPlatform '{h.on}' needs a positive countdown and a shake radius of 0 or more");
                }

                break;
            case ForceFieldData:
                if (!direct || !host.trigger || host.shape != ArenaShape.Box || host.body != ArenaBody.Kinematic)
                {
                    errors.Add($"ForceField '{h.on}' must be a direct child with a box trigger and a kinematic body");
                }

                break;
            case RainingCubeData r:
                RequirePath(arena, r.top, $"ItsRainingCube '{h.on}' top", errors);
                if (!(r.spawnRate > 0f) || r.maxNumCube < 0)
                {
                    errors.Add($"ItsRainingCube '{h.on}' needs a positive spawn rate and a cap of 0 or more");
                }

                break;
            case LaserbeamData l:
                RequirePath(arena, l.start, $"Laserbeam '{h.on}' start", errors);
                RequirePath(arena, l.end, $"Laserbeam '{h.on}' end", errors);
                if (!(l.maxLaserDistance > 0f) || !(l.damageTick > 0f))
                {
                    errors.Add($"Laserbeam '{h.on}' needs a positive length and damage tick");
                }

                break;
            case MovingPlatformsData m:
                if (m.platforms.Count == 0)
                {
                    errors.Add($"MapPlatformMovingPro '{h.on}' needs at least one platform");
                }

                foreach (var p in m.platforms)
                {
                    RequirePath(arena, p, $"MapPlatformMovingPro '{h.on}' platform", errors);
                }

                if (!(m.xMaxPos > 0f))
                {
                    errors.Add($"MapPlatformMovingPro '{h.on}' needs a positive wrap distance");
                }

                break;
            case RotatorData r:
                if (!(r.duration > 0f))
                {
                    errors.Add($"MapSpecialRotator '{h.on}' needs a positive duration");
                }

                break;
            case FloatingPlatformsData f:
                if (f.objects.Count == 0)
                {
                    errors.Add($"PlatformFloatingPro '{h.on}' needs at least one object");
                }

                foreach (var o in f.objects)
                {
                    // Only sliding blocks carry the position tween that floating reuses.
                    var b = arena.Find(o);
                    if (b == null || o.Contains('/', StringComparison.Ordinal) || !b.collider)
                    {
                        errors.Add($"PlatformFloatingPro '{h.on}' object '{o}' must be a direct child with a collider");
                    }
                }

                break;
            case RopeData:
                if (!direct || !host.collider || host.body != ArenaBody.Dynamic)
                {
                    errors.Add($"ShowRope '{h.on}' must be a direct child with a collider and a dynamic body");
                }

                break;
            case OutOfBoundsData o:
                if (o.countToDie < 1)
                {
                    errors.Add($"CheckPlayerOutOfBounds '{h.on}' needs a count of at least 1");
                }

                break;
        }
    }

    // A kinematic body that the slide-in would turn dynamic again is an authoring slip.
    private static void CheckKinematicBodies(ArenaData arena, Dictionary<string, List<ArenaHazardData>> hosts, List<string> errors)
    {
        // Only top-level blocks are visited, so the block's name is also its full path and can
        // serve directly as the key into hosts.
        foreach (var b in arena.blocks)
        {
            if (b.body != ArenaBody.Kinematic || MapTweenerRules.KeepsOwnBody(b.name))
            {
                continue;
            }

            var held = hosts.TryGetValue(b.name, out var list) && list.Exists(h => h is DropPlatformData or ForceFieldData);
            if (!held)
            {
                errors.Add($"block '{b.name}' is kinematic but is neither a saw, a spike, a drop platform nor a force field");
            }
        }
    }

    /// <summary>
    /// Accepts a call only if a hazard on that exact path lists the method in WiredMethods; an
    /// existing block without such a hazard is not enough.
    /// </summary>
    private static void CheckCall(string call, string where, Dictionary<string, List<ArenaHazardData>> hosts, List<string> errors)
    {
        // Splits at the last dot: "deck/left.StartFloat" gives path "deck/left" and method
        // "StartFloat". The test below rejects a missing dot (-1), an empty path (0) and an empty
        // method (dot at the end).
        var dot = call.LastIndexOf('.');
        if (dot <= 0 || dot == call.Length - 1)
        {
            errors.Add($"{where}: '{call}' is not written as 'object.Method'");
            return;
        }

        var path = call[..dot];
        var method = call[(dot + 1)..];
        if (!hosts.TryGetValue(path, out var list) || !list.Exists(h => h.WiredMethods.Contains(method)))
        {
            errors.Add($"{where}: '{call}' names no hazard method on '{path}'");
        }
    }

    private static void RequirePath(ArenaData arena, string path, string what, List<string> errors)
    {
        // The empty test comes first because Find would throw on a null path.
        if (string.IsNullOrEmpty(path) || arena.Find(path) == null)
        {
            errors.Add($"{what} '{path}' is not in the arena");
        }
    }

    private static void CheckColor(string color, string what, List<string> errors)
    {
        // The length test rules out short forms such as "#abc", which would otherwise parse as
        // hex.
        var ok = color.Length == 7 && color[0] == '#'
            && int.TryParse(color.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out _);
        if (!ok)
        {
            errors.Add($"{what} '{color}' is not a colour written as #rrggbb");
        }
    }
}
