/*
 * Spaces shows by elapsed time. OnShow stores the current Unix time in milliseconds as text, and
 * Filter compares the time since then with an interval in seconds. Checks write nothing, so asking
 * twice does not move the rule on.
 */
using System.Globalization;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.sdk.ad.position;

namespace ArenaDeck.Game.sdk.ad.filter;

/// <summary>At least T seconds between shows, by the device clock.</summary>
public sealed class AdFilterTime : IAdFilter
{
    private readonly string _key;
    private readonly string? _abKey;
    private int _intervalTime;
    private readonly bool _needResetEverDay;

    public AdFilterTime(string name, string? abKey, int defaultTimeInterval, bool needResetEverDay)
    {
        _key = "AdFilter_Time__" + name;
        _abKey = abKey;
        _intervalTime = defaultTimeInterval;
        _needResetEverDay = needResetEverDay;
    }

    /// <summary>The device's current time in Unix milliseconds, UTC.</summary>
    public static long GetLocalTime() => DeviceClock.UtcNow.ToUnixTimeMilliseconds();

    public bool Filter(AdPosition ad)
    {
        _intervalTime = AdFilterThreshold.Update(_abKey, _intervalTime);
        // Kept as text because the millisecond value does not fit an int preference. A missing or
        // unreadable value becomes 0, the Unix epoch, which makes the elapsed time decades long.
        var lastShow = long.TryParse(PlayerPrefsMgr.GetString(_key, "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var t) ? t : 0L;
        if (_intervalTime < 1)
        {
            SdkLog.Log(ad.LogTag(), "---AdFilterTime:YES", "---target:0");
            return true;
        }

        // The absolute value matters when the clock has been set back: a last show one hour ahead
        // gives 3600 seconds, not a negative number that would refuse until the clock caught up.
        var elapsed = Math.Abs(GetLocalTime() - lastShow);
        // The float factor keeps a large interval from overflowing int. An interval of 30 means
        // 30000 ms: 29999 elapsed is refused, 30000 is allowed.
        var allowed = (float)_intervalTime * 1000f <= (float)elapsed;
        SdkLog.Log(ad.LogTag(), "---AdFilterTime:", allowed ? "YES" : "NO", "---hasTime:", elapsed / 1000 + "'s", "---target\uFF1A", _intervalTime + "'s");
        return allowed;
    }

    public void OnShow(AdPosition ad)
    {
        SdkLog.Log(ad.LogTag(), "AdFilterTime:,OnShow()");
        AdFilterThreshold.Store(_key, GetLocalTime().ToString(CultureInfo.InvariantCulture));
    }

    public string GetRecordKey() => _key;

    public void Reset()
    {
        if (_needResetEverDay)
        {
            AdFilterThreshold.Store(_key, "0");
        }
    }
}
