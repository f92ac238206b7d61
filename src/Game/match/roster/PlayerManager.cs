/*
 * Holds the match's fighters and answers who is alive, near or visible, with fighters entering
 * through the static RegisterPlayer. Targeting queries share one sight test, CanSeePlayer, which
 * casts against the wall layers and reuses a single result object. The per-id switches set
 * playing, simulation and kinematic state separately, while Move and BlinkMove freeze a fighter,
 * relocate it and, if asked, hand it to Restore. Scratch lists are shared between calls, so
 * queries must not be interleaved.
 */
using System.Collections;
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Engine.Routines;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Match;

/// <summary>
/// The fighters of a match in creation order (a fighter's id is its index): queries by id, life and line of sight,
/// state switches for all fighters at once, and moves to spawn points.
/// </summary>
public sealed class PlayerManager : Component, IFighterRoster
{
    /// <summary>Layers that block a line of sight.</summary>
    public int canSeePlayerMask = (1 << FightLayers.Ground) | (1 << FightLayers.Block);

    public List<Player> players = new(4);

    /// <summary>
    /// Consulted when a fighter registers: while true, the newcomer starts playing at once.
    /// </summary>
    public bool playersShouldBeActive;

    /// <summary>
    /// One object reused by each sight test; copy the values needed before testing again, because
    /// the next call overwrites them.
    /// </summary>
    public CanSeeInfo canSeeInfo = new();

    private readonly List<RaycastHit2D> _hits = new();
    private readonly List<Player> _scratch = new();

    /// <summary>The roster of the current runtime; the fight reaches the same one through <see cref="MatchServices.Roster"/>.</summary>
    public static PlayerManager? Instance => SingletonRegistry.FindCurrent<IFighterRoster>() as PlayerManager;

    /// <summary>Emoji a fighter can show: the fighter's own emoji list, capped by the name controller's pictures when there is one.</summary>
    public int EmojiCount
    {
        get
        {
            // The smaller count wins so that an index is valid in both lists: 8 pictures and 5
            // emoji of the fighter's own give 5. A controller that is not registered is still
            // looked for in the runtime.
            var own = FighterTemplate.EmojiCountOf(Runtime);
            var names = SingletonRegistry.For(Runtime).FindLive<FakeOnlController>() ?? Runtime.FindFirst<FakeOnlController>();
            return names != null ? Math.Min(names.emoji.Count, own) : own;
        }
    }

    public static void RegisterPlayer(Player player)
    {
        // With no roster registered the fighter is silently left out, and id queries will not find
        // it.
        var roster = Instance;
        if (roster == null)
        {
            return;
        }

        roster.players.Add(player);
        if (roster.playersShouldBeActive)
        {
            player.isPlaying = true;
        }
    }

    public Player? GetPlayerWithID(int playerID)
    {
        foreach (var p in players)
        {
            if (p.playerID == playerID)
            {
                return p;
            }
        }

        return null;
    }

    public Player[] GetPlayersInID(int playerID) => players.Where(p => p.playerID == playerID).ToArray();

    public void GetPlayersInID(int playerID, List<Player> results)
    {
        foreach (var p in players)
        {
            if (p.playerID == playerID)
            {
                results.Add(p);
            }
        }
    }

    public Player[] GetPlayersNotInID(int playerID, bool needAlive)
    {
        _scratch.Clear();
        GetPlayersNotInID(playerID, needAlive, _scratch);
        // Copied out, so the caller's array survives the next use of the scratch list.
        return _scratch.ToArray();
    }

    public void GetPlayersNotInID(int playerID, bool needAlive, List<Player> results)
    {
        foreach (var p in players)
        {
            if (p.playerID != playerID && (!needAlive || !p.dead))
            {
                results.Add(p);
            }
        }
    }

