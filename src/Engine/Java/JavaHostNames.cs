namespace ArenaDeck.Engine.Java;

/// <summary>Where the host application publishes itself to native code: the player class and its activity field.</summary>
public static class JavaHostNames
{
    public const string PlayerClass = "org.arenadeck.host.GamePlayer";

    public const string ActivityField = "currentActivity";
}
