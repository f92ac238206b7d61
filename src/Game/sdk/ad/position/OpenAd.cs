/*
 * Runs the app-open slot. PreShow asks the filters, remembers the answer in _hasLoadOpen and
 * loads; CheckShow requests the show only if that answer was yes, so PreShow has to come first.
 * The close action is kept for an accepted show and runs on the close notification.
 */
using ArenaDeck.Game.sdk.ad.filter;

namespace ArenaDeck.Game.sdk.ad.position;

/// <summary>The app-open ad: its filters are asked when it is loaded, not again when it is shown.</summary>
public sealed class OpenAd : AdPosition
{
    private bool _hasLoadOpen;
    private Action? _closeAction;

    public OpenAd(string name, int positionId)
        : base(name, positionId)
    {
    }

    public override string LogTag() => Tag("OpenAd");

    public new OpenAd AddAdFilter(params IAdFilter[] filters)
    {
        base.AddAdFilter(filters);
        return this;
    }

    /// <summary>
    /// Asks the whole filter list, not just the VIP filters. Counting filters advance when asked,
    /// so calling this as well as PreShow counts as a further request.
    /// </summary>
    public override bool CheckFilter4Load() => CheckFilter4Show();

    public bool PreShow()
    {
        if (!CheckFilter4Show())
        {
            _hasLoadOpen = false;
            return false;
        }

        _hasLoadOpen = true;
        LoadAd();
        return true;
    }

    public bool CheckShow(Action? closeAction, AdEvent? adEvent = null)
    {
        if (_hasLoadOpen && RequestShow(SdkAd.ShowOpenAd, adEvent))
        {
            _closeAction = closeAction;
            return true;
        }

        _canCallBack = false;
        return false;
    }

    public override void onAdClosed() => RunOnce(ref _closeAction);
}
