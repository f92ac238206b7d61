using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Diagnostics;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Game.Fight;

namespace ArenaDeck.Bench.Benchmarks;

/// <summary>
/// Four armed fighters walking and jumping in a closed box with 100 live projectiles bouncing off its walls, and the fighters firing
/// short-lived shots all the while, so projectiles are taken from and given back to the pool every frame.
/// </summary>
internal sealed class ProjectileBenchScene : IDisposable
{
    public const int Fighters = 4;
    public const int LiveProjectiles = 100;

    private readonly List<Player> _fighters = new();
    private readonly List<GameObject> _bouncers = new();
    private int _frame;

    public ProjectileBenchScene()
    {
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        Runtime = new Runtime(new RuntimeOptions
        {
            Log = new RecordingLog(),
            RealClock = new ManualClock(),
            RandomSeed = 7,
            ContentRoot = content,
            PreferencesPath = Path.Combine(Path.GetTempPath(), "arenadeck-bench-prefs.json"),
        });
        FighterTemplate.Register(Runtime);
        WeaponTemplates.RegisterAll(Runtime);
        new GameObject("TimeHandler").AddComponent<TimeHandler>().StartGame();
        Box(new Vector2(0f, -0.5f), new Vector2(60f, 1f));
        Box(new Vector2(0f, 30.5f), new Vector2(60f, 1f));
        Box(new Vector2(-30.5f, 15f), new Vector2(1f, 32f));
        Box(new Vector2(30.5f, 15f), new Vector2(1f, 32f));
        for (var i = 0; i < Fighters; i++)
        {
            var go = Runtime.Instantiate(FighterTemplate.Name, new Vector3((i - 1.5f) * 12f, 1.2f, 0f), Quaternion.Identity);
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

        var pool = SpawnPool.For(Runtime);
        for (var i = 0; i < LiveProjectiles; i++)
        {
            var angle = i * 2.39996f;
            var at = new Vector3(-25f + (i % 10) * 5f, 8f + (i / 10) * 2f, 0f);
            var dir = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f);
            var shooter = _fighters[i % Fighters];
            var go = pool.Spawn(WeaponCatalog.ProjectilePrefix + "bouncy", at, Rotations.LookRotation(dir, Vector3.UnitZ));
            go.GetComponent<ProjectileInit>()!.OFFLINE_Init_noAmmoUse(shooter.playerID, 1, 0.01f, 0.5f, true);
            go.GetComponent<RayHitReflect>()!.Arm(int.MaxValue, 1f, 1f);
            go.GetComponent<RemoveAfterSeconds>()!.seconds = float.MaxValue;
            go.GetComponent<MoveTransform>()!.gravity = 0f;
            _bouncers.Add(go);
        }

        // Warm the pools: shots, sparks and hit sounds taken and given back many times.
        for (var i = 0; i < 4000; i++)
        {
            Step();
        }
    }

    public Runtime Runtime { get; }

    /// <summary>Projectiles alive now (the bouncers and the fighters' shots in flight).</summary>
    public int Live => Runtime.FindAll<ProjectileHit>().Count;

    /// <summary>One frame at 60 a second; every fighter fires a short-lived shot a few times a second.</summary>
    public void Step()
    {
        _frame++;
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

        Runtime.Frame(1f / 60f);
    }

    public void Dispose() => Runtime.Dispose();

    private static void Box(Vector2 center, Vector2 size)
    {
        var go = new GameObject("Wall") { Layer = FightLayers.Ground, Tag = ProjectileHit.BlockTag };
        go.Transform.Position = new Vector3(center, 0f);
        go.AddComponent<BoxCollider2D>().Size = size;
    }
}
