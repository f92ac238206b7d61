using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Widgets;

/// <summary>A tweener between two values of one property; ends not set before the object woke start at its current value.</summary>
public abstract class ValueTweener<T> : Tweener
    where T : struct
{
    private T _from;
    private T _to;
    private bool _fromSet;
    private bool _toSet;

    protected ValueTweener(T initial)
    {
        _from = initial;
        _to = initial;
    }

    public T From
    {
        get => _from;
        set
        {
            _from = value;
            _fromSet = true;
        }
    }

    public T To
    {
        get => _to;
        set
        {
            _to = value;
            _toSet = true;
        }
    }

    /// <summary>The value the ends start from when they were not set: the property as it is now.</summary>
    protected abstract T Current { get; }

    /// <summary>Starts a tween of this kind on the object from its current value (at once for 0 or less).</summary>
    protected static TTween BeginValue<TTween>(GameObject go, float duration, T to, Action<TTween>? configure = null)
        where TTween : ValueTweener<T>, new()
    {
        var tween = BeginOn<TTween>(go, duration);
        configure?.Invoke(tween);
        tween.From = tween.Current;
        tween.To = to;
        if (duration <= 0f)
        {
            tween.FinishNow();
        }

        return tween;
    }

    protected internal override void Awake()
    {
        if (!_fromSet)
        {
            _from = Current;
        }

        if (!_toSet)
        {
            _to = Current;
        }
    }
}
