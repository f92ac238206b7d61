using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Widgets;

/// <summary>A one-line text input shown through a label: a click selects it, typed characters edit <see cref="Value"/>,
/// Enter submits and deselects. The label shows the value, or <see cref="DefaultText"/> while empty and not selected.</summary>
public sealed class WidgetInput : Component
{
    private string _value = string.Empty;
    private WidgetLabel? _label;
    private WidgetHitArea? _hitArea;
    private bool _selected;

    /// <summary>Raised with the value when Enter is pressed or <see cref="Submit"/> is called.</summary>
    public event Action<string>? OnSubmit;

    /// <summary>Raised with the new value after every change.</summary>
    public event Action<string>? OnChange;

    /// <summary>The label that shows the text; the first label at or under this object unless set.</summary>
    public WidgetLabel? Label
    {
        get => _label ??= GetComponentInChildren<WidgetLabel>();
        set
        {
            _label = value;
            RefreshLabel();
        }
    }

    /// <summary>Shown while the value is empty and the input is not selected; taken from the label's text when not set.</summary>
    public string? DefaultText { get; set; }

    /// <summary>Most characters kept; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public string Value
    {
        get => _value;
        set
        {
            value ??= string.Empty;
            if (CharacterLimit > 0 && value.Length > CharacterLimit)
            {
                value = value[..CharacterLimit];
            }

            if (value == _value)
            {
                return;
            }

            _value = value;
            RefreshLabel();
            Raise(OnChange, _value, "change");
        }
    }

    public bool IsSelected
    {
        get => _selected;
        set
        {
            if (value == _selected)
            {
                return;
            }

            if (value)
            {
                WidgetSystem.For(Runtime).Select(this);
            }
            else
            {
                WidgetSystem.For(Runtime).Deselect(this);
            }
        }
    }

    public WidgetHitArea HitArea => _hitArea ??= GetComponent<WidgetHitArea>() ?? AddComponent<WidgetHitArea>();

    /// <summary>One typed character: '\b' deletes the last one, '\n' or '\r' submits, other control characters are ignored.</summary>
    public void Type(char c)
    {
        if (c == '\b')
        {
            if (_value.Length > 0)
            {
                Value = _value[..^1];
            }

            return;
        }

        if (c == '\n' || c == '\r')
        {
            Submit();
            return;
        }

        if (char.IsControl(c) || (CharacterLimit > 0 && _value.Length >= CharacterLimit))
        {
            return;
        }

        Value = _value + c;
    }

    /// <summary>Reports the value to the submit handlers and deselects.</summary>
    public void Submit()
    {
        Raise(OnSubmit, _value, "submit");
        IsSelected = false;
    }

    internal void SetSelectedState(bool selected)
    {
        _selected = selected;
        RefreshLabel();
    }

    protected internal override void Awake() => _ = HitArea;

    protected internal override void Start()
    {
        if (DefaultText == null && Label != null && _value.Length == 0)
        {
            DefaultText = Label.Text;
        }

        RefreshLabel();
    }

    protected internal override void Update()
    {
        if (Label != null)
        {
            // Blinks twice a second in real time.
            Label.ShowCaret = _selected && ((int)(Time.UnscaledTime * 2f) % 2 == 0);
        }
    }

    protected internal override void OnDisable() => IsSelected = false;

    private void RefreshLabel()
    {
        var label = Label;
        if (label == null)
        {
            return;
        }

        if (_value.Length > 0 || _selected)
        {
            label.Text = _value;
        }
        else if (DefaultText != null)
        {
            label.Text = DefaultText;
        }

        label.ShowCaret = _selected && label.ShowCaret;
    }

    private void Raise(Action<string>? handler, string value, string what) =>
        Handlers.Invoke(handler, value, Runtime.Log, $"Input '{Name}' {what}");
}
