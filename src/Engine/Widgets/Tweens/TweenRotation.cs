using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Widgets;

/// <summary>Tweens the object's local rotation between two sets of Euler angles (degrees), angle by angle, so a turn of
/// more than 180 degrees goes the long way; <see cref="QuaternionLerp"/> takes the short way instead.</summary>
public sealed class TweenRotation : Tweener
{
    private Vector3 _from;
    private Vector3 _to;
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

    public bool QuaternionLerp { get; set; }

    public Quaternion Value
    {
        get => Transform.LocalRotation;
        set => Transform.LocalRotation = value;
    }

    public static TweenRotation Begin(GameObject go, float duration, Vector3 eulerDegrees)
    {
        var tween = BeginOn<TweenRotation>(go, duration);
        tween.From = tween.Transform.LocalEulerAngles;
        tween.To = eulerDegrees;
        if (duration <= 0f)
        {
            tween.FinishNow();
        }

        return tween;
    }

    public void SetStartToCurrentValue() => From = Transform.LocalEulerAngles;

    public void SetEndToCurrentValue() => To = Transform.LocalEulerAngles;

    // Values set by the builder before the object woke are kept; the rest start at the object's current value.
    protected internal override void Awake()
    {
        if (!_fromSet)
        {
            _from = Transform.LocalEulerAngles;
        }

        if (!_toSet)
        {
            _to = Transform.LocalEulerAngles;
        }
    }

    protected override void Apply(float blend, bool isFinished) =>
        Value = QuaternionLerp
            ? Quaternion.Slerp(Rotations.FromEuler(From), Rotations.FromEuler(To), blend)
            : Rotations.FromEuler(Vector3.Lerp(From, To, blend));
}
