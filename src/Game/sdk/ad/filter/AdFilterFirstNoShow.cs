/*
 * Refuses the first checks of a placement by keeping a stored count of Filter calls. OnShow is
 * empty because checks, not shows, move the count. Filter changes stored state, and AdPosition
 * stops at the first refusal, so a filter placed before this one can keep a check from being
 * counted.
 */
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.sdk.ad.position;

namespace ArenaDeck.Game.sdk.ad.filter;

/// <summary>No show during the first N checks; every check is counted, also while the rule is off.</summary>
public sealed class AdFilterFirstNoShow : IAdFilter
{
    private readonly string _key;
    private readonly string? _abKey;
    private int _firstNoShowTimes;
    private readonly bool _needResetEverDay;

    public AdFilterFirstNoShow(string name, string? abKey, int defaultNoShowTimes, bool needResetEverDay)
    {
        _key = "AdFilter_First__" + name;
        _abKey = abKey;
        _firstNoShowTimes = defaultNoShowTimes;
        _needResetEverDay = needResetEverDay;
    }

    public bool Filter(AdPosition ad)
    {
        _firstNoShowTimes = AdFilterThreshold.Update(_abKey, _firstNoShowTimes);
        var checks = PlayerPrefsMgr.GetInt(_key, 0);
        // Stored before the off test, so if a remote value turns the rule on later, the checks
        // made until then already count.
        AdFilterThreshold.Store(_key, checks + 1);
        if (_firstNoShowTimes <= 0)
        {
            SdkLog.Log(ad.LogTag(), "---AdFilterFirstNoShow:YES", "---target:0");
            return true;
        }

        // With a threshold of 2, stored counts 0 and 1 give 1 > 2 and 2 > 2, both refused; stored
        // count 2 gives 3 > 2 and is allowed.
        var allowed = checks + 1 > _firstNoShowTimes;
        SdkLog.Log(ad.LogTag(), "---AdFilterFirstNoShow:", allowed ? "YES" : "NO", "---hadCheckTimes:", checks, "---target:", _firstNoShowTimes);
        return allowed;
    }

    public void OnShow(AdPosition ad)
    {
    }

    public string GetRecordKey() => _key;

    public void Reset()
    {
        if (_needResetEverDay)
        {
            AdFilterThreshold.Store(_key, 0);
        }
    }
}
