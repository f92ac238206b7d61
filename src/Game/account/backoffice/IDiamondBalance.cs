namespace ArenaDeck.Game.Account;

/// <summary>The player's diamond balance as the progress store keeps it; the account layer reads and sets it through this.</summary>
public interface IDiamondBalance
{
    int Diamond { get; set; }
}
