/*
 * Keeps the fighters of a fight in one list, in the order they registered, and answers each query
 * by scanning it from the front. The queries skip entries whose IsAlive is false, so such a
 * fighter may stay listed without being returned. IsAlive and dead are separate tests: a fighter
 * with dead set is still found by the id lookups.
 */
using System.Numerics;

namespace ArenaDeck.Game.Fight;

/// <summary>The default roster: fighters register themselves when created and leave when destroyed; a fighter's id is its player id.</summary>
public sealed class SceneRoster : IFighterRoster
{
    private readonly List<Player> _players = new();

    public IReadOnlyList<Player> Players => _players;

    /// <summary>Emoji count of the default roster (the emoji list of the fighter content).</summary>
    public int EmojiCount { get; set; } = 1;

    public void Register(Player player)
    {
        // A second entry would make the fighter appear twice in the list queries.
        if (!_players.Contains(player))
        {
            _players.Add(player);
        }
    }

    public void Unregister(Player player) => _players.Remove(player);

    public Player? GetPlayerWithID(int playerID)
    {
        foreach (var p in _players)
        {
            if (p.IsAlive && p.playerID == playerID)
            {
                return p;
            }
        }

        return null;
    }

    public Player? GetClosestPlayerToAim(Vector3 position, int caller, bool needVision)
    {
        Player? best = null;
        var bestDistance = float.MaxValue;
        foreach (var p in _players)
        {
            if (!p.IsAlive || p.dead || p.playerID == caller)
            {
                continue;
            }

            var pos = p.Transform.Position;
            var b = Vector2.Distance(new Vector2(position.X, position.Y), new Vector2(pos.X, pos.Y));
            // Distance ignores depth, and the strict comparison lets the earlier registration win
            // a tie.
            if (b < bestDistance)
            {
                bestDistance = b;
                best = p;
            }
        }

        return best;
    }

    /// <summary>
    /// Appends without clearing, so whatever the caller's list already holds stays in it.
    /// </summary>
    public void GetPlayersNotInID(int playerID, bool needAlive, List<Player> results)
    {
        foreach (var p in _players)
        {
            if (p.IsAlive && p.playerID != playerID && (!needAlive || !p.dead))
            {
                results.Add(p);
            }
        }
    }

    public void GetPlayersInID(int playerID, List<Player> results)
    {
        foreach (var p in _players)
        {
            if (p.IsAlive && p.playerID == playerID)
            {
                results.Add(p);
            }
        }
    }

    /// <summary>
    /// Searches for one AI fighter still standing, so a roster without AI fighters also gives true.
    /// </summary>
    public bool IsAllAIDie()
    {
        foreach (var p in _players)
        {
            if (p.IsAlive && p.AI && !p.dead)
            {
                return false;
            }
        }

        return true;
    }
}
