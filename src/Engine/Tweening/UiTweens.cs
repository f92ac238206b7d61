using System.Numerics;
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Engine.Tweening;

/// <summary>Tweens of UI object properties; each is tied to its object, so disposing the object stops it.</summary>
public static class UiTweens
{
    public static Tween FadeTo(this TweenRunner runner, UiObject obj, float alpha, float duration) =>
        runner.To(() => obj.Alpha, a => obj.Alpha = a, alpha, duration).SetTarget(obj);

    public static Tween ScaleTo(this TweenRunner runner, UiObject obj, Vector2 scale, float duration) =>
        runner.To(() => obj.Scale, s => obj.Scale = s, scale, duration).SetTarget(obj);

    public static Tween MoveTo(this TweenRunner runner, UiObject obj, Vector2 position, float duration) =>
        runner.To(() => obj.Position, p => obj.Position = p, position, duration).SetTarget(obj);

    /// <summary>Moves by an offset from wherever the object stands when the tween starts.</summary>
    public static Tween MoveBy(this TweenRunner runner, UiObject obj, Vector2 offset, float duration) =>
        runner.To(() => obj.Position, p => obj.Position = p, offset, duration).SetRelative().SetTarget(obj);

    /// <summary>Rotates to an angle in degrees.</summary>
    public static Tween RotateTo(this TweenRunner runner, UiObject obj, float degrees, float duration) =>
        runner.To(() => obj.Rotation, r => obj.Rotation = r, degrees, duration).SetTarget(obj);
}
