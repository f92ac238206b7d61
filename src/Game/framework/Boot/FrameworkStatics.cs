using ArenaDeck.Game.Account;
using ArenaDeck.Game.sdk;
using ArenaDeck.Game.sdk.bridge;

namespace ArenaDeck.Game.Framework;

/// <summary>Puts every static of the framework and the SDK core back to its start state, so tests can boot again.</summary>
internal static class FrameworkStatics
{
    public static void ResetForTests()
    {
        SPlayer.ResetForTests();
        SDataManager.ResetForTests();
        SDateManager.ResetForTests();
        PlayerPrefsMgr.ResetForTests();
        SAudioManager.ResetForTests();
        Util.ResetForTests();
        DeviceClock.ResetForTests();
        FixedAndroidProxy.ResetForTests();
        GameConfigSource.ResetForTests();
        LanguageMgr.ResetForTests();
        SDialogManager.ResetForTests();
        BigTips.ResetForTests();
        STopUILayer.ResetForTests();
        SLatticeExtend.ResetForTests();
        ScreenInfo.ResetForTests();
    }
}
