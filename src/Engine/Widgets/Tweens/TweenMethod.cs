namespace ArenaDeck.Engine.Widgets;

/// <summary>Easing of a tween's progress (sine-shaped ease-in, ease-out and both).</summary>
public enum TweenMethod
{
    Linear,
    EaseIn,
    EaseOut,
    EaseInOut,
}
