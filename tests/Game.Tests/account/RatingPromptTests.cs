/*
 * Exercises the rating prompt from its remote switches to the dialog and the page it opens.
 * UserLoginObj is the root that counts prompts and decides whether to open a GuideView, guided by
 * switches and config data held in Util. RecordingBackOffice and RecordingBrowser stand in for the
 * network and the browser, and time moves only when a test steps frames. Most tests set the config
 * directly through Level and Duration, then call OpenGuide and run about 130 frames to get past
 * its delay.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Account;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Tests.Framework;

namespace ArenaDeck.Game.Tests.Account;

public sealed class RatingPromptTests : IDisposable
{
    private readonly FrameworkFixture _fx = new();
    private readonly RecordingBackOffice _backOffice = new();
    private readonly RecordingBrowser _browser = new();
    private readonly UserLoginObj _root;

    public RatingPromptTests()
    {
        _fx.Boot();
        var account = AccountServices.For(_fx.Runtime);
        // Both recorders must be in place before the root is added, because the root sends its
        // switch requests as it starts.
        account.Client = _backOffice;
        account.Browser = _browser;
        _root = new GameObject("UserLoginObj").AddComponent<UserLoginObj>();
        _fx.Frames(2, 1f / 60f);
    }

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void The_root_asks_for_both_switches_at_boot_and_answers_the_end_panels_seam()
    {
        Assert.Equal(2, _backOffice.Requests.OfType<GetSettingRequest>().Count());
        Assert.Contains("\"configKey\":\"LevelGuideOpen\"", ((JsonRequest)_backOffice.Requests[0]).Body, StringComparison.Ordinal);
        Assert.Contains("\"configKey\":\"GameDurationOpen\"", ((JsonRequest)_backOffice.Requests[1]).Body, StringComparison.Ordinal);
        Assert.Same(_root, RatingPrompt.For(_fx.Runtime).Prompt);
    }

    [Fact]
    public void A_switch_the_back_office_turns_on_arrives_on_a_later_frame_and_then_asks_for_its_data()
    {
        Util.LevelGuideOpen = false;
        // Dropping the requests sent at boot leaves only those caused by this test for the final
        // check.
        _backOffice.Requests.Clear();
        _backOffice.Reply = request => ((JsonRequest)request).Body.Contains("\"configKey\":\"LevelGuideOpen\"", StringComparison.Ordinal)
            ? """{"code":200,"data":{"configKey":"LevelGuideOpen","configVal":"true"}}"""
            : null;

        AccountServices.For(_fx.Runtime).WebPay.GetGuideOpenData(GuideConfigKey.LevelGuideOpen);
        // The value is captured before a frame runs, to prove that the answer is not applied
        // inside the send. It is posted to the main thread and takes effect in the next frame.
        var inSend = Util.LevelGuideOpen;
        _fx.Frame(1f / 60f);

        Assert.False(inSend);
        Assert.True(Util.LevelGuideOpen);
        // Turning the switch on triggers a second request for its data, so the config arrives in
        // two round trips.
        Assert.Contains(_backOffice.Requests, r => ((JsonRequest)r).Body.Contains("\"configKey\":\"LevelGuideData\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// With interval 1 every match qualifies, so only the cap of 3 can stop the fourth. The root's
    /// own counter must also stop at 3, which shows that a refused call is not counted.
    /// </summary>
    [Fact]
    public void With_interval_one_and_three_at_most_the_first_three_matches_prompt_and_the_fourth_does_not()
    {
        Level(interval: 1, num: 3, first: 1, jump: 0);

        var opened = 0;
        for (var i = 0; i < 4; i++)
        {
            RatingPrompt.For(_fx.Runtime).OpenGuide(GuideConfigKey.LevelGuideOpen, false);
            // 130 frames are about 2.17 s, just past the two-second delay.
            _fx.Frames(130, 1f / 60f);
            if (SDialogManager.instance.GetDialog<GuideView>() is { isOpen: true } view)
            {
                opened++;
                view.Close();
                // Gives the closed dialog time to go, so the next round does not find the old one.
                _fx.Frames(30, 1f / 60f);
            }
        }

        Assert.Equal((3, 3), (opened, _root.OpenLevelGuideNum));
        Assert.False(Util.GetLevelFirstGuide());
    }

    [Fact]
    public void The_prompt_waits_two_seconds_and_a_first_level_call_needs_the_first_level_switch()
    {
        Level(interval: 1, num: -1, first: 0, jump: 0);
        // With FirstLevelOpen at 0 a call flagged as first level is dropped. The 150 frames last
        // 2.5 s, long enough for a prompt to have appeared.
        _root.OpenGuide(GuideConfigKey.LevelGuideOpen, true);
        _fx.Frames(150, 1f / 60f);
        Assert.False(SDialogManager.instance.HasDialog<GuideView>());

        _root.OpenGuide(GuideConfigKey.LevelGuideOpen, false);
        // 100 frames are about 1.67 s, still inside the delay; the 30 after them bring the total
        // to about 2.17 s.
        _fx.Frames(100, 1f / 60f);
        Assert.False(SDialogManager.instance.HasDialog<GuideView>());
        _fx.Frames(30, 1f / 60f);
        Assert.True(SDialogManager.instance.HasDialog<GuideView>());
    }

    [Fact]
    public void After_go_from_a_level_prompt_with_jump_to_close_2_neither_trigger_prompts_again()
    {
        Level(interval: 1, num: -1, first: 1, jump: 2);
        Duration(interval: 10, num: -1, jump: 2);
        _root.OpenGuide(GuideConfigKey.LevelGuideOpen, false);
        _fx.Frames(130, 1f / 60f);
        var view = SDialogManager.instance.GetDialog<GuideView>()!;

        view.Go();
        view.Close();
        // The counters are taken after the store visit, so any later prompt would show as a
        // difference. No frames are needed before comparing, because OpenGuide raises its counter
        // at the call and not when the dialog appears.
        var before = (_root.OpenLevelGuideNum, _root.GameDurationGuideCount);
        _root.OpenGuide(GuideConfigKey.LevelGuideOpen, false);
        _root.OpenGuide(GuideConfigKey.GameDurationOpen, false);

        Assert.Equal(before, (_root.OpenLevelGuideNum, _root.GameDurationGuideCount));
        Assert.Equal("https://play.google.com/store/apps/details?id=com.arenadeck.game", Assert.Single(_browser.Opened));
        Assert.False(Util.GetLevelJumpToClose());
    }

    /// <summary>
    /// JumpToClose 1 ends the level prompt even though the visit came from the other trigger. The
    /// level counter therefore stays at 0, while the play-time counter goes from 1 to 2.
    /// </summary>
    [Fact]
    public void With_jump_to_close_1_a_store_visit_from_the_play_time_prompt_stops_only_the_level_prompt()
    {
        Level(interval: 1, num: -1, first: 1, jump: 1);
        Duration(interval: 10, num: -1, jump: 1);
        _root.OpenGuide(GuideConfigKey.GameDurationOpen, false);
        _fx.Frames(130, 1f / 60f);
        SDialogManager.instance.GetDialog<GuideView>()!.Go();

        _root.OpenGuide(GuideConfigKey.LevelGuideOpen, false);
        _root.OpenGuide(GuideConfigKey.GameDurationOpen, false);

        Assert.Equal((0, 2), (_root.OpenLevelGuideNum, _root.GameDurationGuideCount));
    }

    /// <summary>
    /// Twelve seconds are simulated, so an interval of 9 would have elapsed as well. Its count of 0
    /// comes from the ten-second minimum, not from a lack of time.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    public void The_play_time_timer_needs_ten_seconds_or_more(int seconds, int prompts)
    {
        Duration(interval: seconds, num: 1, jump: 0);

        _root.OpenGameDurationGuideConTime();
        _fx.Frames(60 * 12, 1f / 60f);

        Assert.Equal(prompts, _root.GameDurationGuideCount);
    }

    [Fact]
    public void Tapping_stars_picks_the_store_page_for_five_and_the_contact_page_below()
    {
        Level(interval: 1, num: -1, first: 1, jump: 0);
        _root.OpenGuide(GuideConfigKey.LevelGuideOpen, false);
        _fx.Frames(130, 1f / 60f);
        var view = SDialogManager.instance.GetDialog<GuideView>()!;

        view.TapStar(5);
        Assert.Equal((5, 1), (view.star!.SelectedIndex, view.coll!.SelectedIndex));
        // Tapping the selected star again clears the choice, and both controllers return to 0.
        view.TapStar(5);
        Assert.Equal((0, 0), (view.star.SelectedIndex, view.coll.SelectedIndex));
        view.TapStar(3);
        Assert.Equal((3, 2), (view.star.SelectedIndex, view.coll.SelectedIndex));
    }

    /// <summary>
    /// Writes the switch and its data straight into Util, which skips the two requests that
    /// normally deliver them.
    /// </summary>
    private static void Level(int interval, int num, int first, int jump)
    {
        Util.LevelGuideOpen = true;
        Util.LevelGuideConfigData = new LevelGuideConfigData { IntervalLevel = interval, num = num, FirstLevelOpen = first, JumpToClose = jump };
    }

    private static void Duration(int interval, int num, int jump)
    {
        Util.GameDurationOpen = true;
        Util.GameDurationGuideConfigData = new GameDurationGuideConfigData { IntervalDuration = interval, num = num, JumpToClose = jump };
    }
}
