/*
 * Fades one target, a widget or a sprite renderer, which Resolve looks up and caches; the base
 * class's starting value and each applied blend both pass through Value, so they reach the same
 * target.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Engine.Widgets;

/// <summary>Tweens an alpha: of the widget on the object, else of its sprite renderer's tint, else of the first widget under it.</summary>
public sealed class TweenAlpha : ValueTweener<float>
{
    public TweenAlpha()
        : base(1f)
    {
    }

    private Widget? _widget;
    private SpriteRenderer? _sprite;
    private bool _resolved;

    public float Value
    {
        get
        {
            Resolve();
            // With no target this reads 1 and the setter does nothing.
            return _widget?.Alpha ?? _sprite?.Color.A ?? 1f;
        }
        set
        {
            Resolve();
            if (_widget != null)
            {
                _widget.Alpha = value;
            }
            else if (_sprite != null)
            {
                _sprite.Color = _sprite.Color.WithAlpha(value);
            }
        }
    }

    public static TweenAlpha Begin(GameObject go, float duration, float alpha)
        => BeginValue<TweenAlpha>(go, duration, alpha);

    protected override float Current => Value;

    /// <summary>
    /// A curve may push blend past 0-1, but a widget clamps its alpha; 1 to 0.2 at blend 0.5 gives
    /// 0.6.
    /// </summary>
    protected override void Apply(float blend, bool isFinished) => Value = From + ((To - From) * blend);

    private void Resolve()
    {
        // The cached target is kept while alive; a dead or missing one is searched for again on
        // the next access.
        if (_resolved && ((_widget != null && _widget.IsAlive) || (_sprite != null && _sprite.IsAlive)))
        {
            return;
        }

        _resolved = true;
        _widget = GetComponent<Widget>();
        _sprite = _widget == null ? GetComponent<SpriteRenderer>() : null;
        if (_widget == null && _sprite == null)
        {
            _widget = GetComponentInChildren<Widget>(includeInactive: true);
        }
    }
}
