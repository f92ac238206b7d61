/*
 * Scales an object's transform from its scale at Begin to a given one, as the base tweener passes
 * eased blends to Apply.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Widgets;

/// <summary>Tweens the object's local scale.</summary>
public sealed class TweenScale : ValueTweener<Vector3>
{
    public TweenScale()
        : base(Vector3.One)
    {
    }

    public Vector3 Value
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    public static TweenScale Begin(GameObject go, float duration, Vector3 scale)
        => BeginValue<TweenScale>(go, duration, scale);

    protected override Vector3 Current => Value;

    /// <summary>
    /// Axes blend separately: 1 to 3 at blend 0.25 gives 1.5.
    /// </summary>
    protected override void Apply(float blend, bool isFinished) => Value = Vector3.Lerp(From, To, blend);
}
