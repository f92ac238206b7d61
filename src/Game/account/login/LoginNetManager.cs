using System.Globalization;
using System.Text.Json;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Account;

/// <summary>
/// The account service's client: one request at a time, JSON envelopes in and out, and the login state of the
/// running game with the per-user index keys.
/// </summary>
public sealed partial class LoginNetManager : Component
{
    public const string Tag = "LoginNetManager";

    private readonly Dictionary<LoginNetType, string> _urls = new();
    private string? _loginId;
    private string _account = string.Empty;
    private string _phono = string.Empty;
    private long _errorResponseCode;
    private string _liveUserId = string.Empty;

    public enum EventType
    {
        OnLogin = 0,
    }

    public static LoginNetManager Instance => AccountServices.Current.LoginNet;

    public Listener listener { get; } = new();

    public bool isRequesting { get; private set; }

    /// <summary>The back office's id of the logged-in user; null before any login, "" after a logout.</summary>
    public string? loginId => _loginId;

    public string account => _account;

    public string phono => _phono;

    public string liveUserId => _liveUserId;

    public long errorResponseCode => _errorResponseCode;

    public bool isLogin => !string.IsNullOrEmpty(_loginId);

    public bool isSignUpOK => !string.IsNullOrEmpty(_account);

    public string URL => GetURL();

    public string MAIN_URL => GetURL() + "/hpay/sys/";

    public string Reward_URL => GetURL() + "/hpay/reward/";

    public static bool IsLog => Util.IsLog;

    public static long localTimeStamp => DeviceClock.UtcNow.ToUnixTimeSeconds();

    public static long localTimeStampMill => DeviceClock.UtcNow.ToUnixTimeMilliseconds();

    private AccountServices Services => AccountServices.For(Runtime);

    /// <summary>The base URL: the deployment's when it names one, else the SDK's "h5_tss_url".</summary>
    public string GetURL() => WebPayManager.BaseUrl(Services);

    public string UrlOf(LoginNetType kind) => _urls.TryGetValue(kind, out var url) ? url : string.Empty;

    /// <summary>The whole hours of a UTC offset: "+8", "0", "-5" (+5:30 gives "+5").</summary>
    public static string GetTimeZone(TimeSpan offset)
    {
        var hours = (int)offset.TotalHours;
        return hours > 0 ? "+" + hours.ToString(CultureInfo.InvariantCulture) : hours.ToString(CultureInfo.InvariantCulture);
    }

    public static string GetTimeZone() => GetTimeZone(DeviceClock.StandardOffset);

    /// <summary>The SDK's header document as a map; nothing calls it.</summary>
    public static Dictionary<string, string> GetBasicData() => WebPayManager.GetBasicDict();

    protected override void Awake()
    {
        var main = MAIN_URL;
        var root = GetURL();
        _urls[LoginNetType.Register] = main + "register";
        _urls[LoginNetType.Login] = main + "login";
        _urls[LoginNetType.Logout] = main + "logout";
        _urls[LoginNetType.RefreshToken] = main + "token/refresh";
        _urls[LoginNetType.ResetPwd] = main + "password/reset";
        _urls[LoginNetType.GetSecureCode] = main + "password/find";
        _urls[LoginNetType.VistorLogin] = main + "vistorLogin";
        _urls[LoginNetType.GetCoin] = root + "/ss-apis/acct/v1.0/extra_user/get_coin";
        _urls[LoginNetType.AddCoin] = root + "/ss-apis/acct/v1.0/extra_user/add_coin";
        _urls[LoginNetType.DeleteAccount] = main + "del";
        _urls[LoginNetType.UpLoadData] = main + "sync/data/upload";
        _urls[LoginNetType.LoadData] = main + "sync/data/load";
    }

    /// <summary>The envelope text of a request record: "basic" set, "user_id" set whenever a login id was.</summary>
    public string RequestDataToJson<T>(T data)
        where T : LoginNetRequestDataBase
    {
        data.basic = new BasicData { product_id = GameConfigSource.Current.ProductId };
        if (_loginId != null)
        {
            data.user_id = _loginId;
        }

        return JsonSerializer.Serialize(new LoginNetRequestData<T> { requestData = data }, AnswerDecoder.Json);
    }

    public LoginNetResponseData<T> ByteToResponseData<T>(byte[]? bytes) => AnswerDecoder.Decode<T>(Tag, bytes, Services.Settings, decryptFirst: false);

