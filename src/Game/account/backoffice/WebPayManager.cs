/*
 * Reads and writes the rating-prompt settings, forwards the diamond balance calls to PayManager
 * and controls the blocking request overlay. Awake builds the endpoint URLs, so it has to run
 * before any settings call. Each call goes through Send, which wraps the record in the account
 * envelope, posts it and passes the decoded answer to a completion. Reading a switch that is on
 * leads to a second read for its parameters, and the results land in static fields of Util. The
 * SDK parameters and the overlay live in AccountServices, not in this component.
 */
using System.Globalization;
using System.Text.Json;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Account;

/// <summary>
/// The persistent back-office component: the back office's parameters, the settings service (the rating-prompt
/// switches and parameters) and the cloud diamond balance calls.
/// </summary>
public sealed class WebPayManager : Component
{
    public const string ObjectName = "WebPayObject";
    public const string Tag = "WebPayManager";

    /// <summary>
    /// Filled in Awake for Get and Set only; Send turns any other kind into an empty URL.
    /// </summary>
    private readonly Dictionary<PayNetType, string> _urls = new();

    public static WebPayManager Instance => AccountServices.Current.WebPay;

    public bool isRequesting { get; internal set; }

    public static long localTimeStamp => DeviceClock.UtcNow.ToUnixTimeSeconds();

    public static long localTimeStampMill => DeviceClock.UtcNow.ToUnixTimeMilliseconds();

    /// <summary>
    /// Resolved through this component's own Runtime, whereas Instance and the public static
    /// methods go through AccountServices.Current.
    /// </summary>
    private AccountServices Services => AccountServices.For(Runtime);

    /// <summary>The SDK's parameters, read once per run (none when the SDK gives no readable document).</summary>
    public static ParamConfigs? GetParamConfigs() => GetParamConfigs(AccountServices.Current);

    /// <summary>
    /// False as well when the SDK gave no parameters, since null never equals 1.
    /// </summary>
    public static bool IsReleasePay() => GetParamConfigs()?.is_syn_release == 1;

    /// <summary>The SDK's header document as a map of strings.</summary>
    public static Dictionary<string, string> GetBasicDict()
    {
        try
        {
            var header = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(sdk.Sdk.GetHeader());
            // Strings are stored unquoted and other values as their raw JSON text: {"a":"x","b":5}
            // gives a = x and b = 5. A document that is just null gives an empty map.
            return header?.ToDictionary(p => p.Key, p => p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString() ?? string.Empty : p.Value.GetRawText())
                ?? new Dictionary<string, string>();
        }
        catch (JsonException)
        {
            return new Dictionary<string, string>();
        }
    }

    internal static ParamConfigs? GetParamConfigs(AccountServices services)
    {
        if (!services.ParamsRead)
        {
            // Set before parsing, so a null result is remembered too and the SDK is not asked
            // again.
            services.ParamsRead = true;
            services.Params = ParamConfigs.Parse(sdk.Sdk.GetString(sdk.SdkConst.JSON_NAME, 0, string.Empty));
        }

        return services.Params;
    }

    /// <summary>The deployment's base URL when its settings name one, else the SDK parameter "h5_tss_url".</summary>
    internal static string BaseUrl(AccountServices services)
    {
        var configured = services.Settings.BaseUrl;
        return (configured.Length > 0 ? configured : GetParamConfigs(services)?.h5_tss_url ?? string.Empty).TrimEnd('/');
    }

    /// <summary>
    /// Expects one of the two Open keys, because any key but LevelGuideOpen is handled as the
    /// game-duration switch.
    /// </summary>
    public void GetGuideOpenData(GuideConfigKey key)
    {
        Send(PayNetType.Get, new GetCustomizeConfig { configKey = key.ToString(), configVersion = -1 }, (u, b, t) => new GetSettingRequest(u, b, t), (LoginNetResponseData<SetCustomizeConfiCallBack> answer) =>
        {
            // A failed read leaves the switch in Util at its previous value.
            if (!answer.isSuccess || answer.dataObject == null)
            {
                return;
            }

            // Only the exact lower-case text "true" turns a switch on; "True" or "1" counts as
            // off.
            var on = answer.dataObject.configVal == "true";
            if (key == GuideConfigKey.LevelGuideOpen)
            {
                Util.LevelGuideOpen = on;
            }
            else
            {
                Util.GameDurationOpen = on;
            }

            if (on)
            {
                // The parameters are fetched only for a switch that is on: LevelGuideOpen leads to
                // LevelGuideData, GameDurationOpen to GameDurationData.
                GetGuideConfigData(key == GuideConfigKey.LevelGuideOpen ? GuideConfigKey.LevelGuideData : GuideConfigKey.GameDurationData);
            }
        });
    }

    public void GetGuideConfigData(GuideConfigKey key)
    {
        Send(PayNetType.Get, new GetCustomizeConfig { configKey = key.ToString(), configVersion = -1 }, (u, b, t) => new GetSettingRequest(u, b, t), (LoginNetResponseData<SetCustomizeConfiCallBack> answer) =>
        {
            var value = answer.dataObject?.configVal;
            if (!answer.isSuccess || string.IsNullOrEmpty(value))
            {
                return;
            }

            // configVal is itself a JSON document held in a string, so it needs this second parse.
            // Malformed text is logged and the earlier parameters stay in Util.
            try
            {
                if (key == GuideConfigKey.LevelGuideData)
                {
                    Util.LevelGuideConfigData = JsonSerializer.Deserialize<LevelGuideConfigData>(value);
                }
                else
                {
                    Util.GameDurationGuideConfigData = JsonSerializer.Deserialize<GameDurationGuideConfigData>(value);
                    // Must follow the assignment above, so that the new parameters are already in
                    // Util when this runs.
                    Services.Root?.OpenGameDurationGuideConTime();
                }
            }
            catch (JsonException e)
            {
                AccountLog.Error(Tag + "->setting unreadable: " + key + ", " + e.Message);
            }
        });
    }

