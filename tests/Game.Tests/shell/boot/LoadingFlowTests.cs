/*
 * Runs the start of the game through its scenes: boot, loader, loading screen and menu. Each test
 * registers the scenes on a fresh runtime, loads one and advances time by frames or seconds, then
 * reads the active scene, the loading screen and the saved GameData. Saved values that a test
 * wants to differ must be written after the runtime exists and before the loader scene is loaded,
 * which is what the Boot helper's callback is for.
 */
using System.Globalization;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Game.Tests.Shell;

public class LoadingFlowTests
{
    private static FightTestRuntime Boot(Action? before = null)
    {
        var test = new FightTestRuntime();
        // Runs between creating the runtime and loading the scene, so the loader already sees the
        // values it writes.
        before?.Invoke();
        GameScenes.Register(test.Runtime);
        test.Runtime.Scenes.LoadScene(GameScenes.Loader);
        return test;
    }

    [Fact]
    public void A_first_start_grants_the_bonus_marks_the_tutorial_done_and_loads_the_menu()
    {
        using var test = Boot();
        Assert.Equal(GameScenes.Loader, test.Runtime.Scenes.ActiveScene.Name);
        var loading = Loading.Existing!;
        var percents = new List<int>();
        var frames = 0;
        // The limit of 300 frames turns a load that never ends into a failed assertion.
        while (test.Runtime.Scenes.ActiveScene.Name != GameScenes.Menu && frames < 300)
        {
            test.Frames(1);
            frames++;
            var text = loading.loadingText!.Text;
            // Cuts off the leading text and the final percent sign, so "Loading... 90%" gives 90.
            percents.Add(int.Parse(text["Loading... ".Length..^1], CultureInfo.InvariantCulture));
        }

        Assert.Equal(GameScenes.Menu, test.Runtime.Scenes.ActiveScene.Name);
        Assert.Equal(100, percents[^1]);
        // The bar alone needs about 50 frames to fill; the rest is room for the scene changes
        // around it.
        Assert.InRange(frames, 50, 53);
        // Gold starts at 1000, as the bonus test below shows, so a first start adds 3000.
        Assert.Equal(4000, GameData.Gold);
        Assert.Equal(15, GameData.Diamond);
        Assert.Equal(10, GameData.TutorialCompleted);
        Assert.True(GameData.ExplainMenu);
        Assert.Equal(5, GameData.ExplainSandbox);

        // The menu's start hides the loading screen; a first play asks for a name before anything else.
        test.Frames(2);
        Assert.False(loading.bgLoading!.ActiveSelf);
        Assert.Equal(PanelName.PanelRename, UiController.Instance.currentPanelName);
    }

    [Fact]
    public void The_bar_stays_at_90_until_the_scene_has_loaded()
    {
        using var test = new FightTestRuntime();
        GameScenes.Register(test.Runtime);
        var slow = 0;
        test.Runtime.Scenes.Register("slow", _ => { }, () => Slow());
        // Reports progress from 0 up to 199/200, one step per yield. The counter is captured from
        // the test, which can tell by it when the load has ended.
        IEnumerator<float> Slow()
        {
            for (slow = 0; slow < 200; slow++)
            {
                yield return slow / 200f;
            }
        }

        test.Runtime.Scenes.LoadScene(GameScenes.Loader);
        // The loader scene starts a load of its own, so it gets two seconds before another is
        // requested.
        test.Seconds(2f);
        var loading = Loading.Existing!;
        loading.LoadScene("slow");
        var seenAbove90WhileLoading = false;
        while (test.Runtime.Scenes.ActiveScene.Name != "slow")
        {
            test.Frames(1);
            // Only frames with the counter below 200 are judged, because the bar may fill once the
            // load is over.
            if (slow < 200 && loading.progress > 0.9f)
            {
                seenAbove90WhileLoading = true;
            }
        }

        Assert.False(seenAbove90WhileLoading);
        Assert.Equal(1f, loading.progress);
    }

    [Theory]
    [InlineData(1, 3, 0)] // a later start: no bonus again
    [InlineData(2, 0, 0)] // a player past match level 1 counts as having done the tutorial
    public void No_bonus_once_the_tutorial_counts_as_done(int matchLevel, int tutorial, int bonus)
    {
        using var test = Boot(() =>
        {
            GameData.MatchLevel = matchLevel;
            GameData.TutorialCompleted = tutorial;
        });
        test.Frames(2);
        Assert.Equal(1000 + bonus, GameData.Gold);
        // Both rows end at 10, so a stored 3 and a stored 0 are each raised to the finished value.
        Assert.Equal(10, GameData.TutorialCompleted);
    }

    [Fact]
    public void The_boot_scene_waits_eight_seconds_then_loads_the_loader()
    {
        using var test = new FightTestRuntime();
        GameScenes.Register(test.Runtime);
        test.Runtime.Scenes.LoadScene(GameScenes.Boot);
        // Stops just short of the eight seconds; the 0.3 added below brings the total to 8.2, past
        // the limit.
        test.Seconds(7.9f);
        Assert.Equal(GameScenes.Boot, test.Runtime.Scenes.ActiveScene.Name);
        test.Seconds(0.3f);
        Assert.Equal(GameScenes.Loader, test.Runtime.Scenes.ActiveScene.Name);
        Assert.NotNull(GameLoaderStart.instance);
    }

    [Fact]
    public void Every_load_shows_a_new_draw_of_the_tips()
    {
        using var test = Boot();
        test.Frames(1);
        var loading = Loading.Existing!;
        var tips = new HashSet<string> { loading.CurrentTip };
        for (var i = 0; i < 10; i++)
        {
            loading.ChangeTip();
            tips.Add(loading.CurrentTip);
        }

        // Eleven draws from 15 tips may repeat, so the test asks for only four different ones.
        Assert.True(tips.Count > 3);
        Assert.All(tips, t => Assert.Contains(t, LoadingTips.alltips));
        Assert.Equal(loading.CurrentTip, loading.tipText!.Text);
    }
}
