using System.Numerics;

namespace ArenaDeck.Game.Fight;

/// <summary>What the fight asks of the roster of a match: fighters by id, the nearest opponent and whether every computer fighter is dead.</summary>
public interface IFighterRoster
{
    Player? GetPlayerWithID(int playerID);

    /// <summary>The nearest living fighter whose id differs from <paramref name="caller"/>, first on ties.</summary>
    Player? GetClosestPlayerToAim(Vector3 position, int caller, bool needVision);

    /// <summary>Living or dead fighters with another id, roster order.</summary>
    void GetPlayersNotInID(int playerID, bool needAlive, List<Player> results);

    /// <summary>Fighters with this id, roster order.</summary>
    void GetPlayersInID(int playerID, List<Player> results);

    bool IsAllAIDie();

    /// <summary>Number of emoji pictures a fighter can show.</summary>
    int EmojiCount { get; }
}
