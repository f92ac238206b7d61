/*
 * Runs a full-screen slot in two steps: PreShow reports the page and loads, CheckShow asks the
 * filters and requests the show. The close action is kept only for an accepted request and runs on
 * the close notification. When CheckShow answers false, the caller has to continue by itself.
 */
using ArenaDeck.Game.sdk.ad.filter;

namespace ArenaDeck.Game.sdk.ad.position;

/// <summary>A full-screen ad shown at a break; its close action runs when the ad has closed.</summary>
public sealed class FullAd : AdPosition
{
    private Action? _closeAction;

    public FullAd(string name, int positionId)
        : base(name, positionId)
    {
    }

    public override string LogTag() => Tag("FullAd");

    public new FullAd AddAdFilter(params IAdFilter[] filters)
    {
        base.AddAdFilter(filters);
        return this;
    }

    public override bool CheckFilter4Load() => AdPositionFilters.VipAllows(this);

    public bool PreShow(AdEvent? adEvent = null)
    {
        // Sent before the VIP check, so the page show is reported even when no ad is loaded.
        SdkAd.AdPageShow(PositionId, Named(adEvent));
        if (!CheckFilter4Load())
        {
            return false;
        }

        LoadAd();
        return true;
    }

    public bool CheckShow(Action? closeAction, AdEvent? adEvent = null)
    {
        if (CheckFilter4Show() && RequestShow(SdkAd.ShowOrLoadAd, adEvent))
        {
            _closeAction = closeAction;
            return true;
        }

        // Also covers a refusal by the filters, where RequestShow never ran and notifications may
        // still be on from an earlier request.
        _canCallBack = false;
        return false;
    }

    public override void onAdClosed() => RunOnce(ref _closeAction);

    public static int GetFullAdTimes() => SdkAd.GetFullAdTimes();
}
