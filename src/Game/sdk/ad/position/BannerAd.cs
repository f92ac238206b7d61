/*
 * Drives one banner slot. SetVisible lets SwitchVisibility deal with hiding and repeated requests,
 * then asks the filters before a show. The first allowed show sends the layout and event as JSON,
 * so setMargin has to be called before it; later shows send only the visibility command. PreShow
 * loads ahead of time and leaves that first-show step still to be done.
 */
using System.Text.Json.Nodes;
using ArenaDeck.Game.sdk.ad.filter;

namespace ArenaDeck.Game.sdk.ad.position;

/// <summary>A banner: loaded and shown once in its life, later shows only switch its visibility.</summary>
public sealed class BannerAd : AdPosition
{
    private bool _hasLoading;
    private bool _hasVisible;
    private readonly bool _isTop;
    private int _marginLeft;
    private int _marginRight;
    private int _marginTop;
    private int _marginBottom;

    public BannerAd(string name, int positionId, bool isTop)
        : base(name, positionId) => _isTop = isTop;

    public override string LogTag() => Tag("BannerAd");

    /// <summary>
    /// Hides the base method only to return BannerAd, so a chained call keeps the concrete type.
    /// </summary>
    public new BannerAd AddAdFilter(params IAdFilter[] filters)
    {
        base.AddAdFilter(filters);
        return this;
    }

    public void setMargin(int left, int top, int right, int bottom)
    {
        _marginLeft = left;
        _marginTop = top;
        _marginRight = right;
        _marginBottom = bottom;
    }

    /// <summary>Only the VIP filters decide a load.</summary>
    public override bool CheckFilter4Load() => AdPositionFilters.VipAllows(this);

    public bool PreShow()
    {
        if (!CheckFilter4Load())
        {
            return false;
        }

        LoadAd();
        return true;
    }

    public void SetVisible(bool visible, AdEvent? adEvent = null)
    {
        // The short circuit matters: the filters are asked only for a real change to visible.
        // Hiding or repeating a request must not advance the counting filters.
        if (!SwitchVisibility(visible, ref _hasVisible, "SetBannerVisible", SdkAd.SetBannerVisible) || !CheckFilter4Show())
        {
            return;
        }

        // Records the accepted request, not a confirmed display; SwitchVisibility compares the
        // next request with it.
        _hasVisible = true;
        var named = Named(adEvent);
        if (!_hasLoading)
        {
            _canCallBack = true;
            var json = new JsonObject
            {
                ["isTop"] = _isTop,
                ["marginLeft"] = _marginLeft,
                ["marginRight"] = _marginRight,
                ["marginTop"] = _marginTop,
                ["marginBottom"] = _marginBottom,
                ["event"] = named.ToJson(),
            };
            SdkAd.Load2ShowBanner(PositionId, json.ToJsonString());
        }

        _hasLoading = true;
        // Hiding switched notifications off, and a later show skips the block above, so they have
        // to be switched on again here.
        _canCallBack = true;
        SdkAd.SetBannerVisible(PositionId, true);
    }

    public bool HasVisible() => _hasVisible;
}
