/*
 * Turns arena data into a template whose builder assembles the live object tree. Build works in a
 * fixed order, because later steps look up what earlier ones made: blocks first, then spawn
 * points, then hazards placed on blocks by path, and last the events and timers, which bind to
 * methods of those hazards. Find and Resolve do the lookups, and a path or method name that
 * matches nothing throws while the arena is being built, not in the middle of a round. The data is
 * only read, so one ArenaData can serve repeated builds.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;

namespace ArenaDeck.Game.Match;

/// <summary>
/// Builds an arena's object tree from its data: a root carrying the arena controller and the path-grid
/// settings, the blocks as direct children (colliders, bodies, looks, contact hazards), the spawn points,
/// the hazard components on their named objects, and the wiring of the arena's events and timers.
/// </summary>
public static class ArenaBuilder
{
    /// <summary>
    /// The sprites are created once and shared by the blocks of all arenas; size and colour are set
    /// on each renderer instead.
    /// </summary>
    private static readonly Sprite BoxSprite = Sprite.RoundedRectangle("arena-block", 100f, 100f, 0.08f);
    private static readonly Sprite CircleSprite = Sprite.Circle("arena-disc");
    private static readonly Sprite TriangleSprite = Sprite.Triangle("arena-spike");
    private static readonly Sprite GlowSprite = Sprite.Rectangle("arena-glow");
    private static readonly Sprite SparkSprite = Sprite.Circle("arena-spark", 16f);

    /// <summary>Registers the template of every arena of the catalogue, "Arena/" + name.</summary>
    public static void RegisterAll(Runtime runtime, ArenaCatalogue catalogue)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(catalogue);
        foreach (var arena in catalogue.Arenas)
        {
            Register(runtime, arena);
        }

        // The tutorial may also be listed among the arenas; the test keeps its template from being
        // registered twice.
        if (!catalogue.Arenas.Contains(catalogue.Tutorial))
        {
            Register(runtime, catalogue.Tutorial);
        }
    }

    public static void Register(Runtime runtime, ArenaData arena)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        // Nothing is built yet: the closure keeps the data and fills a root when the template is
        // instantiated.
        runtime.Templates.Register(arena.TemplateName, root => Build(root, arena));
    }

    /// <summary>Fills a fresh root with the arena; the creation hooks run once the whole tree exists.</summary>
    public static void Build(GameObject root, ArenaData arena)
    {
        // Added before the rest because the rain hazard and the event wiring below both need this
        // instance.
        var tweener = root.AddComponent<MapTweener>();
        // MatchNavigation.UseArena reads this component from the root and falls back to a 72 by 40
        // grid without it. The jump span is not copied, so it keeps the component's default of 6
        // nodes.
        var grid = root.AddComponent<ArenaGrid>();
        grid.center = arena.grid.center;
        grid.width = arena.grid.width;
        grid.depth = arena.grid.depth;
        grid.nodeSize = arena.grid.nodeSize;

        var palette = Color.FromHex(arena.palette);
        foreach (var block in arena.blocks)
        {
            // A top-level block's path is its bare name; BuildBlock extends it for the children.
            BuildBlock(root.Transform, block, block.name, palette, arena);
        }

        for (var i = 0; i < arena.spawnPoints.Count; i++)
        {
            var p = arena.spawnPoints[i];
            var sp = new GameObject("SpawnPoint (" + i.ToString(System.Globalization.CultureInfo.InvariantCulture) + ")", root.Transform);
            sp.Transform.LocalPosition = new Vector3(p, 0f);
            sp.AddComponent<SpawnPoint>();
        }

        // Has to wait for the whole block tree, since a hazard may name objects other than its
        // host, such as a laser's end points or the platforms to move.
        foreach (var hazard in arena.hazards)
        {
            AddHazard(root, tweener, hazard);
        }

        foreach (var (evt, call) in arena.events.All())
        {
            // The last arm takes any name that is not one of the first three, so a new event in
            // the data needs its own arm here or it would fire when hiding is done.
            var target = evt switch
            {
                nameof(ArenaEventsData.onStartTweenShow) => tweener.onStartTweenShowEvent,
                nameof(ArenaEventsData.onDoneTweenShow) => tweener.onDoneTweenShowEvent,
                nameof(ArenaEventsData.onStartTweenHide) => tweener.onStartTweenHideEvent,
                _ => tweener.onDoneTweenHideEvent,
            };
            target.AddListener(Resolve(root, call));
        }

        foreach (var timer in arena.timers)
        {
            // Each entry gets its own component on the root, so several timers run side by side
            // with separate intervals.
            var t = root.AddComponent<ArenaTimer>();
            t.every = timer.every;
            t.action = Resolve(root, timer.call);
        }
    }

    /// <summary>
    /// Builds one block and then its children, depth first. The path grows with each level, as in
    /// "Base" and then "Base/Top", and has the form that hazards use in their "on" field.
    /// </summary>
    private static void BuildBlock(Transform parent, ArenaBlockData block, string path, Color palette, ArenaData arena)
    {
        var go = new GameObject(block.name, parent);
        go.Transform.LocalPosition = new Vector3(block.position, 0f);
        go.Transform.LocalAngleZ = block.angle;
        // Hazards are attached only after all blocks exist, so the data is asked here whether this
        // block will become a force field.
        var isForceField = arena.hazards.Exists(h => h.on == path && h is ForceFieldData);
        // Body, damage and sprite all hang on the collider flag: a marker stays a bare transform
        // even if its data sets them.
        if (block.collider)
        {
            // The trigger test comes first, so a trigger gets layer 0 whatever its body. Path
            // scans look for solid colliders on Ground and Block, so another layer here would make
            // the block invisible to the computer fighters' paths.
            go.Layer = block.trigger ? 0 : block.body == ArenaBody.Dynamic ? FightLayers.Block : FightLayers.Ground;
            Collider collider = block.shape switch
            {
                ArenaShape.Circle => AddCircle(go, block.size.X * 0.5f),
                ArenaShape.Triangle => AddTriangle(go, block.size),
                _ => AddBox(go, block.size),
            };
            collider.IsTrigger = block.trigger;
            // A static block gets no rigid body at all, only its collider.
            if (block.body != ArenaBody.Static)
            {
                var rb = go.AddComponent<Rigidbody2D>();
                rb.BodyType = block.body == ArenaBody.Dynamic ? RigidbodyType2D.Dynamic : RigidbodyType2D.Kinematic;
            }

            if (block.damage is { } damage)
            {
                var box = go.AddComponent<DamageBox>();
                // The match is exact and case-sensitive; any kind other than "thorn" becomes a
                // saw.
                box.kind = damage.kind == "thorn" ? DamageBox.Kind.Thorn : DamageBox.Kind.Saw;
                box.force = damage.force;
                box.towardsCenterOfMap = damage.towardsCenterOfMap;
                box.awayFromMe = damage.awayFromMe;
                box.setFlyingFor = damage.setFlyingFor;
                box.ignoreBlock = damage.ignoreBlock;
            }

            // A force field shows itself only while it runs, through its child.
            if (!isForceField)
            {
                var sr = go.AddComponent<SpriteRenderer>();
                sr.Sprite = block.shape switch
                {
                    ArenaShape.Circle => CircleSprite,
                    ArenaShape.Triangle => TriangleSprite,
                    _ => BoxSprite,
                };
                sr.Size = block.size;
                sr.Color = block.color.Length > 0 ? Color.FromHex(block.color) : palette;
            }
        }

        // Runs for markers too, since they may hold objects of their own. Children are placed
        // relative to this block, so they also follow its rotation.
        foreach (var child in block.children)
        {
            BuildBlock(go.Transform, child, path + "/" + child.name, palette, arena);
        }
    }

    private static BoxCollider2D AddBox(GameObject go, Vector2 size)
    {
        var c = go.AddComponent<BoxCollider2D>();
        c.Size = size;
        return c;
    }

    private static CircleCollider2D AddCircle(GameObject go, float radius)
    {
        var c = go.AddComponent<CircleCollider2D>();
        c.Radius = radius;
        return c;
    }

    /// <summary>
    /// Corners are laid out around the block's centre with the tip up: a size of (2, 1) gives (-1,
    /// -0.5), (1, -0.5) and (0, 0.5).
    /// </summary>
    private static PolygonCollider2D AddTriangle(GameObject go, Vector2 size)
    {
        var c = go.AddComponent<PolygonCollider2D>();
        var hx = size.X * 0.5f;
        var hy = size.Y * 0.5f;
        c.Points = [new Vector2(-hx, -hy), new Vector2(hx, -hy), new Vector2(0f, hy)];
        return c;
    }

    /// <summary>
    /// Puts the hazard's component on the block it names and copies its settings. The type of the
    /// data picks the case; a type without a case adds nothing.
    /// </summary>
    private static void AddHazard(GameObject root, MapTweener tweener, ArenaHazardData hazard)
    {
        var host = Find(root, hazard.on);
        switch (hazard)
        {
            case DropPlatformData d:
                var drop = host.AddComponent<DropPlatform>();
                drop.dropCountDown = d.dropCountDown;
                drop.rungRadius = d.rungRadius;
                break;
            case ForceFieldData:
                var field = host.AddComponent<ForceField>();
                // BuildBlock gave this block no sprite, so the visible part is made here, as a
                // child that can be shown apart from its host.
                var glow = new GameObject("Glow", host.Transform);
                // Only a box collider supplies the size; a host with another shape or none gets a
                // 1 by 1 glow.
                var size = host.GetComponent<BoxCollider2D>()?.Size ?? Vector2.One;
                var sr = glow.AddComponent<SpriteRenderer>();
                sr.Sprite = GlowSprite;
                sr.Size = size;
                sr.Color = new Color(0.53f, 0.75f, 0.82f, 0.25f);
                var updraft = glow.AddComponent<ParticleEmitter>();
                updraft.Sprite = SparkSprite;
                updraft.PlayOnAwake = false;
                updraft.Shape = EmitterShape.Cone;
                // Half the width, so the updraft spans the field: a box 4 wide gives a radius of
                // 2.
                updraft.ShapeRadius = size.X * 0.5f;
                updraft.RateOverTime = 30f;
                updraft.StartSpeedMin = 3f;
                updraft.StartSpeedMax = 6f;
                updraft.StartLifetimeMin = 0.4f;
                updraft.StartLifetimeMax = 0.8f;
                updraft.StartColor = new Color(0.8f, 0.95f, 1f, 0.8f);
                updraft.ConeAngle = 5f;
                field.effect = updraft;
                break;
            case RainingCubeData r:
                var rain = host.AddComponent<ItsRainingCube>();
                rain.top = Find(root, r.top).Transform;
                rain.map = tweener;
                rain.spawnRate = r.spawnRate;
                rain.maxNumCube = r.maxNumCube;
                break;
            case LaserbeamData l:
                var laser = host.AddComponent<Laserbeam>();
                var line = host.AddComponent<LineRenderer>();
                line.StartWidth = 0.25f;
                line.EndWidth = 0.25f;
                line.StartColor = new Color(1f, 0.25f, 0.2f, 0.95f);
                line.EndColor = new Color(1f, 0.55f, 0.3f, 0.9f);
                line.SortingOrder = 5;
                laser.laserbeam = line;
                laser.startRaycastPoint = Find(root, l.start).Transform;
                laser.endLaser = Find(root, l.end).Transform;
                laser.maxLaserDistance = l.maxLaserDistance;
                laser.damageTick = l.damageTick;
                // Parented to the beam's end object, so the sparks go wherever that object is
                // moved.
                var sparks = new GameObject("Sparks", laser.endLaser);
                var burst = sparks.AddComponent<ParticleEmitter>();
                burst.Sprite = SparkSprite;
                burst.PlayOnAwake = false;
                burst.RateOverTime = 40f;
                burst.StartLifetimeMin = 0.15f;
                burst.StartLifetimeMax = 0.35f;
                burst.StartSizeMin = 0.1f;
                burst.StartSizeMax = 0.2f;
                burst.StartColor = new Color(1f, 0.7f, 0.3f);
                burst.ConeAngle = 80f;
                break;
            case MovingPlatformsData m:
                var mover = host.AddComponent<MapPlatformMovingPro>();
                // The paths are resolved once into an array, so a wrong one fails here and the
                // mover does no lookups by name.
                mover.platformtomove = m.platforms.Select(p => Find(root, p)).ToArray();
                mover.xMaxPos = m.xMaxPos;
                mover.speed = m.speed;
                break;
            case RotatorData rot:
                var rotator = host.AddComponent<MapSpecialRotator>();
                var spin = host.AddComponent<TweenRotation>();
                var angle = host.Transform.LocalAngleZ;
                spin.From = new Vector3(0f, 0f, angle);
                // Turns on from the block's own angle: 30 with 360 degrees runs from 30 to 390,
                // which ends in the starting pose, so the loop shows no jump.
                spin.To = new Vector3(0f, 0f, angle + rot.degrees);
                spin.Duration = rot.duration;
                spin.Style = TweenStyle.Loop;
                // Must stay off at build time, or the block would spin before StartRotate is
                // called.
                spin.Enabled = false;
                rotator.rotator = spin;
                break;
            case FloatingPlatformsData f:
                host.AddComponent<PlatformFloatingPro>().objecttofloat = f.objects.Select(o => Find(root, o)).ToArray();
                break;
            case RopeData rope:
                var hinge = host.AddComponent<HingeJoint2D>();
                // The anchor is given in arena space, while the hinge wants it relative to the
                // host: a host at (2, 3) with its anchor at (2, 7) gives (0, 4). This holds for a
                // direct, unrotated child of the root.
                var local = rope.anchor - new Vector2(host.Transform.LocalPosition.X, host.Transform.LocalPosition.Y);
                // Switched off so that the connected anchor set below is kept instead of being
                // worked out by the joint.
                hinge.AutoConfigureConnectedAnchor = false;
                hinge.Anchor = local;
                hinge.ConnectedAnchor = rope.anchor;
                var ropeLine = host.AddComponent<LineRenderer>();
                ropeLine.StartColor = new Color(0.85f, 0.8f, 0.65f);
                ropeLine.EndColor = new Color(0.85f, 0.8f, 0.65f);
                ropeLine.SortingOrder = -1;
                host.AddComponent<ShowRope>();
                break;
            case OutOfBoundsData o:
                host.AddComponent<CheckPlayerOutOfBounds>().countToDie = o.countToDie;
                break;
        }
    }

    /// <summary>
    /// Splits "Beams/Left.TurnOn" into the object path "Beams/Left" and the method "TurnOn", and
    /// returns a delegate bound to that object's component. The component must already be attached,
    /// or making the delegate fails.
    /// </summary>
    private static Action Resolve(GameObject root, string call)
    {
        // Taking the last dot lets object names contain dots themselves.
        var dot = call.LastIndexOf('.');
        var host = Find(root, call[..dot]);
        var method = call[(dot + 1)..];
        return method switch
        {
            "TurnOn" => host.GetComponent<Laserbeam>()!.TurnOn,
            "TurnOff" => host.GetComponent<Laserbeam>()!.TurnOff,
            "PlayForceField" => host.GetComponent<ForceField>()!.PlayForceField,
            "StartRotate" => host.GetComponent<MapSpecialRotator>()!.StartRotate,
            "StopRotate" => host.GetComponent<MapSpecialRotator>()!.StopRotate,
            "StartFloat" => host.GetComponent<PlatformFloatingPro>()!.StartFloat,
            "CheckPlayers" => host.GetComponent<CheckPlayerOutOfBounds>()!.CheckPlayers,
            _ => throw new InvalidDataException($"'{call}' names no hazard method"),
        };
    }

    /// <summary>
    /// Looks up a path of names joined by "/" below the root and never returns null; the error
    /// names both the arena and the path, to lead back to the faulty entry in the data.
    /// </summary>
    private static GameObject Find(GameObject root, string path) =>
        root.Transform.Find(path)?.GameObject ?? throw new InvalidDataException($"arena '{root.Name}' has no '{path}'");
}
