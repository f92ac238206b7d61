/*
 * Runs the arena side of a match: it instantiates an arena template at the origin and keeps that
 * arena's MapTweener and spawn points for the rest of the match code. FirstTimeShowMap sets up the
 * first arena, the opening card choice and the fighters. Later arenas come through SpawnMap(true),
 * which MapTweener.DestroyMap calls once the old arena has slid out. As long as the match's
 * startGame is false, each spawn also revives and re-arms the fighters.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>Chooses and creates the arenas of a match, re-arms the computer fighters between rounds and keeps the spawn points.</summary>
public sealed class MapController : SingletonMonoBehavior<MapController>
{
    /// <summary>Arena templates of ordinary rounds.</summary>
    public string[] mapPrefabList = [];

    /// <summary>The arena template of the tutorial's first match.</summary>
    public string mapTutorial = "";

    public MapTweener? currentMap;

    public SpriteRenderer? bgMap;

    public Sprite[] allBGs = [];

    /// <summary>The supply box template.</summary>
    public string deathMatchBox = MatchTemplates.SupplyBox;

    /// <summary>Index of the template drawn last; 21 before the first draw.</summary>
    public int mapId = 21;

    public SpawnPoint[]? pointsToSpawn;

    /// <summary>The scene's arena controller when there is one; never creates one.</summary>
    public static MapController? Existing => Present;

    public void FirstTimeShowMap()
    {
        if (bgMap != null)
        {
            bgMap.Transform.LocalScale = new Vector3(2f, 2f, 1f);
            // Index 2 needs at least three backgrounds; with fewer, the current sprite stays.
            if (allBGs.Length > 2)
            {
                bgMap.Sprite = allBGs[2];
            }

            bgMap.Color = new Color(180f / 255f, 180f / 255f, 180f / 255f, 1f);
        }

        // Stays 21 if SpawnMap takes the tutorial arena, because that branch draws no index.
        mapId = 21;
        var mode = GameFollowData.Instance?.playingGameMode ?? GameMode.Survival;
        if (mode == GameMode.SandBox)
        {
            SpawnMap(true);
        }
        else
        {
            // The arena is created without its slide, so the choice of 3 cards out of 8 comes
            // first.
            SpawnMap(false);
            PanelSelectCard.Open(8, 3);
        }

        FakeOnlController.Instance.GetRandomeName();
        var assigner = PlayerAssigner.instance;
        if (assigner != null)
        {
            assigner.Create(false);
            assigner.Create(true);
            assigner.Create(true);
            assigner.Create(true);
            if (assigner.mainPlayer is Player human)
            {
                GameController.Instance.MovementController?.SetPlayerBlock(human);
            }
        }
    }

    public void SpawnMap(bool showImmediately)
    {
        string template;
        // The tutorial arena is used only while TutorialCompleted is 0 and a template is set;
        // otherwise the draw below applies.
        if (GameData.TutorialCompleted == 0 && mapTutorial.Length > 0)
        {
            template = mapTutorial;
        }
        else
        {
            Runtime.Log.Info("mapId: " + mapId);
            Runtime.Log.Info("mapPrefabList.Length: " + mapPrefabList.Length);
            // The upper bound is exclusive, so 5 templates give 0 to 4. The list must not be
            // empty, and the same arena can come up twice in a row.
            mapId = Runtime.Random.Range(0, mapPrefabList.Length);
            template = mapPrefabList[mapId];
        }

        var root = Runtime.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        // Replaces the reference while the previous arena may still exist: DestroyMap destroys its
        // own object only after this method returns.
        currentMap = root.GetComponent<MapTweener>();
        if (showImmediately)
        {
            currentMap?.ShowMap();
        }

        pointsToSpawn = FindSpawnPoints(root);
        MatchNavigation.Instance?.UseArena(root);
        var controller = GameController.Existing;
        if (PlayerManager.Instance is { } roster && controller != null && !controller.startGame)
        {
            RearmComputerFighters(roster, controller);
        }
    }

    /// <summary>
    /// Searches the current arena only if no spawn has filled the cache; without an arena the
    /// result is an empty array, not null.
    /// </summary>
    public SpawnPoint[] GetSpawnPoints()
    {
        if (pointsToSpawn == null && currentMap != null)
        {
            pointsToSpawn = FindSpawnPoints(currentMap.GameObject);
        }

        return pointsToSpawn ?? [];
    }

    /// <summary>Death Match's supply box, dropped from above the next respawn position.</summary>
    public void SpawnWeaponCache()
    {
        if (currentMap is not { IsAlive: true } map)
        {
            return;
        }

        var p = map.GetRespawnPosition();
        var half = GameController.Existing?.screenSize ?? new Vector3(GameUtils.screenSize, 0f);
        // A half-height of 10 puts the box at y = 12.5, above the top wall, which MapGround places
        // at y = 10.
        var box = Runtime.Instantiate(deathMatchBox, new Vector3(p.X, 1.25f * half.Y, p.Z), Quaternion.Identity);
        // As a child of the arena, the box is destroyed along with it. The scale is set after
        // parenting because it is relative to the parent.
        box.Transform.SetParent(map.Transform);
        box.Transform.LocalScale = new Vector3(0.8f, 0.8f, 0.8f);
        if (box.GetComponent<Rigidbody2D>() is { } rb)
        {
            rb.AddTorque(Runtime.Random.Range(-100f, 100f));
            rb.AddForce(new Vector2(0f, -Runtime.Random.Range(0f, 20f)), ForceMode2D.Impulse);
            // Registration tags the box as a block, gives it a random mass from 2000 and makes
            // IsThisMapPhysic true.
            map.AddPhysicBlock(rb);
        }
    }

    /// <summary>
    /// Looks at direct children only and keeps their order, which matters because fighter i starts
    /// at spawn point i.
    /// </summary>
    private static SpawnPoint[] FindSpawnPoints(GameObject arena)
    {
        var list = new List<SpawnPoint>();
        foreach (var child in arena.Transform.Children)
        {
            if (child.GameObject.GetComponent<SpawnPoint>() is { } sp)
            {
                list.Add(sp);
            }
        }

        return list.ToArray();
    }

    private void RearmComputerFighters(PlayerManager roster, GameController controller)
    {
        foreach (var p in roster.players)
        {
            // Fighter 0 is not revived and gets no random card here; it only receives a weapon
            // after the loop.
            if (p.playerID == 0)
            {
                continue;
            }

            if (p.GetComponentInChildren<PlayerAI>(true) is { } pilot)
            {
                pilot.enableMovement = false;
            }

            p.healthHandler.Revive(true);
            p.SetHealthStats();
            p.holding?.GetGunAndSpawn();
            ComputerOffHand.Draw(Runtime, p.playerID);

            controller.GiveRandomCard(p);
        }

        roster.GetPlayerWithID(0)?.holding?.GetGunAndSpawn();
        // Runs last, when SpawnMap has already stored the new arena's spawn points.
        roster.CallMovePlayers();
    }
}
