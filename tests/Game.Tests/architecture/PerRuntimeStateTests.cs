/*
 * Proves that state reached through static names belongs to the current Runtime. Every entry in
 * Cases pairs a change with a question about it, and the theory asks that question on the changed
 * runtime, on a second one, and on the first again after MakeCurrent. A new runtime is current as
 * soon as it is made, so the order of creation and switching is what the test depends on. A
 * separate test follows the match through a MatchRun until its scene is left.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Diagnostics;
using ArenaDeck.Game.Account;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Shell;
using ArenaDeck.Game.Tests.Framework;
using ArenaDeck.Game.Tests.Match;

namespace ArenaDeck.Game.Tests.Architecture;

/// <summary>
/// The game's static names forward to the current runtime: what a test (or a match) sets on its runtime is not seen on
/// another one, and is still there when its runtime is current again. This is what lets the game's tests run in parallel.
/// </summary>
public sealed class PerRuntimeStateTests
{
    // Each case: change the state on the current runtime, and tell whether the current runtime holds that change.
    private static readonly Dictionary<string, (Action Change, Func<bool> Changed)> Cases = new()
    {
        ["device clock"] = (() => DeviceClock.Provider = new TestTimeProvider(1, TimeSpan.Zero), () => DeviceClock.Provider is TestTimeProvider),
        ["log switch"] = (() => Util.IsLog = false, () => !Util.IsLog),
        ["screen size"] = (() => ScreenInfo.Width = 7, () => ScreenInfo.Width == 7),
        ["fight screen extent"] = (() => GameUtils.screenSize = Vector2.One, () => GameUtils.screenSize == Vector2.One),
        ["menu logo"] = (() => MenuController.logoPlayed = true, () => MenuController.logoPlayed),
        ["game configuration"] = (() => GameConfigSource.Set(new GameConfig { GameName = "elsewhere" }), () => GameConfigSource.Current.GameName == "elsewhere"),
        ["fight physics"] = (() => FightPhysics.Current = new NoPhysics(), () => FightPhysics.Current is NoPhysics),
        ["match"] = (() => MatchServices.Match = new RecordingMatch(), () => MatchServices.Match is RecordingMatch),
        ["match analytics"] = (() => MatchServices.Analytics = new RecordingMatch(), () => MatchServices.Analytics is RecordingMatch),
        ["framework pause"] = (SPlayer.AddPauseGame, () => !SPlayer.isRunning),
        ["per-match off-hand"] = (() => GameData.CurrentOffHandAi1Id = 3, () => GameData.CurrentOffHandAi1Id == 3),
        ["gold listeners"] = (() => GameData.OnGoldChanged += HeardGold, HearsGold),
    };

    /// <summary>
    /// Shared by all runtimes on purpose: it stores which runtime was current at each event, so one
    /// list can tell whose listener was called.
    /// </summary>
    private static readonly List<Runtime> GoldHeard = new();

    /// <summary>
    /// A new entry in Cases becomes a test by itself. Only its key is passed on, and the test looks
    /// the delegates up by it.
    /// </summary>
    public static TheoryData<string> Names => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void State_set_on_one_runtime_stays_on_it(string name)
    {
        var (change, changed) = Cases[name];
        using var first = NewRuntime();
        change();
        // Without this check, a change that did nothing would pass the next one. For the same
        // reason a case must set a value that a fresh runtime does not already have.
        Assert.True(changed(), "set on its own runtime");

        using var second = NewRuntime();
        Assert.False(changed(), "seen on another runtime");

        // Making the second runtime took over as current, so the first has to be brought back
        // before its state can be asked for.
        first.MakeCurrent();
        Assert.True(changed(), "kept on its runtime");
    }

    [Fact]
    public void The_fights_match_is_the_controller_of_its_runtime_and_goes_with_it()
    {
        using var run = new MatchRun();
        Assert.Same(run.Controller, MatchServices.Match);

        // Loading another scene ends the match. After two frames MatchServices.Match no longer
        // gives the controller but a StandaloneMatch, so code that asks for a match still gets an
        // object.
        run.Runtime.Scenes.LoadScene(GameScenes.Loader);
        run.Test.Frames(2);
        Assert.IsType<StandaloneMatch>(MatchServices.Match);
    }

    private static void HeardGold(int gold, bool more) => GoldHeard.Add(Runtime.Current!);

    /// <summary>
    /// Tells whether this runtime has the listener by raising the event: it adds 1 gold and looks
    /// for the runtime in the list. Its earlier entries are removed first, or the last check of the
    /// theory would be met by what the first one recorded.
    /// </summary>
    private static bool HearsGold()
    {
        var runtime = Runtime.Current!;
        GoldHeard.RemoveAll(r => r == runtime);
        GameData.Gold += 1;
        return GoldHeard.Contains(runtime);
    }

    /// <summary>
    /// The log and the clock are the test's own, so the runtime does not run on real time.
    /// </summary>
    private static Runtime NewRuntime() => new(new RuntimeOptions { Log = new RecordingLog(), RealClock = new ManualClock() });

    /// <summary>
    /// Serves only as a recognisable type for the physics case, which checks what Current is and
    /// never casts a ray; both methods leave the results as they were.
    /// </summary>
    private sealed class NoPhysics : IFightPhysics
    {
        public void RaycastAll(Vector2 origin, Vector2 direction, float distance, int layerMask, List<FightRayHit> results)
        {
        }

        public void OverlapCircleHits(Vector2 center, float radius, int layerMask, List<FightRayHit> results)
        {
        }
    }
}
