using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Widgets;

/// <summary>Tweens the object's local position (or world position with <see cref="Worldspace"/>); pixels under a widget root.</summary>
public sealed class TweenPosition : ValueTweener<Vector3>
{
    public TweenPosition()
        : base(Vector3.Zero)
    {
    }

    public bool Worldspace { get; set; }

    public Vector3 Value
    {
        get => Worldspace ? Transform.Position : Transform.LocalPosition;
        set
        {
            if (Worldspace)
            {
                Transform.Position = value;
            }
            else
            {
                Transform.LocalPosition = value;
            }
        }
    }

    /// <summary>Moves the object from where it is to a local position over a duration (at once for 0 or less).</summary>
    public static TweenPosition Begin(GameObject go, float duration, Vector3 position, bool worldSpace = false)
        => BeginValue<TweenPosition>(go, duration, position, t => t.Worldspace = worldSpace);

    protected override Vector3 Current => Value;

    protected override void Apply(float blend, bool isFinished) => Value = Vector3.Lerp(From, To, blend);
}
