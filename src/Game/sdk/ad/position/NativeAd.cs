/*
 * Controls a native slot through two states, its visibility and its rectangle. updateXyWh stores a
 * rectangle and updataXyWh sends it if _change marks it as unsent. SetVisible goes through
 * SwitchVisibility and the filters, then sends any rectangle still waiting. Load2Show sends the
 * load command before it asks for visibility.
 */
using System.Text.Json.Nodes;
using ArenaDeck.Game.sdk.ad.filter;

namespace ArenaDeck.Game.sdk.ad.position;

/// <summary>A native ad drawn by the native side into a rectangle the game gives.</summary>
public sealed class NativeAd : AdPosition
{
    private bool _hasVisible;
    private int _x;
    private int _y;
    private int _w;
    private int _h;
    /// <summary>
    /// Starts true so that the first accepted show sends the rectangle even if updateXyWh was never
    /// called.
    /// </summary>
    private bool _change = true;

    public NativeAd(string name, int positionId)
        : base(name, positionId)
    {
    }

    public override string LogTag() => Tag("NativeAd");

    public new NativeAd AddAdFilter(params IAdFilter[] filters)
    {
        base.AddAdFilter(filters);
        return this;
    }

    public void updateXyWh(int x, int y, int w, int h)
    {
        // Must be worked out before the fields are overwritten. Giving 10, 20, 300, 250 twice
        // sends it the first time only.
        _change = x != _x || y != _y || w != _w || h != _h;
        _x = x;
        _y = y;
        _w = w;
        _h = h;
        updataXyWh();
    }

    public void updataXyWh()
    {
        if (!_change)
        {
            return;
        }

        _change = false;
        SdkAd.UpdateNativeXyWh(PositionId, new JsonObject { ["x"] = _x, ["y"] = _y, ["w"] = _w, ["h"] = _h }.ToJsonString());
    }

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

    public void SetVisible(bool visible)
    {
        // Filters are asked only when a hidden ad is to be shown, so hiding and repeated requests
        // leave their counts alone.
        if (!SwitchVisibility(visible, ref _hasVisible, "SetNativteVisible", SdkAd.SetNativteVisible) || !CheckFilter4Show())
        {
            return;
        }

        _hasVisible = true;
        _canCallBack = true;
        SdkAd.SetNativteVisible(PositionId, true);
        updataXyWh();
    }

    public void Load2Show(AdEvent? adEvent = null)
    {
        SdkAd.Load2ShowNative(PositionId, Named(adEvent).ToString());
        // The filters are first asked here, after the load command has gone out; a refusal leaves
        // the ad hidden.
        SetVisible(true);
    }

    public void CloseAd() => SdkAd.CloseAd(PositionId, string.Empty);

    /// <summary>
    /// True from an accepted SetVisible(true) until SetVisible(false); it reports the request, not
    /// what is on screen.
    /// </summary>
    public bool HasVisible() => _hasVisible;

    public bool IsFillView() => SdkAd.IsNativeAdFillView(PositionId);
}
