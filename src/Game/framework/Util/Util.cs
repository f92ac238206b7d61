using System.Globalization;

namespace ArenaDeck.Game.Framework;

/// <summary>The framework's static toolbox: log switch and format, numbers, times, durations and arguments.</summary>
public static partial class Util
{
    /// <summary>The framework log switch; the SDK start-up sets it from its test configuration.</summary>
    public static bool IsLog = true;

    /// <summary>Enables the localisation test button.</summary>
    public static bool IsTestMode;

    public static bool LevelGuideOpen;
    public static bool GameDurationOpen;
    public static LevelGuideConfigData? LevelGuideConfigData;
    public static GameDurationGuideConfigData? GameDurationGuideConfigData;

    /// <summary>Units of <see cref="ToKMBTUnitString(string)"/>: none, thousand, million, billion, trillion.</summary>
    public static readonly char[] UnitList = { '\0', 'k', 'm', 'b', 't' };

    private static readonly Dictionary<int, string> trimFormats = new();
    private static readonly string[] s_timeFormatStrList = { "d", "h", "m", "s" };
    private static bool s_isCheckDotChar;
    private static char s_dotChar = '.';
    private static bool s_isInit1970;
    private static DateTime s_dateTime1970;

    public static bool IsIOS => OperatingSystem.IsIOS();

    public static bool IsAndroid => OperatingSystem.IsAndroid();

    internal static void ResetForTests()
    {
        IsLog = true;
        IsTestMode = false;
        LevelGuideOpen = false;
        GameDurationOpen = false;
        LevelGuideConfigData = null;
        GameDurationGuideConfigData = null;
        s_isCheckDotChar = false;
        s_dotChar = '.';
        s_isInit1970 = false;
        s_fallbackRandom = null;
    }

    /// <summary>The text form of one log value: null as "null", numbers in the invariant culture.</summary>
    internal static string ValueText(object? value) => value switch
    {
        null => "null",
        string s => s,
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "null",
    };
}
