using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace ArenaDeck.Game.Tests.Architecture;

/// <summary>
/// State lives in the runtime, not in the process: a static the game can write outlives its runtime, leaks between
/// tests and forces them to run one at a time. The statics below were there when this test was written; the list may
/// only shrink. Hold new state in a per-runtime holder (as the engine's <c>PhysicsWorld.For(runtime)</c> does).
/// </summary>
public sealed class StaticStateTests
{
    private static readonly string[] Known =
    [
        "AccountLog.MaskedKeys",
        "BigTips._bigTipsList",
        "DefaultProxy._testJson",
        "DeviceClock._provider",
        "EmptyProxy._testJson",
        "FieldPatch.Converters",
        "FightLooks.Sprites",
        "FightPhysics.WorldQueries._instance",
        "FightPhysics._override",
        "FixedAndroidProxy.UrlOpener",
        "FixedAndroidProxy._testConfig",
        "FixedAndroidProxy._testJson",
        "GameConfigSource._current",
        "GameData.CurrentOffHandAi1Id",
        "GameData.CurrentOffHandAi2Id",
        "GameData.CurrentOffHandAi3Id",
        "GameData.DiamondSaved",
        "GameData.OnDiamondChanged",
        "GameData.OnGoldChanged",
        "GameData.OnTalentUpgradeCountChanged",
        "GameData.onMusicChanged",
        "GameUtils.screenSize",
        "Gun.GunScratch",
        "LanguageMgr._languageKey",
        "LanguageMgr._languageTestBtn",
        "LanguageMgr.m_scene",
        "LanguageMgr.s_instance",
        "LanguageMgr.supportTypes",
        "MatchServices._analytics",
        "MatchServices._match",
        "MatchServices._remote",
        "MatchServices._shake",
        "MenuController.logoPlayed",
        "PlayerPrefsMgr.fltKey",
        "PlayerPrefsMgr.intKey",
        "PlayerPrefsMgr.strKey",
        "Presenter`1._instance",
        "ProjectileInit.GunScratch",
        "RayHitDrill.DrillScratch",
        "SAudioManager.S_PREF_MUSIC_OPEN",
        "SAudioManager.S_PREF_SOUND_OPEN",
        "SAudioManager.s_instance",
        "SDataManager._instance",
        "SDataManager._needFlushData",
        "SDataManager._options",
        "SDateManager._requestTimeOk",
        "SDateManager.s_instance",
        "SDialogManager.s_instance",
        "SLatticeExtend._btnLastClickTime",
        "SPlayer.IsEmptyPackage",
        "SPlayer.PresenterTypeSource",
        "SPlayer._isPauseGameOtherTag",
        "SPlayer._isRunning",
        "SPlayer._pauseGame",
        "SPlayer._presenterWalk",
        "SPlayer._runningState",
        "SPlayer.curTime",
        "SPlayer.instance",
        "SPlayer.listener",
        "SPlayer.s_presenterListeners",
        "SPlayer.s_presenters",
        "SPlayer.s_updateCallback",
        "SPlayer.timer",
        "SPlayer.useNetworkTime",
        "STopUILayer.s_instance",
        "ScreenInfo.Height",
        "ScreenInfo.Orientation",
        "ScreenInfo.Width",
        "SpawnedAttack.TrailScratch",
        "TimeHandler.deltaTime",
        "TimeHandler.fixedDeltaTime",
        "TimeHandler.timeScale",
        "TransformExtension.tempVector3",
        "Util.GameDurationGuideConfigData",
        "Util.GameDurationOpen",
        "Util.IsLog",
        "Util.IsTestMode",
        "Util.LevelGuideConfigData",
        "Util.LevelGuideOpen",
        "Util.s_dateTime1970",
        "Util.s_dotChar",
        "Util.s_fallbackRandom",
        "Util.s_isCheckDotChar",
        "Util.s_isInit1970",
        "Util.trimFormats",
    ];

    [Fact]
    public void The_game_adds_no_static_mutable_state()
    {
        KnownList.Check(MutableStatics(typeof(ArenaDeck.Game.Framework.SPlayer).Assembly), Known, "New static mutable state (hold it per runtime instead)");
    }

    /// <summary>Static fields that can be assigned, and static read-only fields holding a collection that can be changed.</summary>
    internal static IEnumerable<string> MutableStatics(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(t => !IsGenerated(t)))
        {
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsLiteral || (field.IsInitOnly && !IsChangeableCollection(field.FieldType)))
                {
                    continue;
                }

                yield return $"{Name(type)}.{MemberName(field)}";
            }
        }
    }

    private static bool IsGenerated(Type type)
    {
        for (var t = type; t != null; t = t.DeclaringType)
        {
            if (t.IsDefined(typeof(CompilerGeneratedAttribute), false) || t.Name.StartsWith('<'))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsChangeableCollection(Type type) =>
        !type.IsArray && typeof(ICollection).IsAssignableFrom(type) || (type.IsGenericType && type.GetInterfaces().Any(i =>
            i.IsGenericType && i.GetGenericTypeDefinition() == typeof(ICollection<>) && !type.Name.StartsWith("Frozen", StringComparison.Ordinal) && !type.Name.StartsWith("Immutable", StringComparison.Ordinal) && !type.Name.StartsWith("ReadOnly", StringComparison.Ordinal)));

    private static string Name(Type type) => type.DeclaringType == null ? type.Name : Name(type.DeclaringType) + "." + type.Name;

    // An automatic property's field is named <Name>k__BackingField.
    private static string MemberName(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>', StringComparison.Ordinal)] : field.Name;

}
