namespace ArenaDeck.Game.Account;

/// <summary>Sends requests to the back office; every answer arrives on the main thread, exactly once.</summary>
public interface IBackOfficeClient
{
    void Send(BackOfficeRequest request, Action<BackOfficeAnswer> done);
}