    public bool SendLogin(LoginNetSendLogin data, Action<LoginNetResponseData<LoginNetBackLogin>>? completion, bool requestTips)
    {
        if (isRequesting)
        {
            return false;
        }

        _account = data.email ?? string.Empty;
        _phono = data.phone ?? string.Empty;
        ClearLoginId();
        Post(LoginNetType.Login, RequestDataToJson(data), (u, b, t) => new LoginRequest(u, b, t), requestTips, bytes =>
        {
            var answer = ByteToResponseData<LoginNetBackLogin>(bytes);
            if (answer.isSuccess)
            {
                StoreLogin(answer.dataObject);
            }

            completion?.Invoke(answer);
        });
        return true;
    }

    public bool SendRegisterAccount(LoginNetSendRegister data, Action<LoginNetResponseData<object>>? completion)
    {
        if (isRequesting)
        {
            return false;
        }

        Post(LoginNetType.Register, RequestDataToJson(data), (u, b, t) => new RegisterRequest(u, b, t), true, bytes =>
        {
            var answer = ByteToResponseData<object>(bytes);
            if (answer.isSuccess)
            {
                _account = data.email;
                PlayerPrefsMgr.SignInSuccessUpdateKey();
            }

            completion?.Invoke(answer);
        });
        return true;
    }

    public bool SendGetSecureCode(LoginNetSendGetSecureCode data, Action<LoginNetResponseData<LoginEmpty>>? completion)
    {
        if (isRequesting)
        {
            return false;
        }

        Post(LoginNetType.GetSecureCode, RequestDataToJson(data), (u, b, t) => new SecureCodeRequest(u, b, t), true, bytes => completion?.Invoke(ByteToResponseData<LoginEmpty>(bytes)));
        return true;
    }

    public bool SendResetPwd(LoginNetSendResetPwd data, Action<LoginNetResponseData<LoginNetBackResetPwd>>? completion)
    {
        if (isRequesting)
        {
            return false;
        }

        Post(LoginNetType.ResetPwd, RequestDataToJson(data), (u, b, t) => new ResetPasswordRequest(u, b, t), true, bytes => completion?.Invoke(ByteToResponseData<LoginNetBackResetPwd>(bytes)));
        return true;
    }

    /// <summary>Deletes the account on the back office; on success the local account is reset and the user index advances.</summary>
    public bool SendDeleteAccount(Action<LoginNetResponseData<bool>>? completion)
    {
        if (isRequesting)
        {
            return false;
        }

        Post(LoginNetType.DeleteAccount, RequestDataToJson(new DeleteAccount()), (u, b, t) => new DeleteAccountRequest(u, b, t), true, bytes =>
        {
            var answer = ByteToResponseData<LoginNetResponseData<bool>>(bytes);
            if (answer.isSuccess)
            {
                ClearLoginId();
                ResetAccount();
                AdvanceUserIndex();
            }

            // The message goes along too, so a refusal is not shown as a missing network.
            completion?.Invoke(new LoginNetResponseData<bool> { code = answer.code, message = answer.message, description = answer.description });
        });
        return true;
    }

    public bool SendLogout(Action<LoginNetResponseData<bool>>? completion)
    {
        if (isRequesting || !isLogin)
        {
            return false;
        }

        ResetAccount();
        AdvanceUserIndex();
        completion?.Invoke(new LoginNetResponseData<bool> { code = 200 });
        return true;
    }

    /// <summary>The same local steps as a logout; nothing calls it.</summary>
    public bool SendAccountDeletion(Action<LoginNetResponseData<bool>>? completion) => SendLogout(completion);

    public bool SendVisitorLogin(Action<LoginNetResponseData<LoginNetBackVisitorLogin>>? completion)
    {
        if (isRequesting)
        {
            return false;
        }

        var data = new LoginNetSendVistorLogin
        {
            uuid = sdk.Sdk.GetGaId(),
            timeZone = GetTimeZone(),
            userId = LoginUIManager.GetLastVistorUserId(),
        };
        ClearLoginId();
        Post(LoginNetType.VistorLogin, RequestDataToJson(data), (u, b, t) => new VisitorLoginRequest(u, b, t), true, bytes =>
        {
            var answer = ByteToResponseData<LoginNetBackVisitorLogin>(bytes);
            if (answer.isSuccess)
            {
                _loginId = answer.dataObject?.id ?? string.Empty;
                LoginUIManager.SetLastVistorUserId(_loginId);
                PlayerPrefsMgr.Save();
                OnLoginSuccessful();
            }

            completion?.Invoke(answer);
        });
        return true;
    }

