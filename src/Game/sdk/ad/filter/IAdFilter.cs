using ArenaDeck.Game.sdk.ad.position;

namespace ArenaDeck.Game.sdk.ad.filter;

/// <summary>One pacing rule a placement asks before it shows and tells after each counted show.</summary>
public interface IAdFilter
{
    /// <summary>May <paramref name="ad"/> show now.</summary>
    bool Filter(AdPosition ad);

    /// <summary>A show of <paramref name="ad"/> was counted.</summary>
    void OnShow(AdPosition ad);

    /// <summary>The preference key of the filter's progress.</summary>
    string GetRecordKey();

    /// <summary>A new day.</summary>
    void Reset();
}