    /// <summary>
    /// Also true when the roster has no computer fighters at all.
    /// </summary>
    public bool IsAllAIDie()
    {
        foreach (var p in players)
        {
            if (p.AI && !p.dead)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Nobody alive counts too, so a round in which the last two die together still ends.
    /// </summary>
    public bool IsMaxOneSurvive()
    {
        var alive = 0;
        foreach (var p in players)
        {
            if (!p.dead)
            {
                alive++;
            }
        }

        return alive < 2;
    }

    /// <summary>A living fighter other than <paramref name="caller"/>, drawn uniformly; vision is not asked.</summary>
    public Player? GetRandomPlayerToAim(int caller, bool needVision)
    {
        _ = needVision;
        _scratch.Clear();
        GetPlayersNotInID(caller, true, _scratch);
        // Null when no other fighter lives; the check also keeps the draw from running on an empty
        // range.
        return _scratch.Count == 0 ? null : _scratch[Runtime.Random.Range(0, _scratch.Count)];
    }

    public Player? GetClosestPlayerToAim(Vector3 position, int caller, bool needVision)
    {
        Player? best = null;
        var bestDistance = float.MaxValue;
        foreach (var p in players)
        {
            if (p.dead || p.playerID == caller)
            {
                continue;
            }

            var pos = p.Transform.Position;
            var b = Vector2.Distance(new Vector2(position.X, position.Y), new Vector2(pos.X, pos.Y));
            // Distance is compared before sight, so a ray is cast only for a fighter nearer than
            // the best so far. The strict comparison keeps the earlier fighter on a tie, and depth
            // is ignored.
            if (b < bestDistance && (!needVision || CanSeePlayer(new Vector2(position.X, position.Y), p).canSee))
            {
                bestDistance = b;
                best = p;
            }
        }

        return best;
    }

    public Player? GetClosestPlayer(Vector2 refPos, Vector2 forward)
    {
        Player? best = null;
        var bestScore = float.MaxValue;
        foreach (var p in players)
        {
            if (p.dead || !CanSeePlayer(refPos, p).canSee)
            {
                continue;
            }

            var to = p.playerVel.position - refPos;
            // Adds distance to the angle in degrees, so aim usually outweighs nearness: a fighter
            // 5 units away at 90 degrees scores 95 and loses to one 20 units straight ahead, who
            // scores 20.
            var score = to.Length() + AngleBetween(forward, to);
            if (score < bestScore)
            {
                bestScore = score;
                best = p;
            }
        }

        return best;
    }

    /// <summary>
    /// The sight test from a point to a fighter's body: the nearest wall on the sight layers in between blocks it;
    /// fighters and spawned attacks never do.
    /// </summary>
    public CanSeeInfo CanSeePlayer(Vector2 from, BaseCharacter? player)
    {
        // Starts as a clear line at infinite distance, which any wall hit then undercuts. hitPoint
        // is not reset, so it is meaningful only when a wall blocked this very test.
        canSeeInfo.canSee = true;
        canSeeInfo.distance = float.PositiveInfinity;
        if (player == null)
        {
            canSeeInfo.canSee = false;
            return canSeeInfo;
        }

        var to = player.playerVel.position - from;
        var length = to.Length();
        // Points that practically coincide get no direction, which avoids dividing by almost zero;
        // no ray is cast and the fighter counts as visible.
        var d = length < 0.00001f ? Vector2.Zero : to / length;
        _hits.Clear();
        if (d != Vector2.Zero)
        {
            Runtime.Physics.RaycastAll(from, d, length, canSeePlayerMask, _hits);
        }

        foreach (var hit in _hits)
        {
            // The components are looked up on the root because the collider hit may sit on a child
            // object.
            var root = hit.Transform.Root.GameObject;
            if (root.GetComponent<SpawnedAttack>() != null || root.GetComponent<BaseCharacter>() != null)
            {
                continue;
            }

            // Each hit is compared, so the nearest wall is found whatever order the hits arrive
            // in.
            if (hit.Distance < canSeeInfo.distance)
            {
                canSeeInfo.canSee = false;
                canSeeInfo.hitPoint = hit.Point;
                canSeeInfo.distance = hit.Distance;
            }
        }

        return canSeeInfo;
    }

    public void SetPlayersPlaying(bool playing, int playerID)
    {
        // The flag is shared by the whole roster even though the loop changes only fighters with
        // the given id.
        playersShouldBeActive = playing;
        foreach (var p in players)
        {
            if (p.playerID == playerID)
            {
                p.isPlaying = playing;
            }
        }
    }

    public void SetPlayersSimulated(bool simulated, int playerID)
    {
        playersShouldBeActive = simulated;
        foreach (var p in players)
        {
            if (p.playerID == playerID)
            {
                p.playerVel.simulated = simulated;
            }
        }
    }

    public void SetPlayersKinematic(bool kinematic, int playerID)
    {
        playersShouldBeActive = kinematic;
        foreach (var p in players)
        {
            if (p.playerID == playerID)
            {
                p.playerVel.isKinematic = kinematic;
            }
        }
    }

    public void SetPlayersCollider(bool enable)
    {
        foreach (var p in players)
        {
            p.EnableCollider(enable);
        }
    }

    public void EnablePlayersCollider(bool flag) => SetPlayersCollider(flag);

    public void SetPlayerCanTakeDamage(bool flag)
    {
        foreach (var p in players)
        {
            p.healthHandler.canTakeDamage = flag;
        }
    }

    public void SetPlayerRealTargetBasedOnStage(int stage)
    {
        var offset = MatchTables.AimOffsetForStage(stage);
        foreach (var p in players)
        {
            p.SetTargetDistance(offset);
        }
    }

    public void CallMovePlayers() => MovePlayers(MapController.Instance.GetSpawnPoints());

    /// <summary>Every fighter glides to the spawn point of its index, colliders off until play opens.</summary>
    public void MovePlayers(SpawnPoint[] spawnPoints)
    {
        SetPlayersCollider(false);
        // Stops at the shorter of the two lists; a fighter without a spawn point stays where it
        // is, though its collider is already off.
        for (var i = 0; i < players.Count && i < spawnPoints.Length; i++)
        {
            StartRoutine(Move(players[i], spawnPoints[i].localStartPos, false));
        }
    }

    /// <summary>
    /// Freezes the fighter before starting the glide, so physics and play do not interfere with it.
    /// Without the revive flag the routine ends there and the fighter stays frozen until other code
    /// switches it on.
    /// </summary>
    public IEnumerator Move(Player player, Vector3 targetPos, bool reviveRightAfterMove)
    {
        player.isPlaying = false;
        player.playerVel.simulated = false;
        player.playerVel.isKinematic = true;
        player.EnableCollider(false);
        player.MovePlayer(targetPos);
        if (!reviveRightAfterMove)
        {
            yield break;
        }

        // Waits ten per cent beyond moveDuration, 0.55 seconds for a duration of 0.5, in real time
        // so that slow motion does not stretch it.
        yield return Wait.RealSeconds(1.1f * player.moveDuration);
        Restore(player);
    }

    public void MoveOnePlayerAndRespawn(int id, Vector3 destination)
    {
        if (GetPlayerWithID(id) is { } p)
        {
            BlinkMove(p, destination, true);
        }
    }

    /// <summary>
    /// The same freeze as Move, but the position is set at once, so the revive can follow in the
    /// same call without a wait.
    /// </summary>
    public void BlinkMove(Player player, Vector3 targetPos, bool reviveRightAfterMove)
    {
        player.isPlaying = false;
        player.playerVel.simulated = false;
        player.playerVel.isKinematic = true;
        player.EnableCollider(false);
        player.Transform.Position = targetPos;
        if (reviveRightAfterMove)
        {
            Restore(player);
        }
    }

    protected override void Awake() => SingletonRegistry.For(Runtime).Register<IFighterRoster>(this);

    protected override void OnDestroy() => SingletonRegistry.For(Runtime).Unregister<IFighterRoster>(this);

    /// <summary>
    /// Reverses the freeze and also allows damage again. The revive call comes last, when body,
    /// collider and play state are already back.
    /// </summary>
    private static void Restore(Player player)
    {
        player.playerVel.simulated = true;
        player.playerVel.isKinematic = false;
        player.isPlaying = true;
        player.healthHandler.canTakeDamage = true;
        player.EnableCollider(true);
        player.healthHandler.CallRevive();
    }

    private static float AngleBetween(Vector2 a, Vector2 b)
    {
        // A vector of no length has no angle and counts as straight ahead, 0 degrees.
        var lengths = a.Length() * b.Length();
        if (lengths < 1e-15f)
        {
            return 0f;
        }

        // Rounding can push the ratio just past 1, where Acos yields NaN; that score would lose
        // each comparison and the fighter would never be picked.
        var cos = Math.Clamp(Vector2.Dot(a, b) / lengths, -1f, 1f);
        return MathF.Acos(cos) * 180f / MathF.PI;
    }
}
