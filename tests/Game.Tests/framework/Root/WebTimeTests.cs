/*
 * Checks the routine on the root component that asks a list of web sites for the time. It works
 * through the sites across frames, passes over those without a usable date, gives the first date
 * to SDateManager and moves that site to the front. The constructor boots the root first because
 * the component belongs to it, then swaps in fake answers and a short list, so these requests
 * never touch the network.
 */
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Tests.Framework.Root;

public sealed class WebTimeTests : IDisposable
{
    private readonly FrameworkFixture _fx = new();
    private readonly FakeDates _dates = new();

    public WebTimeTests()
    {
        _fx.Boot();
        Component.WebDates = _dates;
        Component.SetTimeUrls(new[] { "https://one", "https://two", "https://three", "https://four" });
    }

    private static SPlayer.SPlayerComponent Component => SPlayer.instance.component!;

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void The_site_that_answers_moves_to_the_front_and_its_time_reaches_the_clock()
    {
        _dates.Answers["https://one"] = WebDateAnswer.Failed("timeout");
        _dates.Answers["https://two"] = new WebDateAnswer(true, 1_700_000_000, null);

        Component.StartSendTimeRequest();
        // A second start while a request is running must not begin another pass, which is why
        // Asked holds each site once.
        Component.StartSendTimeRequest();
        _fx.Frames(4, 0.016f);

        // Only the answering site moves; the others keep their relative order.
        Assert.Equal(new[] { "https://two", "https://one", "https://three", "https://four" }, Component.timeUrlList);
        Assert.Equal(new[] { "https://one", "https://two" }, _dates.Asked);
        Assert.Equal(1_700_000_000, SDateManager.instance.curTime);
        Assert.False(Component.isRequesting);
    }

    [Fact]
    public void An_answer_without_a_date_is_skipped_and_the_routine_ends_when_all_fail()
    {
        // A successful answer with no date counts as a failure, so the routine goes on to the next
        // site.
        _dates.Answers["https://one"] = new WebDateAnswer(true, null, null);
        Component.StartSendTimeRequest();
        _fx.Frames(12, 0.016f);
        Assert.Equal(4, _dates.Asked.Count);
        Assert.False(Component.isRequesting);
        Assert.Equal(0, SDateManager.instance.curTime);
    }

    [Fact]
    public void The_shipped_site_list_is_read_from_the_settings()
    {
        // Uses a new component, because the constructor has already replaced the list on the
        // booted one.
        var fresh = new ArenaDeck.Engine.Core.GameObject("other").AddComponent<SPlayer.SPlayerComponent>();
        Assert.Equal(8, fresh.timeUrlList.Count);
        Assert.Equal("https://www.google.com", fresh.timeUrlList[0]);
    }

    private sealed class FakeDates : IWebDateSource
    {
        public Dictionary<string, WebDateAnswer> Answers { get; } = new();

        public List<string> Asked { get; } = new();

        public Task<WebDateAnswer> GetDateAsync(string url, TimeSpan timeout)
        {
            Asked.Add(url);
            Assert.Equal(TimeSpan.FromSeconds(5), timeout);
            // A site without a prepared answer fails as unreachable.
            return Task.FromResult(Answers.GetValueOrDefault(url, WebDateAnswer.Failed("unreachable")));
        }
    }
}
