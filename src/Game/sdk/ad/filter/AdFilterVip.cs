using ArenaDeck.Game.sdk.ad.position;

namespace ArenaDeck.Game.sdk.ad.filter;

/// <summary>No ads at all for VIP players; also asked before a banner, full-screen or native load.</summary>
public sealed class AdFilterVip : IAdFilter
{
    private readonly VipAction _isVip;

    public AdFilterVip(VipAction isVip) => _isVip = isVip ?? throw new ArgumentNullException(nameof(isVip));

    public bool Filter(AdPosition ad)
    {
        if (_isVip())
        {
            SdkLog.Log(ad.LogTag(), "is VIP,cannot LoadAd/Show");
            return false;
        }

        return true;
    }

    public void OnShow(AdPosition ad)
    {
    }

    public string GetRecordKey() => "vip";

    public void Reset()
    {
    }
}
