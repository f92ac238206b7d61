namespace ArenaDeck.Engine.Tweening;

/// <summary>A tween of one value of type <typeparamref name="T"/> read and written through delegates.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T>? _getter;
    private readonly Action<T> _setter;
    private readonly Func<T, T, float, T> _lerp;
    private readonly Func<T, T, T>? _add;
    private readonly T _target;
    private bool _hasFixedStart;
    private bool _relative;

    internal ValueTween(
        TweenRunner runner,
        Func<T>? getter,
        Action<T> setter,
        T target,
        float duration,
        Func<T, T, float, T> lerp,
        Func<T, T, T>? add)
        : base(runner, duration)
    {
        _getter = getter;
        _setter = setter;
        _target = target;
        _lerp = lerp;
        _add = add;
        EndValue = target;
    }

    /// <summary>The value at progress 0, known once the tween has started (or fixed with <see cref="From"/>).</summary>
    public T StartValue { get; private set; }

    /// <summary>The value at progress 1.</summary>
    public T EndValue { get; private set; }

    /// <summary>Starts from a fixed value instead of reading the current one when the tween begins.</summary>
    public ValueTween<T> From(T start)
    {
        StartValue = start;
        _hasFixedStart = true;
        return this;
    }

    /// <summary>Treats the target as an offset added to the start value.</summary>
    public ValueTween<T> SetRelative()
    {
        if (_add == null)
        {
            throw new InvalidOperationException("This value type has no addition for relative tweens.");
        }

        _relative = true;
        return this;
    }

    protected override void CaptureStart()
    {
        if (!_hasFixedStart)
        {
            StartValue = _getter != null ? _getter() : default;
        }

        EndValue = _relative && _add != null ? _add(StartValue, _target) : _target;
    }

    protected override void ApplyProgress(float eased) => _setter(_lerp(StartValue, EndValue, eased));
}
