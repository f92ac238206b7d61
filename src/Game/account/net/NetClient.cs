using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using ArenaDeck.Game.Account.Encrypt;
using ArenaDeck.Game.Account.Net.Encrypt;

namespace ArenaDeck.Game.Account.Net;

/// <summary>
/// Posts a parameter map as an encrypted, signed form: AES under a fresh IV, the IV RSA-encrypted in a header,
/// an MD5 signature over payload and time stamp. The answer's data is decrypted with the response IV.
/// </summary>
public static class NetClient
{
    public const string Tag = "NetClient";
    public const string SchemeTag = "s0514";

    internal static readonly JsonSerializerOptions Json = new() { IncludeFields = true, PropertyNameCaseInsensitive = false };

    /// <summary>Posts and calls back once with the typed answer; a transport failure or unreadable answer calls nothing.</summary>
    /// <param name="make">Builds the request of the caller's kind from the URL, payload, headers and time-out.</param>
    public static void PostWithUrl<T>(
        string url, Dictionary<string, object?> parameters, Action<bool, T>? callback, Func<string, string, IEnumerable<KeyValuePair<string, string>>, TimeSpan, SecureFormRequest> make)
        where T : new()
    {
        var services = AccountServices.Current;
        var settings = services.Settings;
        var plain = JsonSerializer.Serialize(parameters, Json);
        AccountLog.Debug("NetClient--- 请求接口:" + url + " \n 请求参数:" + AccountLog.MaskJson(plain));
        if (!settings.HasKeys)
        {
            // The shipped game has no back office: nothing is sent, as with a missing network.
            AccountLog.Debug("NetClient--- 未配置密钥: " + url);
            return;
        }

        string payload, rsaIv;
        try
        {
            var iv = AESHelper.GenerateIV(16);
            payload = AESHelper.Encrypt(plain, settings.RequestKey, iv);
            rsaIv = RsaEncrypt(iv, settings.RsaPublicKeyXml);
        }
        catch (Exception e) when (e is CryptographicException or FormatException)
        {
            AccountLog.Error("NetClient--- 加密失败: " + url + ", " + e.GetType().Name);
            return;
        }

        var stamp = LocalTimeSpan().ToString(CultureInfo.InvariantCulture);
        var sign = MD5Helper.CreateMD5(settings.SignKey + payload + settings.SignKey + stamp + settings.SignKey);
        var headers = new[]
        {
            new KeyValuePair<string, string>("s-encode-v1", SchemeTag),
            new KeyValuePair<string, string>("s-encode-rsa", rsaIv),
            new KeyValuePair<string, string>("s-encode-sign", sign),
            new KeyValuePair<string, string>("s-encode-timestamp", stamp),
            new KeyValuePair<string, string>("REQ_POST_ID", "0"),
        };
        services.Client.Send(make(url, payload, headers, settings.FormTimeout), answer => OnAnswer(url, answer, settings, callback));
    }

    public static T Covert<T>(string json) => JsonSerializer.Deserialize<T>(json, Json)!;

    public static long LocalTimeSpan() => Framework.DeviceClock.UtcNow.ToUnixTimeMilliseconds();

    internal static string RsaEncrypt(string iv, string publicKeyXml)
    {
        using var rsa = RSA.Create();
        rsa.FromXmlString(publicKeyXml);
        return Convert.ToBase64String(rsa.Encrypt(Encoding.UTF8.GetBytes(iv), RSAEncryptionPadding.Pkcs1));
    }

    private static void OnAnswer<T>(string url, BackOfficeAnswer answer, BackOfficeSettings settings, Action<bool, T>? callback)
        where T : new()
    {
        if (!answer.Completed)
        {
            AccountLog.Debug(Tag + "--- 收到接口:" + url + " \n 失败: " + answer.Status + ", " + answer.Error);
            return;
        }

        if (answer.Body is not { Length: > 0 } body)
        {
            AccountLog.Debug(Tag + "--- 收到接口:" + url + " \n 返回数据为空");
            callback?.Invoke(false, new T());
            return;
        }

        try
        {
            var resp = JsonSerializer.Deserialize<ApiResp>(body, Json);
            if (resp == null)
            {
                return;
            }

            if (resp.code == 200)
            {
                var decrypted = AESHelper.Decrypt(resp.data ?? string.Empty, settings.RequestKey, settings.ResponseIv);
                AccountLog.Debug(Tag + "--- 收到接口:" + url + " \n 收到数据:" + AccountLog.MaskJson(decrypted));
                var value = Covert<T>(decrypted);
                callback?.Invoke(true, value ?? new T());
                return;
            }

            AccountLog.Debug(string.Format(CultureInfo.InvariantCulture, "{0}--- 收到接口:{1} \n 错误码:{2}, 错误信息:{3}, {4}", Tag, url, resp.code, resp.description, resp.message));
            callback?.Invoke(false, new T());
        }
        catch (Exception e) when (e is JsonException or CryptographicException or FormatException or NotSupportedException)
        {
            // Unreadable or undecryptable: the caller never waits for this callback.
            AccountLog.Debug(Tag + "--- 收到接口:" + url + " \n 无法读取: " + e.GetType().Name);
        }
    }
}
