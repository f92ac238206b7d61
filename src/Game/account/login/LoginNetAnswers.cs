using System.Text.Json;
using System.Text.Json.Serialization;

namespace ArenaDeck.Game.Account;

// The answer records and the response envelope.

public sealed class LoginNetBackLogin
{
    public string id = string.Empty;
    public string liveUserId = string.Empty;
}

public sealed class LoginNetBackVisitorLogin
{
    public string id = string.Empty;
    public string token = string.Empty;
}

public sealed class LoginNetBackRefreshToken : LoginNetRequestDataBase
{
    public int expireTime;
    public string token = string.Empty;
}

public sealed class LoginNetBackRegister
{
}

public sealed class LoginNetBackResetPwd
{
}

public sealed class LoginEmpty
{
}

public sealed class LoginNetBackData
{
    public int goldCoin;
    public int userId;
}

/// <summary>The account service's answer; <see cref="dataObject"/> holds the decoded "data".</summary>
public sealed class LoginNetResponseData<T>
{
    public const int RequestFailedCode = -1;

    public JsonElement data;
    public int code;
    public string? description = string.Empty;
    public string? message = string.Empty;
    public long timestamp;
    public long goldCoin;

    [JsonIgnore]
    public T? dataObject;

    [JsonIgnore]
    public bool isSuccess => code == 200;

    [JsonIgnore]
    public bool isRejectLogin => code is 1002501 or 1002502 or 1002503;

    [JsonIgnore]
    public bool isForceLogin => code == 1002203;

    [JsonIgnore]
    public bool isEmailOrPwdError => !isRejectLogin && !isForceLogin && !string.IsNullOrEmpty(message);

    /// <summary>The answer of a request that got no usable reply: code -1, empty texts.</summary>
    public static LoginNetResponseData<T> Failed() => new() { code = RequestFailedCode, description = string.Empty, message = string.Empty };
}
