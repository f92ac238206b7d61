using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Engine.Widgets;

/// <summary>Tweens an alpha: of the widget on the object, else of its sprite renderer's tint, else of the first widget under it.</summary>
public sealed class TweenAlpha : Tweener
{
    private Widget? _widget;
    private SpriteRenderer? _sprite;
    private bool _resolved;

    private float _from = 1f;
    private float _to = 1f;
    private bool _fromSet;
    private bool _toSet;

    public float From
    {
        get => _from;
        set
        {
            _from = value;
            _fromSet = true;
        }
    }

    public float To
    {
        get => _to;
        set
        {
            _to = value;
            _toSet = true;
        }
    }

    public float Value
    {
        get
        {
            Resolve();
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
    {
        var tween = BeginOn<TweenAlpha>(go, duration);
        tween.From = tween.Value;
        tween.To = alpha;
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

    protected override void Apply(float blend, bool isFinished) => Value = From + ((To - From) * blend);

    private void Resolve()
    {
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
