using System.Text.Json;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Account;

public sealed partial class LoginNetManager
{
    public const string UserIndexKey = "user_index";
    public const string CurLoginIndexKey = "cur_login_index";
    public const string CurLoginIdKey = "cur_login_id";

    /// <summary>The ids this installation keeps an index under, so an id never takes over a key of the game.</summary>
    internal const string IndexedIdsKey = "user_index_ids";

    /// <summary>The owner-keyed dispatcher of <see cref="EventType.OnLogin"/>; nothing raises it.</summary>
    public sealed class Listener : SEventDispatch<EventType>
    {
        public void OnLogin(object owner, Action callback) => Add(owner, EventType.OnLogin, callback);
    }

    /// <summary>
    /// Logs the remembered user in again. The diamond balance follows the back office only when it answered:
    /// a refusal zeroes it, a success loads it; nobody remembered or no network leaves the local balance.
    /// </summary>
    public void QuiteLoginLastUser(Action<bool>? completion)
    {
        var account = LoginUIManager.GetLastUserAccount();
        var password = LoginUIManager.GetLastUserPwd();
        var phone = LoginUIManager.GetLastUserPhone();
        if ((account.Length == 0 && phone.Length == 0) || password.Length == 0)
        {
            completion?.Invoke(false);
            return;
        }

        var services = Services;
        var sent = SendLogin(new LoginNetSendLogin { email = account, phone = phone, password = password }, answer =>
        {
            if (answer.isSuccess)
            {
                services.WebPay.GetGemNum(data => services.Diamonds.Diamond = data.clientData?.wallet?.gem ?? 0);
            }
            else if (answer.code != LoginNetResponseData<LoginNetBackLogin>.RequestFailedCode)
            {
                services.Diamonds.Diamond = 0;
            }

            completion?.Invoke(answer.isSuccess);
        }, false);
        if (!sent)
        {
            completion?.Invoke(false);
        }
    }

    private void StoreLogin(LoginNetBackLogin? back)
    {
        // A missing id is kept as "", which the store can hold.
        _loginId = back?.id ?? string.Empty;
        _liveUserId = back?.liveUserId ?? string.Empty;
        var n = PlayerPrefsMgr.GetInt(UserIndexKey, 1);
        var usable = CanIndexUnder(_loginId);
        var p = usable ? PlayerPrefsMgr.GetInt(_loginId, 0) : 0;
        var c = PlayerPrefsMgr.GetInt(CurLoginIndexKey, 0);
        PlayerPrefsMgr.SetString(CurLoginIdKey, _loginId);
        var i = p >= 1 ? p : n;
        if (usable)
        {
            PlayerPrefsMgr.SetInt(_loginId, i);
            RememberIndexedId(_loginId);
        }

        if (!(p >= 1 && p == c))
        {
            PlayerPrefsMgr.SetInt(CurLoginIndexKey, i);
        }

        PlayerPrefsMgr.Save();
    }

    private void AdvanceUserIndex()
    {
        var n = PlayerPrefsMgr.GetInt(UserIndexKey, 1);
        PlayerPrefsMgr.SetInt(UserIndexKey, n + 1);
        PlayerPrefsMgr.SetInt(CurLoginIndexKey, n + 1);
        PlayerPrefsMgr.Save();
    }

    /// <summary>An id may name its own index key unless it is empty or the store already holds that key for something else.</summary>
    private static bool CanIndexUnder(string id)
    {
        if (id.Length == 0)
        {
            return false;
        }

        return !PlayerPrefsMgr.HasKey(id) || IndexedIds().Contains(id);
    }

    private static HashSet<string> IndexedIds()
    {
        try
        {
            return JsonSerializer.Deserialize<HashSet<string>>(PlayerPrefsMgr.GetString(IndexedIdsKey, "[]")) ?? new HashSet<string>();
        }
        catch (JsonException)
        {
            return new HashSet<string>();
        }
    }

    private static void RememberIndexedId(string id)
    {
        var ids = IndexedIds();
        if (ids.Add(id))
        {
            PlayerPrefsMgr.SetString(IndexedIdsKey, JsonSerializer.Serialize(ids));
        }
    }
}