    public void SetLevelGuideData1() => SetSetting(GuideConfigKey.LevelGuideOpen, "false");

    /// <summary>
    /// Serialized from the same type and with the same default options that GetGuideConfigData uses
    /// to read it back, so both sides must change together.
    /// </summary>
    public void SetLevelGuideData2() =>
        SetSetting(GuideConfigKey.LevelGuideData, JsonSerializer.Serialize(new LevelGuideConfigData { IntervalLevel = 1, num = 3, FirstLevelOpen = 1, JumpToClose = 0 }));

    public void SetGameDurationGuideData1() => SetSetting(GuideConfigKey.GameDurationOpen, "false");

    public void SetGameDurationGuideData2() =>
        SetSetting(GuideConfigKey.GameDurationData, JsonSerializer.Serialize(new GameDurationGuideConfigData { IntervalDuration = 20, num = 2, JumpToClose = 0 }));

    /// <summary>Loads the cloud data after a login; calls back only when the post succeeded.</summary>
    public void GetGemNum(Action<LoadGameData>? callback) => PayManager.GetGem((ok, data) =>
    {
        if (ok)
        {
            callback?.Invoke(data);
        }
    });

    public void SaveGemNum(int num) => PayManager.SaveData(num, null);

    public void ShowRequestingTips()
    {
        var services = Services;
        // A stored overlay means the tips are already showing, so repeated calls do not stack
        // dialogs.
        if (services.PayOverlay != null)
        {
            return;
        }

        isRequesting = true;
        FrameworkRuntime.Ui.Touchable = false;
        services.PayOverlay = SDialogManager.instance.OpenDialog<WebPayRequesting>();
    }

    /// <summary>
    /// Works without an open overlay too, and still restores touch input and clears isRequesting.
    /// </summary>
    public void HideRequestingTips()
    {
        var services = Services;
        services.PayOverlay?.Close();
        services.PayOverlay = null;
        FrameworkRuntime.Ui.Touchable = true;
        isRequesting = false;
    }

    protected override void Awake()
    {
        // The base URL is read once here; settings changed later do not reach these endpoints.
        var root = BaseUrl(Services) + "/hpay/app/config/";
        _urls[PayNetType.Get] = root + "get";
        _urls[PayNetType.Set] = root + "set";
    }

    /// <summary>
    /// The answer is only logged. A write does not touch Util, so the game sees the new value after
    /// its next read.
    /// </summary>
    private void SetSetting(GuideConfigKey key, string value) =>
        Send(PayNetType.Set, new SetCustomizeConfig { configKey = key.ToString(), configVersion = 1, configVal = value }, (u, b, t) => new SetSettingRequest(u, b, t), (LoginNetResponseData<SetCustomizeConfigCallBack> answer) =>
            AccountLog.Debug(Tag + "->set " + key + ": " + (answer.dataObject?.data ?? string.Empty)));

    /// <summary>A settings request: "basic" only (no "user_id"), in the account envelope, without the overlay.</summary>
    private void Send<TSend, TBack>(PayNetType kind, TSend record, Func<string, string, TimeSpan, JsonRequest> make, Action<LoginNetResponseData<TBack>> completion)
        where TSend : LoginNetRequestDataBase
    {
        record.basic = new BasicData { product_id = GameConfigSource.Current.ProductId };
        var body = JsonSerializer.Serialize(new LoginNetRequestData<TSend> { requestData = record }, AnswerDecoder.Json);
        // An unmapped kind yields an empty URL, which HttpBackOfficeClient answers with status 0
        // instead of this method throwing.
        var url = _urls.TryGetValue(kind, out var u) ? u : string.Empty;
        var services = Services;
        isRequesting = true;
        AccountLog.Debug("WebPayManager:" + AccountLog.MaskJson(body));
        services.Client.Send(make(url, body, services.Settings.RequestTimeout), answer =>
        {
            // Cleared before the completion runs, because a completion may start another Send, as
            // GetGuideOpenData does, and clearing afterwards would wipe the flag that request has
            // just set.
            isRequesting = false;
            if (answer.Completed)
            {
                AccountLog.Debug("WebPayManager->OK:" + url + ", text:" + AccountLog.MaskJson(System.Text.Encoding.UTF8.GetString(answer.Body ?? Array.Empty<byte>())));
            }
            else
            {
                // Failures are logged whether or not logging is on; they carry no request content.
                FrameworkLog.Warn(string.Format(CultureInfo.InvariantCulture, "WebPayManager->Failed:{0}, code:{1}, error:{2}", url, answer.Status, answer.Error));
            }

            // Runs after a failure as well, with a null body, so completions must check isSuccess
            // or allow for a missing dataObject.
            completion(AnswerDecoder.Decode<TBack>(Tag, answer.Completed ? answer.Body : null, services.Settings, decryptFirst: true));
        });
    }
}
