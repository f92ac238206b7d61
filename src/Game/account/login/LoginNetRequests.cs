namespace ArenaDeck.Game.Account;

// The request records, serialised field by field under their own names.

/// <summary>{"product_id": the configured product id}, carried by every request.</summary>
public sealed class BasicData
{
    public int product_id;
}

public class LoginNetRequestDataBase
{
    public BasicData basic = new();

    /// <summary>The login id whenever one was set (also an empty one); null before any login.</summary>
    public string? user_id;
}

public sealed class LoginNetSendLogin : LoginNetRequestDataBase
{
    public string email = string.Empty;
    public string password = string.Empty;
    public string phone = string.Empty;
}

public sealed class LoginNetSendRegister : LoginNetRequestDataBase
{
    public string email = string.Empty;
    public string phone = string.Empty;
    public string password = string.Empty;
}

public sealed class LoginNetSendResetPwd : LoginNetRequestDataBase
{
    public string captcha = string.Empty;
    public string email = string.Empty;
    public string newPassword = string.Empty;
}

public sealed class LoginNetSendGetSecureCode : LoginNetRequestDataBase
{
    public string email = string.Empty;
}

public sealed class LoginNetSendVistorLogin : LoginNetRequestDataBase
{
    public string uuid = string.Empty;
    public string userId = string.Empty;
    public string timeZone = string.Empty;
}

public sealed class LoginNetGetGetCoin : LoginNetRequestDataBase
{
    public long goldCoin;
    public string userId = string.Empty;
}

public sealed class DeleteAccount : LoginNetRequestDataBase
{
}

/// <summary>The request envelope: the record, then empty "request_data" and "sign", and "timestamp" 0.</summary>
public sealed class LoginNetRequestData<T>
{
    public T requestData = default!;
    public string request_data = string.Empty;
    public string sign = string.Empty;
    public long timestamp;
}
