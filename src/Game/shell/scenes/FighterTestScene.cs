/*
 * Registers a named scene and builds it in code: shared game objects first, then the camera, the
 * ground and last the fighters. Each fighter comes from FighterTemplate and gets a
 * FighterDemoDriver that moves it, so no input is needed. Build can also be called directly and
 * returns the fighters in the order of the routines table.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>
/// A scene to look at fighters: a floor and two ledges, the fight camera, and four fighters that stand, walk,
/// jump, and walk while jumping. Registered under <see cref="Name"/>; the host loads it by name.
/// </summary>
public static class FighterTestScene
{
    public const string Name = "FighterTest";

    /// <summary>
    /// Build reads this by fighter index, so it needs at least as many names as there are routines.
    /// </summary>
    public static readonly string[] Names = ["Player", "Nova", "Brick", "Zephyr"];

    public static void Register(Runtime runtime)
    {
        // Skips a template that is already registered, so this can run after other code has set up
        // FighterTemplate.
        if (!runtime.Templates.Contains(FighterTemplate.Name))
        {
            FighterTemplate.Register(runtime);
        }

        runtime.Scenes.Register(Name, _ => Build(runtime));
    }

    /// <summary>Builds the scene's contents in the scene being built; returns the four fighters.</summary>
    public static Player[] Build(Runtime runtime)
    {
        // Creates the catalogue only if there is none, so an instance from earlier setup is
        // reused.
        if (GameFollowData.Instance == null)
        {
            new GameObject("GameFollowData").AddComponent<GameFollowData>();
        }

        new GameObject("CharacterStats").AddComponent<CharacterStats>();
        new GameObject("GameTimer").AddComponent<GameTimer>();
        new GameObject("ShowDamage").AddComponent<ShowDamage>();
        var clock = new GameObject("TimeHandler").AddComponent<TimeHandler>();
        clock.StartGame();

        var camera = FightCamera.Create(runtime, new CameraSettings { baseSize = 6.5f, shakeMagnitude = 0.2f });
        var focus = new GameObject("Focus").Transform;
        focus.Position = new Vector3(0f, 3.2f, 0f);
        // The camera follows a fixed point rather than a fighter, which keeps the view on the
        // whole stage.
        camera.target = focus;
        camera.Transform.Position = new Vector3(0f, 3.2f, -10f);

        Ground("Floor", new Vector2(0f, -0.5f), new Vector2(26f, 1f));
        Ground("LedgeLeft", new Vector2(-8f, 2.6f), new Vector2(4f, 0.5f));
        Ground("LedgeRight", new Vector2(8f, 2.6f), new Vector2(4f, 0.5f));

        // Start heights lie above the ground: the ledge tops are at 2.6 + 0.25 = 2.85 and the
        // floor top is at 0, so the fighters drop into place.
        var routines = new[]
        {
            (new Vector3(-8f, 4.5f, 0f), FighterDemoDriver.Routine.Stand),
            (new Vector3(-2.5f, 1.2f, 0f), FighterDemoDriver.Routine.Walk),
            (new Vector3(2.5f, 1.2f, 0f), FighterDemoDriver.Routine.Jump),
            (new Vector3(8f, 4.5f, 0f), FighterDemoDriver.Routine.WalkAndJump),
        };
        new GameObject("PlayerManager").AddComponent<PlayerManager>();
        var fighters = new Player[routines.Length];
        for (var i = 0; i < routines.Length; i++)
        {
            var go = runtime.Instantiate(FighterTemplate.Name, routines[i].Item1, Quaternion.Identity);
            var p = go.GetComponent<Player>()!;
            PlayerManager.RegisterPlayer(p);
            p.playerID = i;
            p.nameAI = Names[i];
            // Fighter 0 is left as a non-AI player; the other three are switched to AI.
            if (i > 0)
            {
                p.SetAI();
            }

            p.skinHandler?.SetCharacterSkin();
            // FighterDemoDriver.Update does nothing until this is set.
            p.isPlaying = true;
            var driver = go.AddComponent<FighterDemoDriver>();
            driver.routine = routines[i].Item2;
            // The last fighter walks on a ledge that spans x from 6 to 10, so its range is cut to
            // 1.2 and it turns near 6.8 and 9.2. A range of 3 would take it over the edge.
            driver.range = i == 3 ? 1.2f : 3f;
            fighters[i] = p;
        }

        return fighters;
    }

    /// <summary>
    /// Makes one solid block: the collider and the body sprite share the same size, so what is seen
    /// matches what fighters stand on.
    /// </summary>
    private static void Ground(string name, Vector2 center, Vector2 size)
    {
        var go = new GameObject(name) { Layer = FightLayers.Ground };
        go.Transform.Position = new Vector3(center, 1f);
        go.AddComponent<BoxCollider2D>().Size = size;
        var body = go.AddComponent<SpriteRenderer>();
        body.Sprite = FighterSprites.RoundedSquare;
        body.Size = size;
        body.Color = Color.FromBytes(58, 66, 86);
        body.SortingOrder = 0;
        var top = new GameObject("Edge", go.Transform);
        // Places the 0.12-high strip flush with the top: for a height of 1 its centre is at 0.5 -
        // 0.06 = 0.44, so its upper side is at 0.5.
        top.Transform.LocalPosition = new Vector3(0f, (size.Y * 0.5f) - 0.06f, 0f);
        var edge = top.AddComponent<SpriteRenderer>();
        edge.Sprite = FighterSprites.Bar;
        edge.Size = new Vector2(size.X - 0.1f, 0.12f);
        edge.Color = Color.FromBytes(120, 134, 168);
        edge.SortingOrder = 1;
    }
}
