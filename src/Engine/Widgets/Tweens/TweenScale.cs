using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Widgets;

/// <summary>Tweens the object's local scale.</summary>
public sealed class TweenScale : Tweener
{
    private Vector3 _from = Vector3.One;
    private Vector3 _to = Vector3.One;
    private bool _fromSet;
    private bool _toSet;

    public Vector3 From
    {
        get => _from;
        set
        {
            _from = value;
            _fromSet = true;
        }
    }

    public Vector3 To
    {
        get => _to;
        set
        {
            _to = value;
            _toSet = true;
        }
    }

    public Vector3 Value
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    public static TweenScale Begin(GameObject go, float duration, Vector3 scale)
    {
        var tween = BeginOn<TweenScale>(go, duration);
        tween.From = tween.Value;
        tween.To = scale;
        if (duration <= 0f)
        {
            tween.FinishNow();
        }

        return tween;
    }

    public void SetStartToCurrentValue() => From = Value;

    public void SetEndToCurrentValue() => To = Value;

    // Values set by the builder before the object woke are kept; the rest start at the object's current value.
    protected internal override void Awake()
    {
        if (!_fromSet)
        {
            _from = Value;
        }

        if (!_toSet)
        {
            _to = Value;
        }
    }

    protected override void Apply(float blend, bool isFinished) => Value = Vector3.Lerp(From, To, blend);
}
