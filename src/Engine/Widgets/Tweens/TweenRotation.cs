using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Widgets;

/// <summary>Tweens the object's local rotation between two sets of Euler angles (degrees), angle by angle, so a turn of
/// more than 180 degrees goes the long way; <see cref="QuaternionLerp"/> takes the short way instead.</summary>
public sealed class TweenRotation : ValueTweener<Vector3>
{
    public TweenRotation()
        : base(Vector3.Zero)
    {
    }

    public bool QuaternionLerp { get; set; }

    public Quaternion Value
    {
        get => Transform.LocalRotation;
        set => Transform.LocalRotation = value;
    }

    public static TweenRotation Begin(GameObject go, float duration, Vector3 eulerDegrees)
        => BeginValue<TweenRotation>(go, duration, eulerDegrees);

    protected override Vector3 Current => Transform.LocalEulerAngles;

    protected override void Apply(float blend, bool isFinished) =>
        Value = QuaternionLerp
            ? Quaternion.Slerp(Rotations.FromEuler(From), Rotations.FromEuler(To), blend)
            : Rotations.FromEuler(Vector3.Lerp(From, To, blend));
}
