using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Account;

/// <summary>The store's page of the game: the desktop has no store app, so its public web page opens in the browser.</summary>
internal static class StorePage
{
    public const string WebDetails = "https://play.google.com/store/apps/details?id=";

    public static void Open(AccountServices services) =>
        services.Browser.Open(WebDetails + Uri.EscapeDataString(GameConfigSource.Current.PackageName));
}
