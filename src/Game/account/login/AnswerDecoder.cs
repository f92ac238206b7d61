using System.Security.Cryptography;
using System.Text.Json;
using ArenaDeck.Game.Account.Encrypt;

namespace ArenaDeck.Game.Account;

/// <summary>Turns an answer body into a typed response: plain objects, JSON text or text under the response cipher.</summary>
internal static class AnswerDecoder
{
    internal static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    /// <param name="decryptFirst">String data is always put through the response cipher first (the settings service).</param>
    public static LoginNetResponseData<T> Decode<T>(string tag, byte[]? bytes, BackOfficeSettings settings, bool decryptFirst)
    {
        if (bytes is not { Length: > 0 })
        {
            return LoginNetResponseData<T>.Failed();
        }

        LoginNetResponseData<T>? response;
        try
        {
            response = JsonSerializer.Deserialize<LoginNetResponseData<T>>(bytes, Json);
        }
        catch (JsonException e)
        {
            AccountLog.Error(tag + "->unreadable answer: " + e.Message);
            return LoginNetResponseData<T>.Failed();
        }

        if (response == null)
        {
            return LoginNetResponseData<T>.Failed();
        }

        response.description ??= string.Empty;
        response.message ??= string.Empty;
        var data = response.data;
        if (data.ValueKind is JsonValueKind.True or JsonValueKind.False)
        {
            if (data.GetBoolean() is T flag)
            {
                response.dataObject = flag;
            }

            return response;
        }

        if (TryDecryptData(tag, data, settings, decryptFirst, out T? value))
        {
            response.dataObject = value;
        }
        else if (data.ValueKind is JsonValueKind.String or JsonValueKind.Object)
        {
            AccountLog.Error(tag + "->data not usable as " + typeof(T).Name);
        }

        return response;
    }

    private static bool TryDecryptData<T>(string tag, JsonElement data, BackOfficeSettings settings, bool decryptFirst, out T? value)
    {
        value = default;
        switch (data.ValueKind)
        {
            case JsonValueKind.String:
                var text = data.GetString() ?? string.Empty;
                if (text.Length == 0)
                {
                    return false;
                }

                if (!decryptFirst && TryRead(text, out value))
                {
                    return true;
                }

                try
                {
                    var plain = AESHelper.Decrypt(text, settings.RequestKey, settings.ResponseIv);
                    value = JsonSerializer.Deserialize<T>(plain, Json);
                    return value != null;
                }
                catch (Exception e) when (e is CryptographicException or FormatException or JsonException or ArgumentException)
                {
                    // Neither the data nor the decrypted text is written out: both may hold account details.
                    AccountLog.Debug(tag + "->数据解密失败, 类型:" + typeof(T).Name + " \n--->>>> 数据: (" + text.Length + " chars) \n--->>>>> Exception:" + e.GetType().Name);
                    if (typeof(T) == typeof(string))
                    {
                        value = (T)(object)text;
                        return true;
                    }

                    return false;
                }

            case JsonValueKind.Object:
                try
                {
                    value = JsonSerializer.Deserialize<T>(data.GetRawText(), Json);
                    return value != null;
                }
                catch (JsonException e)
                {
                    AccountLog.Debug(tag + "->数据解密失败, 类型:" + typeof(T).Name + " \n--->>>>> Exception:" + e.GetType().Name);
                    return false;
                }

            default:
                return false;
        }
    }

    private static bool TryRead<T>(string text, out T? value)
    {
        try
        {
            value = JsonSerializer.Deserialize<T>(text, Json);
            return value != null;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }
}
