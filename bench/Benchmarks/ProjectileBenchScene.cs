using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Diagnostics;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Engine.Randomness;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Bench.Benchmarks;

/// <summary>
/// Four armed fighters walking and jumping among live projectiles, the fighters firing short-lived shots all the
/// while, so projectiles are taken from and given back to the pool every frame. In the closed box the projectiles
/// bounce off its walls for ever; in a game arena (its blocks, hazards and timers) each lives its normal span and is
/// replaced by a fresh one somewhere on screen, so the count stays put.
/// </summary>
internal sealed class ProjectileBenchScene : IDisposable
{
    public const int Fighters = 4;

    private readonly List<Player> _fighters = new();
    private readonly List<GameObject> _bouncers = new();
    private readonly SeededRandom _placement = new(11);
    private readonly bool _inArena;
    private int _frame;

    /// <param name="projectiles">Live projectiles to keep.</param>
    /// <param name="arena">A game arena by name, or null for the closed box.</param>
    public ProjectileBenchScene(int projectiles = 100, string? arena = null)
    {
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        Runtime = new Runtime(new RuntimeOptions
        {
            // Debug lines dropped, as the game's own log does unless asked for them.
            Log = new RecordingLog { RecordDebug = false },
            RealClock = new ManualClock(),
            RandomSeed = 7,
            ContentRoot = content,
            PreferencesPath = Path.Combine(Path.GetTempPath(), "arenadeck-bench-prefs.json"),
        });
        FighterTemplate.Register(Runtime);
        WeaponTemplates.RegisterAll(Runtime);
        new GameObject("TimeHandler").AddComponent<TimeHandler>().StartGame();
        _inArena = arena != null;
        var spawns = BuildGround(arena, content);
        for (var i = 0; i < Fighters; i++)
        {
            var go = Runtime.Instantiate(FighterTemplate.Name, new Vector3(spawns[i % spawns.Count], 0f), Quaternion.Identity);
            var p = go.GetComponent<Player>()!;
            p.playerID = i;
            p.isPlaying = true;
            var driver = go.AddComponent<FighterDemoDriver>();
            driver.routine = FighterDemoDriver.Routine.WalkAndJump;
            driver.jumpEvery = 1.1f + (i * 0.1f);
            p.holding!.holdablePrefab = WeaponCatalog.GunPrefix + "SMG";
            p.holding.SpawnGun();
            _fighters.Add(p);
        }

        for (var i = 0; i < 30; i++)
        {
            Runtime.Frame(1f / 60f);
        }

        for (var i = 0; i < projectiles; i++)
        {
            _bouncers.Add(_inArena ? SpawnOnScreen() : SpawnInBox(i));
        }

        // Warm the pools: shots, sparks and hit sounds taken and given back many times.
        for (var i = 0; i < 4000; i++)
        {
            Step();
        }

        // The row is about live projectiles: one that lost its projectiles would measure an empty box.
        if (!_inArena && _bouncers.Any(b => !SpawnPool.IsLive(b)))
        {
            throw new InvalidOperationException($"{_bouncers.Count(b => !SpawnPool.IsLive(b))} of {projectiles} projectiles died in the box");
        }
    }

    public Runtime Runtime { get; }

    /// <summary>One frame at 60 a second; every fighter fires a short-lived shot a few times a second.</summary>
    public void Step()
    {
        _frame++;
        if (_inArena)
        {
            for (var i = 0; i < _bouncers.Count; i++)
            {
                if (!SpawnPool.IsLive(_bouncers[i]))
                {
                    _bouncers[i] = SpawnOnScreen();
                }
            }
        }

        for (var i = 0; i < _fighters.Count; i++)
        {
            var p = _fighters[i];
            var a = (_frame * 0.05f) + i;
            p.movement.aimDirection = new Vector3(MathF.Cos(a), MathF.Abs(MathF.Sin(a)) + 0.2f, 0f);
            if ((_frame + i * 5) % 20 == 0)
            {
                p.Gun!.Attack(0f, true, 1f, 1f, false);
            }

            // Keep them alive and standing: the shots are about cost, not about the fight's outcome.
            p.health = p.maxHealth;
        }

        DrawnFrame.Run(Runtime);
    }

    public void Dispose() => Runtime.Dispose();

    // The box's walls, or the arena slid in; returns where the fighters stand.
    private List<Vector2> BuildGround(string? arena, string content)
    {
        if (arena == null)
        {
            Box(new Vector2(0f, -0.5f), new Vector2(60f, 1f));
            Box(new Vector2(0f, 30.5f), new Vector2(60f, 1f));
            Box(new Vector2(-30.5f, 15f), new Vector2(1f, 32f));
            Box(new Vector2(30.5f, 15f), new Vector2(1f, 32f));
            return [new(-18f, 1.2f), new(-6f, 1.2f), new(6f, 1.2f), new(18f, 1.2f)];
        }

        MatchTemplates.Register(Runtime);
        GameUtils.screenSize = new Vector2(17.78f, 10f);
        var data = ArenaCatalogue.LoadArena(content, arena);
        ArenaBuilder.Register(Runtime, data);
        var map = Runtime.Instantiate(data.TemplateName, Vector3.Zero, Quaternion.Identity).GetComponent<MapTweener>()!;
        map.ShowMap();
        for (var i = 0; i < 60; i++)
        {
            Runtime.Frame(1f / 60f);
        }

        return data.spawnPoints.Select(p => p + new Vector2(0f, 0.5f)).ToList();
    }

    private GameObject SpawnInBox(int i)
    {
        var angle = i * 2.39996f;
        // Each hundred on the same grid, shifted a little from the hundred before.
        var at = new Vector3(-25f + (i % 10 * 5f) + (i / 100 * 0.45f), 8f + (i / 10 % 10 * 2f), 0f);
        var go = Bouncer(at, new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f), _fighters[i % Fighters]);
        go.GetComponent<RemoveAfterSeconds>()!.seconds = float.MaxValue;
        return go;
    }

    private GameObject SpawnOnScreen()
    {
        var at = new Vector3(_placement.Range(-16f, 16f), _placement.Range(-6f, 8f), 0f);
        var angle = _placement.Range(0f, MathF.Tau);
        return Bouncer(at, new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f), _fighters[_placement.Next(Fighters)]);
    }

    private GameObject Bouncer(Vector3 at, Vector3 dir, Player shooter)
    {
        var go = SpawnPool.For(Runtime).Spawn(WeaponCatalog.ProjectilePrefix + "bouncy", at, Rotations.LookRotation(dir, Vector3.UnitZ));
        // Handed the gun itself: the box has no roster to find a fighter's gun by id in, and a projectile whose gun
        // is not found is removed at once.
        go.GetComponent<ProjectileInit>()!.FiredBy(shooter.Gun!, 1, 0.01f, 0.5f, countShot: false);
        go.GetComponent<RayHitReflect>()!.Arm(int.MaxValue, 1f, 1f);
        go.GetComponent<MoveTransform>()!.gravity = 0f;
        return go;
    }

    private static void Box(Vector2 center, Vector2 size)
    {
        var go = new GameObject("Wall") { Layer = FightLayers.Ground, Tag = ProjectileHit.BlockTag };
        go.Transform.Position = new Vector3(center, 0f);
        go.AddComponent<BoxCollider2D>().Size = size;
    }
}
