namespace ArenaDeck.Game.Account;

/// <summary>Restarting the application exists only on the phone; the desktop logs the request.</summary>
public static class LoginUtil
{
    public static void ResetApp() => AccountLog.Error(" ResetApp");
}
