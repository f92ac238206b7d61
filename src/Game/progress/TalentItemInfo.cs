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
        get => StoredRange.Int(GameData.Prefs, LevelKey, 0, 0, MaxTalentLevel);
        set => GameData.SetInt(LevelKey, value);
    }

    [JsonIgnore]
    public bool IsLevelMax => Level >= MaxTalentLevel;

    /// <summary>The talent as a fraction (0.05 for 5 per cent); the stored value wins when one was ever written and lies
    /// between none and what the top level gives, or 100 per cent for the chance talents whose top gives less.</summary>
    [JsonIgnore]
    public float Value
    {
        get
        {
            var levelValue = baseValue * Level;
            return StoredRange.Float(GameData.Prefs, ValueKey, levelValue, 0f, MathF.Max(100f, baseValue * MaxTalentLevel)) / 100f;
        }
    }

    // Read on every hit: the keys are built once per name, not per read.
    internal string LevelKey => Keys().Level;

    internal string ValueKey => Keys().Value;

    private (string Level, string Value) _keys;
    private string? _keysFor;

    /// <summary>Builds the keys now (as the catalogue is taken) rather than on the first hit, which may fall mid-round.</summary>
    internal void PrepareKeys() => Keys();

    private (string Level, string Value) Keys()
    {
        if (!ReferenceEquals(_keysFor, itemName))
        {
            _keys = ("talent_" + itemName + "_lv", "talent_" + itemName + "_val");
            _keysFor = itemName;
        }

        return _keys;
    }
}
