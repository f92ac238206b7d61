/*
 * Spaces shows by a stored count of refused requests. Filter refuses and adds one while the count
 * is below the threshold, then allows without changing it, so requests keep passing until OnShow
 * sets the count to 0 and the spacing starts again. The threshold is refreshed from the remote
 * value on each check.
 */
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.sdk.ad.position;

namespace ArenaDeck.Game.sdk.ad.filter;

/// <summary>At most one show every N requests: after a show the next N requests are refused.</summary>
public sealed class AdFilterCount : IAdFilter
{
    /// <summary>
    /// Must differ from 0, which means a show has just been counted. It is also the default for a
    /// missing key, so the very first request passes.
    /// </summary>
    private const int NeverShown = -1;

    private readonly string _key;
    private int _intervalCount;
    private readonly string? _abKey;
    private readonly bool _needResetEverDay;

    public AdFilterCount(string name, string? abKey, int defaultIntervalCount, bool needResetEverDay)
    {
        _key = "AdFilter_Count__" + name;
        _intervalCount = defaultIntervalCount;
        _abKey = abKey;
        _needResetEverDay = needResetEverDay;
    }

    public bool Filter(AdPosition ad)
    {
        _intervalCount = AdFilterThreshold.Update(_abKey, _intervalCount);
        if (_intervalCount <= 0)
        {
            SdkLog.Log(ad.LogTag(), "---AdFilterCount:YES", "---target:0");
            return true;
        }

        var count = PlayerPrefsMgr.GetInt(_key, NeverShown);
        if (count == NeverShown)
        {
            SdkLog.Log(ad.LogTag(), "---AdFilterCount:", "YES(Never)", "---target:", _intervalCount);
            return true;
        }

        SdkLog.Log(ad.LogTag(), "---AdFilterCount:", count < _intervalCount ? "NO" : "YES", "---hasCount:", count, "---target:", _intervalCount);
        if (count >= _intervalCount)
        {
            return true;
        }

        // With a threshold of 2, a show stores 0; the next two requests are refused and store 1
        // and 2, and the third finds 2 >= 2 and passes.
        AdFilterThreshold.Store(_key, count + 1);
        return false;
    }

    public void OnShow(AdPosition ad)
    {
        SdkLog.Log(ad.LogTag(), "AdFilterCount:OnShow()");
        AdFilterThreshold.Store(_key, 0);
    }

    public string GetRecordKey() => _key;

    public void Reset()
    {
        if (_needResetEverDay)
        {
            AdFilterThreshold.Store(_key, NeverShown);
        }
    }
}
