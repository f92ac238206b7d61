using System.Globalization;

namespace ArenaDeck.Game.Framework;

/// <summary>The framework's static toolbox: log switch and format, numbers, times, durations and arguments.</summary>
public static partial class Util
{
    // Switches and remote settings belong to the runtime that set them.
    private static readonly RuntimeValue<bool> LogSwitch = new(true);
    private static readonly RuntimeValue<bool> TestModeSwitch = new();
    private static readonly RuntimeValue<bool> LevelGuideSwitch = new();
    private static readonly RuntimeValue<bool> GameDurationSwitch = new();
    private static readonly RuntimeSlot<LevelGuideConfigData> LevelGuideSettings = new();
    private static readonly RuntimeSlot<GameDurationGuideConfigData> GameDurationSettings = new();

    /// <summary>Units of <see cref="ToKMBTUnitString(string)"/>: none, thousand, million, billion, trillion.</summary>
    public static readonly char[] UnitList = { '\0', 'k', 'm', 'b', 't' };

    private static readonly string[] s_timeFormatStrList = { "d", "h", "m", "s" };

    // Not yet found while it holds '\0'.
    private static readonly RuntimeValue<char> s_dotChar = new();

    /// <summary>The framework log switch; the SDK start-up sets it from its test configuration.</summary>
    public static bool IsLog { get => LogSwitch.Value; set => LogSwitch.Value = value; }

    /// <summary>Enables the localisation test button.</summary>
    public static bool IsTestMode { get => TestModeSwitch.Value; set => TestModeSwitch.Value = value; }

    public static bool LevelGuideOpen { get => LevelGuideSwitch.Value; set => LevelGuideSwitch.Value = value; }

    public static bool GameDurationOpen { get => GameDurationSwitch.Value; set => GameDurationSwitch.Value = value; }

    public static LevelGuideConfigData? LevelGuideConfigData { get => LevelGuideSettings.Value; set => LevelGuideSettings.Value = value; }

    public static GameDurationGuideConfigData? GameDurationGuideConfigData { get => GameDurationSettings.Value; set => GameDurationSettings.Value = value; }

    public static bool IsIOS => OperatingSystem.IsIOS();

    public static bool IsAndroid => OperatingSystem.IsAndroid();

    /// <summary>The text form of one log value: null as "null", numbers in the invariant culture.</summary>
    internal static string ValueText(object? value) => value switch
    {
        null => "null",
        string s => s,
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "null",
    };
}
