namespace ArenaDeck.Engine.Rendering;

/// <summary>Colour keys over 0-1, blended linearly; used for line, trail and particle colours.</summary>
public sealed class Gradient
{
    private readonly List<(float Time, Color Color)> _keys = new();

    public Gradient()
    {
    }

    public Gradient(Color start, Color end)
    {
        AddKey(0f, start);
        AddKey(1f, end);
    }

    public IReadOnlyList<(float Time, Color Color)> Keys => _keys;

    public Gradient AddKey(float time, Color color)
    {
        var i = _keys.Count;
        while (i > 0 && _keys[i - 1].Time > time)
        {
            i--;
        }

        _keys.Insert(i, (time, color));
        return this;
    }

    /// <summary>The colour at t (clamped to the end keys); white for a gradient without keys.</summary>
    public Color Evaluate(float t)
    {
        var n = _keys.Count;
        if (n == 0)
        {
            return Color.White;
        }

        if (t <= _keys[0].Time)
        {
            return _keys[0].Color;
        }

        for (var i = 1; i < n; i++)
        {
            if (t <= _keys[i].Time)
            {
                var (t0, c0) = _keys[i - 1];
                var (t1, c1) = _keys[i];
                return t1 <= t0 ? c1 : Color.LerpUnclamped(c0, c1, (t - t0) / (t1 - t0));
            }
        }

        return _keys[n - 1].Color;
    }
}
