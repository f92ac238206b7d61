namespace ArenaDeck.Game.Account;

/// <summary>Opens a web page in the system browser.</summary>
public interface IUrlOpener
{
    void Open(string url);
}
