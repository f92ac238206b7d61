/*
 * Reads and writes the player's cloud diamond balance by building a parameter map and handing it
 * to NetClient with a factory for the request type to post. Both calls take the account from the
 * current LoginNet. WebPayManager passes its own gem calls through here.
 */
using ArenaDeck.Game.Account.Net;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Account;

/// <summary>The cloud game data over the encrypted form: load the wallet, upload a new balance.</summary>
public static class PayManager
{
    public static void GetGem(Action<bool, LoadGameData>? callback)
    {
        var login = AccountServices.Current.LoginNet;
        // When nobody is logged in, userId is sent as null and the post still goes out.
        var parameters = new Dictionary<string, object?>
        {
            ["userId"] = login.isLogin ? login.loginId : null,
            ["basic"] = new BasicData { product_id = GameConfigSource.Current.ProductId },
        };
        NetClient.PostWithUrl(login.UrlOf(LoginNetType.LoadData), parameters, callback, (u, p, h, t) => new LoadDataRequest(u, p, h, t));
    }

    /// <summary>Uploads the balance; the answer is not read.</summary>
    public static void SaveData(int num, Action<bool, LoadGameData>? callback)
    {
        var login = AccountServices.Current.LoginNet;
        // The balance travels nested: num = 50 is sent as data.wallet.gem = 50, the same
        // ClientData shape that LoadGameData carries back.
        var parameters = new Dictionary<string, object?>
        {
            ["userId"] = login.isLogin ? login.loginId : null,
            ["data"] = new ClientData { wallet = new Wallet { gem = num } },
            ["basic"] = new BasicData { product_id = GameConfigSource.Current.ProductId },
        };
        NetClient.PostWithUrl(login.UrlOf(LoginNetType.UpLoadData), parameters, callback, (u, p, h, t) => new UploadDataRequest(u, p, h, t));
    }
}
