/*
 * Builds one fighter per Create call and prepares it for the match. Each call instantiates the
 * template at a spawn point, registers the fighter with the roster, fills its weapon list, and
 * then sets it up either as a computer fighter or as the human. The order matters: the id must be
 * assigned before the off-hand draw, and the weapon list filled before a gun is chosen.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>Creates the match's four fighters from the fighter template at the arena's spawn points.</summary>
public sealed class PlayerAssigner : Component
{
    /// <summary>The fighter template.</summary>
    public string playerPrefab = MatchTemplates.Fighter;

    public int maxPlayers = 4;

    public List<BaseCharacter> players = new(4);

    public BaseCharacter? mainPlayer;

    public int playerIDToSet = -1;

    public static PlayerAssigner? instance => SingletonRegistry.FindCurrent<PlayerAssigner>();

    public void Create(bool isAi)
    {
        Runtime.Log.Info("Player Create");
        if (players.Count >= maxPlayers)
        {
            return;
        }

        var roster = PlayerManager.Instance;
        // Read before RegisterPlayer adds the fighter, so the id equals its index in the roster:
        // with two fighters present, the new one gets 2. The same number picks the spawn point,
        // and the origin serves when there are too few points.
        playerIDToSet = roster?.players.Count ?? players.Count;
        var points = MapController.Instance.GetSpawnPoints();
        var at = playerIDToSet < points.Length ? points[playerIDToSet].localStartPos : Vector3.Zero;
        var fighter = Runtime.Instantiate(playerPrefab, at, Quaternion.Identity).GetComponent<Player>()
            ?? throw new InvalidOperationException($"The fighter template '{playerPrefab}' has no Player.");
        players.Add(fighter);
        RegisterPlayer(fighter, playerIDToSet);
        var follow = GameFollowData.Instance;
        FillWeaponList(fighter, follow);
        var mode = follow?.playingGameMode ?? GameMode.Survival;
        if (isAi)
        {
            fighter.nameAI = FakeOnlController.Instance.NameRandom();
            fighter.SetAI();
            if (fighter.GetComponentInChildren<PlayerAI>(true) == null)
            {
                new GameObject("AI", fighter.Transform).AddComponent<PlayerAI>();
            }

            fighter.holding?.GetGunAndSpawn();
            if (mode == GameMode.DeathMatch)
            {
                // Death Match takes the skills of seats 1 and 2 from the follow data, rewriting
                // both for each computer fighter created; without that data both become 0.
                GameData.CurrentOffHandAi1Id = follow?.Player2OffhandID ?? 0;
                GameData.CurrentOffHandAi2Id = follow?.Player3OffhandID ?? 0;
            }
            else
            {
                ComputerOffHand.Draw(Runtime, fighter.playerID);
            }
        }
        else
        {
            fighter.nameAI = GameData.PlayerName;
            mainPlayer = fighter;

            // The match's controls (buttons and keys) drive the human.
            fighter.movement.controlledElseWhere = true;
            if (fighter.holding is { } holding)
            {
                var list = fighter.weaponList;
                var id = GameData.CurrentMainHandId;
                // An id outside the list falls back to the first gun, and an empty list leaves the
                // template's own weapon: with six guns, id 9 gives entry 0.
                holding.holdablePrefab = id >= 0 && id < list.Count ? list[id] : list.Count > 0 ? list[0] : holding.holdablePrefab;
                holding.SpawnGun();
            }
        }

        fighter.skinHandler?.SetCharacterSkin();
        // The body starts out of the physics simulation; the roster's switches or a respawn bring
        // it back.
        fighter.playerVel.simulated = false;
        fighter.playerVel.isKinematic = true;
    }

    /// <summary>The fighter's weapons are the main-hand catalogue's guns, by main-hand id.</summary>
    public static void FillWeaponList(BaseCharacter fighter, GameFollowData? follow)
    {
        ArgumentNullException.ThrowIfNull(fighter);
        // A list that already has guns is kept, so a repeated call adds no duplicates.
        if (fighter.weaponList.Count > 0 || follow == null)
        {
            return;
        }

        foreach (var item in follow.mainHandList)
        {
            fighter.weaponList.Add(WeaponCatalog.GunPrefix + item.gun);
        }
    }

    public void RegisterPlayer(BaseCharacter player, int playerID)
    {
        if (player is Player p)
        {
            PlayerManager.RegisterPlayer(p);
            p.AssignPlayerID(playerID);
        }
    }

    protected override void Awake() => SingletonRegistry.For(Runtime).Register(this);

    protected override void OnDestroy()
    {
        // Unregisters only while it is still the current one, so a late destroy does not remove a
        // successor.
        if (instance == this)
        {
            SingletonRegistry.For(Runtime).Unregister(this);
        }
    }
}
