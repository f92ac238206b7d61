namespace ArenaDeck.Game.sdk.bridge.ios;

/// <summary>The other mobile platform's transport: this build has none.</summary>
public static class IosClass
{
    public static IBridge? Create() => null;
}
