
/*
 * Keeps one-way flags in the preferences store, each under the game name plus a fixed suffix. A
 * flag counts as open until its Update method stores 1; after that its Get method returns false.
 */
namespace ArenaDeck.Game.Framework;

public static partial class Util
{
    // The rating-prompt flags go straight to the store under the game's name: no flush, not registered with the wrapper.
    public static void UpdateLevelJumpToClose() => SetFlag("_LevelJumpToClose");

    public static bool GetLevelJumpToClose() => FlagOpen("_LevelJumpToClose");

    public static void UpdateGameDurationJumpToClose() => SetFlag("_GameDurationJumpToClose");

    public static bool GetGameDurationJumpToClose() => FlagOpen("_GameDurationJumpToClose");

    public static void UpdateLevelFirstGuide() => SetFlag("_LevelFirstGuide");

    public static bool GetLevelFirstGuide() => FlagOpen("_LevelFirstGuide");

    public static void UpdateGameDurationFirstGuide() => SetFlag("_GameDurationFirstGuide");

    public static bool GetGameDurationFirstGuide() => FlagOpen("_GameDurationFirstGuide");

    /// <summary>
    /// The key depends on GameName, so a changed name reads as a fresh set of open flags.
    /// </summary>
    private static void SetFlag(string suffix) => FrameworkRuntime.Current.Prefs.SetInt(GameConfigSource.Current.GameName + suffix, 1);

    /// <summary>
    /// A missing key defaults to 0 and so reads as open: true means not yet closed.
    /// </summary>
    private static bool FlagOpen(string suffix) => FrameworkRuntime.Current.Prefs.GetInt(GameConfigSource.Current.GameName + suffix, 0) == 0;
}
