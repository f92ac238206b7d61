using System.Numerics;

namespace ArenaDeck.Game.Fight;

/// <summary>The roster of a runtime without a match roster: it knows no fighter, so a lone fighter aims at nobody.</summary>
public sealed class NoFighters : IFighterRoster
{
    public static readonly NoFighters Instance = new();

    private NoFighters()
    {
    }

    public int EmojiCount => 1;

    public Player? GetPlayerWithID(int playerID) => null;

    public Player? GetClosestPlayerToAim(Vector3 position, int caller, bool needVision) => null;

    public void GetPlayersNotInID(int playerID, bool needAlive, List<Player> results)
    {
    }

    public void GetPlayersInID(int playerID, List<Player> results)
    {
    }

    public bool IsAllAIDie() => true;
}
