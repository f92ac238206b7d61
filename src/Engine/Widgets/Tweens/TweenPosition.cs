using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Widgets;

/// <summary>Tweens the object's local position (or world position with <see cref="Worldspace"/>); pixels under a widget root.</summary>
public sealed class TweenPosition : Tweener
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
    {
        var tween = BeginOn<TweenPosition>(go, duration);
        tween.Worldspace = worldSpace;
        tween.From = tween.Value;
        tween.To = position;
        if (duration <= 0f)
        {
            tween.FinishNow();
        }

        return tween;
    }

    /// <summary>Makes the current value the start.</summary>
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
