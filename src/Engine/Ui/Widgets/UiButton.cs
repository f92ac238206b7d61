using System.Numerics;

namespace ArenaDeck.Engine.Ui;

/// <summary>
/// A clickable component with a title and icon. When it has a controller named "button", its page follows the
/// state: "down" while pressed or selected, "up" otherwise.
/// </summary>
public class UiButton : UiComponent
{
    public const string StateControllerName = "button";
    public const string UpPage = "up";
    public const string DownPage = "down";

    private bool _selected;
    private string? _title;
    private string? _icon;

    public UiButton() => Opaque = true;

    public string? Title
    {
        get => UiTitledParts.GetTitle(this, _title);
        set
        {
            _title = value;
            UiTitledParts.SetTitle(this, value);
        }
    }

    public override string? Text
    {
        get => Title;
        set => Title = value;
    }

    public override string? Icon
    {
        get => _icon;
        set
        {
            _icon = value;
            UiTitledParts.SetIcon(this, value);
        }
    }

    public UiColor TitleColor
    {
        get => UiTitledParts.TitleField(this)?.Color ?? UiColor.Black;
        set
        {
            if (UiTitledParts.TitleField(this) is { } titleField)
            {
                titleField.Color = value;
            }
        }
    }

    public float TitleFontSize
    {
        get => UiTitledParts.TitleField(this)?.FontSize ?? 0f;
        set
        {
            if (UiTitledParts.TitleField(this) is { } titleField)
            {
                titleField.FontSize = value;
            }
        }
    }

    public UiButtonMode Mode { get; set; }

    public bool Selected
    {
        get => _selected;
        set
        {
            _selected = value;
            UpdateStatePage();
        }
    }

    /// <summary>True while a press that began on the button is held.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Raises a click as if the button had been tapped (for scripted input and tests).</summary>
    public void FireClick() =>
        UiPointerInput.Bubble(this, UiPointerEvent.Click, LocalToGlobal(new Vector2(Width / 2f, Height / 2f)));

    internal override void HandleTouchBegin(UiEventContext context)
    {
        IsPressed = true;
        UpdateStatePage();
    }

    internal override void HandleTouchEnd(UiEventContext context)
    {
        IsPressed = false;
        UpdateStatePage();
    }

    internal override void HandleClick(UiEventContext context)
    {
        if (Mode == UiButtonMode.Check)
        {
            Selected = !_selected;
        }
        else if (Mode == UiButtonMode.Radio)
        {
            Selected = true;
        }
    }

    protected internal override void OnConstructed()
    {
        base.OnConstructed();
        UpdateStatePage();
    }

    private void UpdateStatePage()
    {
        var controller = GetController(StateControllerName);
        if (controller != null)
        {
            controller.SelectedPage = IsPressed || _selected ? DownPage : UpPage;
        }
    }
}