    public bool SendRefreshToken(Action<LoginNetResponseData<LoginNetBackRefreshToken>>? completion)
    {
        if (isRequesting || !isLogin)
        {
            return false;
        }

        Post(LoginNetType.RefreshToken, RequestDataToJson(new LoginNetRequestDataBase()), (u, b, t) => new RefreshTokenRequest(u, b, t), false, bytes => completion?.Invoke(ByteToResponseData<LoginNetBackRefreshToken>(bytes)));
        return true;
    }

    /// <summary>Posts a coin grant without the busy test; the answer is ignored. Nothing calls it.</summary>
    public void AddGoldHttp(long gold)
    {
        if (!isLogin)
        {
            return;
        }

        var body = RequestDataToJson(new LoginNetGetGetCoin { goldCoin = gold, userId = _loginId! });
        Post(LoginNetType.AddCoin, body, (u, b, t) => new AddCoinRequest(u, b, t), true, _ => { }, checkBusy: false);
    }

    /// <summary>Forgets the logged-in user and the remembered one; the diamond balance goes to 0.</summary>
    public void ResetAccount()
    {
        ClearLoginId();
        _account = string.Empty;
        _phono = string.Empty;
        PlayerPrefsMgr.DeleteKey("cur_login_id");
        PlayerPrefsMgr.DeleteKey(LoginUIManager.LastAccountKey);
        PlayerPrefsMgr.DeleteKey(LoginUIManager.LastPasswordKey);
        PlayerPrefsMgr.DeleteKey(LoginUIManager.LastPhoneKey);
        PlayerPrefsMgr.SetString(LoginUIManager.LastAccountKey, string.Empty);
        PlayerPrefsMgr.SetString(LoginUIManager.LastPasswordKey, string.Empty);
        PlayerPrefsMgr.SetString(LoginUIManager.LastPhoneKey, string.Empty);
        PlayerPrefsMgr.Save();
        Services.Diamonds.Diamond = 0;
    }

    public void OnLoginSuccessful() => LoginBigTips.ShowTips("Login Successful");

    /// <summary>Marks the login dialog's fields when the back office named wrong credentials.</summary>
    public void OnLoginError(LoginNetSendLogin sent, LoginNetResponseData<LoginNetBackLogin> answer)
    {
        if (answer.isRejectLogin || answer.isForceLogin || string.IsNullOrEmpty(answer.message))
        {
            return;
        }

        LoginUIManager.OpenDialog<LoginDialog>().ShowTagErrorState();
    }

    // A clear keeps "set but empty" apart from "never set", which the envelope tells the back office.
    private void ClearLoginId() => _loginId = _loginId == null ? null : string.Empty;

    private void Post(LoginNetType kind, string body, Func<string, string, TimeSpan, JsonRequest> make, bool requestTips, Action<byte[]?> completion, bool checkBusy = true)
    {
        if (checkBusy)
        {
            isRequesting = true;
        }

        if (requestTips)
        {
            LoginUIManager.ShowRequestingTips();
        }

        var url = UrlOf(kind);
        AccountLog.Debug("kvx LoginNetManager:" + AccountLog.MaskJson(body) + ", url:" + url);
        var services = Services;
        services.Client.Send(make(url, body, services.Settings.RequestTimeout), answer =>
        {
            if (requestTips)
            {
                LoginUIManager.HideRequestingTips();
            }

            if (checkBusy)
            {
                isRequesting = false;
            }

            if (answer.Completed)
            {
                AccountLog.Debug("LoginNetManager->OK:" + url + ", text:" + AccountLog.MaskJson(System.Text.Encoding.UTF8.GetString(answer.Body ?? Array.Empty<byte>())));
                completion(answer.Body);
            }
            else
            {
                _errorResponseCode = answer.Status;
                AccountLog.Debug(string.Format(CultureInfo.InvariantCulture, "LoginNetManager->Failed:{0}, code:{1}, error:{2}", url, answer.Status, answer.Error));
                completion(null);
            }
        });
    }
}
