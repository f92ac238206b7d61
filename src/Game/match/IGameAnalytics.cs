namespace ArenaDeck.Game.Match;

/// <summary>Analytics events raised by the fight.</summary>
public interface IGameAnalytics
{
    void OnCharacterDie(int side);
}
