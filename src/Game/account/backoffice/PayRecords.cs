namespace ArenaDeck.Game.Account;

// The cloud game data and the settings service's records.

/// <summary>The loaded cloud data; a missing "clientData" means a balance of 0.</summary>
public sealed class LoadGameData
{
    public ClientData? clientData;
}

public sealed class ClientData
{
    public Wallet? wallet;
}

public sealed class Wallet
{
    public int gem;
}

/// <summary>The setting keys: the rating-prompt switches and their parameters.</summary>
public enum GuideConfigKey
{
    LevelGuideOpen = 0,
    GameDurationOpen = 1,
    LevelGuideData = 2,
    GameDurationData = 3,
}

/// <summary>The settings service's endpoints; 0-2 are reserved and have none here.</summary>
public enum PayNetType
{
    RewardList = 0,
    Claim = 1,
    List_History = 2,
    Get = 3,
    Set = 4,
}

public sealed class GetCustomizeConfig : LoginNetRequestDataBase
{
    public string configKey = string.Empty;
    public int configVersion;
}

public sealed class SetCustomizeConfig : LoginNetRequestDataBase
{
    public string configKey = string.Empty;
    public int configVersion;
    public string configVal = string.Empty;
}

/// <summary>The data of a settings read.</summary>
public sealed class SetCustomizeConfiCallBack
{
    public string configKey = string.Empty;
    public int configVersion;
    public string configVal = string.Empty;
    public int id;
    public string merchantAppId = string.Empty;
}

/// <summary>The data of a settings write.</summary>
public sealed class SetCustomizeConfigCallBack
{
    public string data = string.Empty;
}
