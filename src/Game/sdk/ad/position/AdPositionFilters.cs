using ArenaDeck.Game.sdk.ad.filter;

namespace ArenaDeck.Game.sdk.ad.position;

/// <summary>The load check of banner, full-screen and native placements: only their VIP filters are asked.</summary>
internal static class AdPositionFilters
{
    public static bool VipAllows(AdPosition ad)
    {
        if (ad.AdFilters == null)
        {
            return true;
        }

        foreach (var filter in ad.AdFilters)
        {
            if (filter is AdFilterVip && !filter.Filter(ad))
            {
                return false;
            }
        }

        return true;
    }
}
