/*
 * Turns a flat list of time and value pairs into a smooth curve. Setting keys checks the pairs,
 * splits them into parallel arrays and works out one slope per key. Evaluate then finds the two
 * keys around a time and blends their values and slopes. The three arrays share one index and are
 * replaced only through keys.
 */
namespace ArenaDeck.Game.Fight;

/// <summary>
/// A curve given as time and value pairs in a data file, interpolated smoothly (cubic Hermite with slopes taken
/// from the neighbouring keys) and held constant beyond its ends.
/// </summary>
public sealed class CurveKeys
{
    private float[] _times = [];
    private float[] _values = [];
    private float[] _slopes = [];

    public CurveKeys()
    {
    }

    public CurveKeys(params float[] timeValuePairs) => keys = timeValuePairs;

    /// <summary>Flat pairs: t0, v0, t1, v1, ...; times must rise.</summary>
    public float[] keys
    {
        get
        {
            // Built anew on each read, so editing the returned array leaves the curve as it was.
            var flat = new float[_times.Length * 2];
            for (var i = 0; i < _times.Length; i++)
            {
                flat[i * 2] = _times[i];
                flat[(i * 2) + 1] = _values[i];
            }

            return flat;
        }
        set
        {
            if (value.Length % 2 != 0)
            {
                throw new ContentException("A curve needs time and value pairs.");
            }

            var n = value.Length / 2;
            _times = new float[n];
            _values = new float[n];
            for (var i = 0; i < n; i++)
            {
                _times[i] = value[i * 2];
                _values[i] = value[(i * 2) + 1];
                // Equal times are refused too, since Evaluate divides by the gap between
                // neighbouring keys.
                if (i > 0 && _times[i] <= _times[i - 1])
                {
                    throw new ContentException("Curve key times must rise.");
                }
            }

            _slopes = new float[n];
            for (var i = 0; i < n; i++)
            {
                var lo = Math.Max(0, i - 1);
                var hi = Math.Min(n - 1, i + 1);
                // End keys use their one neighbour, inner keys both: the pairs 0,0, 1,10 and 3,20
                // give slopes 10, 6.67 and 5. A lone key gets 0.
                _slopes[i] = hi == lo ? 0f : (_values[hi] - _values[lo]) / (_times[hi] - _times[lo]);
            }
        }
    }

    /// <summary>When true every key has a flat slope, for ease-in-out shapes.</summary>
    public bool flat { get; set; }

    public int Count => _times.Length;

    public float LastTime => _times.Length == 0 ? 0f : _times[^1];

    public float Evaluate(float time)
    {
        var n = _times.Length;
        if (n == 0)
        {
            return 0f;
        }

        if (n == 1 || time <= _times[0])
        {
            return _values[0];
        }

        if (time >= _times[n - 1])
        {
            return _values[n - 1];
        }

        // The checks above leave a time between the first and last key, so this search stops at
        // the last key at the latest.
        var hi = 1;
        while (_times[hi] < time)
        {
            hi++;
        }

        var lo = hi - 1;
        var dt = _times[hi] - _times[lo];
        var t = (time - _times[lo]) / dt;
        var t2 = t * t;
        var t3 = t2 * t;
        // Slopes are multiplied by dt because t runs from 0 to 1 across the gap. With flat set,
        // the halfway point is the mean of both values.
        return (((2f * t3) - (3f * t2) + 1f) * _values[lo])
            + ((t3 - (2f * t2) + t) * dt * (flat ? 0f : _slopes[lo]))
            + (((-2f * t3) + (3f * t2)) * _values[hi])
            + ((t3 - t2) * dt * (flat ? 0f : _slopes[hi]));
    }
}
