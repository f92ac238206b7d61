/*
 * Runs a rewarded slot. PreShow reports the page and loads; ShowRewardAd or Load2ShowRewardAd
 * reports the click and sends the show command. The reward and fail actions are kept as a pair,
 * and the first of the two notifications clears both, so at most one of them runs for a request.
 * Callers ask IsCanShow themselves if the filters are to apply.
 */
using ArenaDeck.Game.sdk.ad.filter;

namespace ArenaDeck.Game.sdk.ad.position;

/// <summary>
/// A rewarded video: page show and load, then page click and show; the reward action runs once on the
/// reward notification, the fail action on a failure. The show operations do not ask the filters themselves.
/// </summary>
public sealed class RewardAd : AdPosition
{
    /// <summary>
    /// Set by PreShow and cleared by the next show request, so a page click is reported only after
    /// a page show and once for it.
    /// </summary>
    private bool _hasPerShow;
    private Action? _rewardAction;
    private Action? _failAction;

    public RewardAd(string name, int positionId)
        : base(name, positionId)
    {
    }

    public override string LogTag() => Tag("RewardAd");

    public new RewardAd AddAdFilter(params IAdFilter[] filters)
    {
        base.AddAdFilter(filters);
        return this;
    }

    /// <summary>
    /// Not a plain query: counting filters store progress when asked, so ask once per show attempt.
    /// </summary>
    public bool IsCanShow() => CheckFilter4Show();

    public void PreShow(AdEvent? adEvent = null)
    {
        SdkAd.AdPageShow(PositionId, Named(adEvent));
        _hasPerShow = true;
        SdkAd.LoadRewardAd(PositionId);
    }

    public void LoadRewardAd() => SdkAd.LoadRewardAd(PositionId);

    public void ShowRewardAd(Action? rewardAction, Action? failAction, AdEvent? adEvent = null)
    {
        var named = ClickThrough(adEvent);
        _canCallBack = true;
        if (SdkAd.ShowRewardAd(PositionId, named))
        {
            // Kept only after the show was accepted. A refused request runs neither of the actions
            // passed in.
            _rewardAction = rewardAction;
            _failAction = failAction;
        }
        else
        {
            _canCallBack = false;
        }
    }

    public void Load2ShowRewardAd(Action? rewardAction, Action? failAction, AdEvent? adEvent = null)
    {
        var named = ClickThrough(adEvent);
        // The command below gives no answer, so the actions and the callback switch are set before
        // it is sent.
        _rewardAction = rewardAction;
        _failAction = failAction;
        _canCallBack = true;
        SdkAd.Load2ShowRewardAd(PositionId, named);
    }

    public override void onAdReward()
    {
        // Taken and cleared before it runs, because the action may start another request; clearing
        // afterwards would wipe the actions that request had just stored.
        var action = _rewardAction;
        Forget();
        action?.Invoke();
    }

    public override void onAdFailed()
    {
        var action = _failAction;
        Forget();
        action?.Invoke();
    }

    public static int GetRewardAdTimes() => SdkAd.GetRewardAdTimes();

    private AdEvent ClickThrough(AdEvent? adEvent)
    {
        var named = Named(adEvent);
        if (_hasPerShow)
        {
            SdkAd.AdPageClick(PositionId, named);
        }

        _hasPerShow = false;
        return named;
    }

    private void Forget()
    {
        _rewardAction = null;
        _failAction = null;
    }
}
