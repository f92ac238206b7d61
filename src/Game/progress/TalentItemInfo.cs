using System.Text.Json.Serialization;

namespace ArenaDeck.Game.Progress;

/// <summary>One talent; its level lives in the preference key "talent_" + name + "_lv".</summary>
public sealed class TalentItemInfo
{
    public const int MaxTalentLevel = 100;

    public string itemName = "";

    public int itemId;

    public string itemIcon = "";

    /// <summary>Gain in per cent per level.</summary>
    public float baseValue;

    /// <summary>Name of the effect played when the talent is upgraded.</summary>
    public string itemFx = "";

    [JsonIgnore]
    public int Level
    {
        get => GameData.GetInt(LevelKey, 0);
        set => GameData.SetInt(LevelKey, value);
    }

    [JsonIgnore]
    public bool IsLevelMax => Level >= MaxTalentLevel;

    /// <summary>The talent as a fraction (0.05 for 5 per cent); the stored value wins when one was ever written.</summary>
    [JsonIgnore]
    public float Value => GameData.Prefs.GetFloat(ValueKey, baseValue * Level) / 100f;

    internal string LevelKey => "talent_" + itemName + "_lv";

    internal string ValueKey => "talent_" + itemName + "_val";
}
