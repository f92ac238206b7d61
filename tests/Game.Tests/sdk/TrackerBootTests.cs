/*
 * Checks that the boot scene creates the PrandelBridge and the tracker, that both survive loading
 * the next scene, and that TrackerSeams still reaches them. The references taken after boot are
 * compared with those found once the loader scene is up.
 */
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Shell;
using ArenaDeck.Game.sdk;

namespace ArenaDeck.Game.Tests.Sdk;

public sealed class TrackerBootTests
{
    [Fact]
    public void The_boot_scene_brings_the_hook_and_the_tracker_for_the_whole_run_and_the_seams_report_to_them()
    {
        using var test = new FightTestRuntime();
        GameScenes.Register(test.Runtime);
        test.Runtime.Scenes.LoadScene(GameScenes.Boot);
        // Each LoadScene is followed by two frames before anything is read.
        test.Frames(2);
        var hook = PrandelBridge.instance;
        var tracker = GameEventTrackerProWQT.Existing;

        test.Runtime.Scenes.LoadScene(GameScenes.Loader);
        test.Frames(2);

        Assert.NotNull(hook);
        Assert.Same(hook, PrandelBridge.instance);
        Assert.NotNull(tracker);
        Assert.Same(tracker, GameEventTrackerProWQT.Existing);
        TrackerSeams.Instance.OnCharacterDie(0);
        Assert.Contains("info: PrandelBridge->LogEvent, player_die", test.Log.Lines);
    }
}
