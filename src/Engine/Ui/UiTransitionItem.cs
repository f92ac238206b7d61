using System.Numerics;
using ArenaDeck.Engine.Tweening;

namespace ArenaDeck.Engine.Ui;

/// <summary>One timed step of a transition: from its time on, tween a child's property from one value to another.</summary>
public sealed class UiTransitionItem
{
    /// <summary>Seconds after the start of a cycle at which the item begins.</summary>
    public float Time { get; init; }

    /// <summary>Name of the animated child; empty animates the transition's owner.</summary>
    public string Target { get; init; } = string.Empty;

    public UiTransitionProperty Property { get; init; }

    /// <summary>Start value; null starts from the value the target has when the item begins.</summary>
    public Vector2? From { get; set; }

    /// <summary>End value; scalars (alpha, rotation) use x; visibility uses x != 0.</summary>
    public Vector2 To { get; init; }

    public float Duration { get; init; }

    public Ease Ease { get; init; } = Ease.OutQuad;

    internal Vector2 StartValue { get; set; }

    internal bool Started { get; set; }

    internal static Vector2 Read(UiObject target, UiTransitionProperty property) => property switch
    {
        UiTransitionProperty.XY => target.Position,
        UiTransitionProperty.Size => target.Size,
        UiTransitionProperty.Scale => target.Scale,
        UiTransitionProperty.Alpha => new Vector2(target.Alpha, 0f),
        UiTransitionProperty.Rotation => new Vector2(target.Rotation, 0f),
        _ => new Vector2(target.Visible ? 1f : 0f, 0f),
    };

    internal static void Write(UiObject target, UiTransitionProperty property, Vector2 value)
    {
        switch (property)
        {
            case UiTransitionProperty.XY:
                target.SetXY(value.X, value.Y);
                break;
            case UiTransitionProperty.Size:
                target.SetSize(value.X, value.Y);
                break;
            case UiTransitionProperty.Scale:
                target.Scale = value;
                break;
            case UiTransitionProperty.Alpha:
                target.Alpha = value.X;
                break;
            case UiTransitionProperty.Rotation:
                target.Rotation = value.X;
                break;
            default:
                target.Visible = value.X != 0f;
                break;
        }
    }
}
