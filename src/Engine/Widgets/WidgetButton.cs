using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Engine.Widgets;

/// <summary>A touchable widget object: a click is a press and a release over it; <see cref="OnPress"/> reports held buttons
/// (true when the pointer goes down on it, false when it goes up anywhere, or leaves it with <see cref="ReleaseOnLeave"/>).
/// Its look follows its state through the target widget's state tint.</summary>
public sealed class WidgetButton : Component
{
    private WidgetHitArea? _hitArea;
    private bool _isEnabled = true;

    /// <summary>Raised on a press and release over the button.</summary>
    public event Action? OnClick;

    /// <summary>Raised with true when pressed and false when released.</summary>
    public event Action<bool>? OnPress;

    /// <summary>A disabled button still takes touches (so nothing below gets them) but does nothing.</summary>
    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            if (!value && IsPressed)
            {
                // A button switched off while held reports its release so held actions end.
                Release();
            }

            ApplyTint();
        }
    }

    /// <summary>Ends the press when the pointer slides off the button.</summary>
    public bool ReleaseOnLeave { get; set; }

    /// <summary>The widget whose state tint shows hover, press and disabled; the widget on this object by default.</summary>
    public Widget? TintTarget { get; set; }

    // Above 1 on purpose: the tint multiplies the colour, so only a brighter-than-white tint can light a plate up.
    public Color HoverColor { get; set; } = new(1.22f, 1.22f, 1.22f);

    public Color PressedColor { get; set; } = new(0.68f, 0.68f, 0.68f);

    public Color DisabledColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    public bool IsPressed { get; private set; }

    public bool IsHovered { get; private set; }

    /// <summary>The button's touchable rectangle (added on first use when the object has none).</summary>
    public WidgetHitArea HitArea => _hitArea ??= GetComponent<WidgetHitArea>() ?? AddComponent<WidgetHitArea>();

    internal void Click()
    {
        if (!CanAct)
        {
            return;
        }

        Handlers.Invoke(OnClick, Runtime.Log, $"Button '{Name}' click");
    }

    internal bool CanAct => _isEnabled && IsActiveAndEnabled;

    internal void Press()
    {
        if (!CanAct || IsPressed)
        {
            return;
        }

        IsPressed = true;
        ApplyTint();
        Notify(true);
    }

    internal void Release()
    {
        if (!IsPressed)
        {
            return;
        }

        IsPressed = false;
        ApplyTint();
        Notify(false);
    }

    internal void SetHovered(bool hovered)
    {
        IsHovered = hovered;
        ApplyTint();
    }

    protected internal override void Awake() => _ = HitArea;

    protected internal override void OnDisable()
    {
        Release();
        IsHovered = false;
        ApplyTint();
    }

    private void Notify(bool pressed) => Handlers.Invoke(OnPress, pressed, Runtime.Log, $"Button '{Name}' press");

    private void ApplyTint()
    {
        var target = TintTarget ?? (IsAlive ? GetComponent<Widget>() : null);
        if (target == null)
        {
            return;
        }

        target.StateTint = !_isEnabled ? DisabledColor : IsPressed ? PressedColor : IsHovered ? HoverColor : Color.White;
    }
}
