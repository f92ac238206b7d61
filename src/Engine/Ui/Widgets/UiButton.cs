using System.Numerics;

namespace ArenaDeck.Engine.Ui;

/// <summary>
/// A clickable component with a title and icon. When it has a controller named "button", its page follows the
/// state: "down" while pressed or selected, "over" (when the controller has it) while the pointer is over it,
/// "up" otherwise. Without that controller <see cref="StateScale"/> shows hover and press.
/// </summary>
public class UiButton : UiTitledComponent
{
    public const string StateControllerName = "button";
    public const string UpPage = "up";
    public const string DownPage = "down";
    public const string OverPage = "over";

    /// <summary>How much a button without state pages grows under the pointer and shrinks while pressed.</summary>
    public const float HoverScale = 1.05f;
    public const float PressScale = 0.93f;

    private bool _selected;

    public UiButton() => Opaque = true;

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

    /// <summary>True while the pointer is over the button (and, during a press, only over the pressed one).</summary>
    public bool IsHovered { get; private set; }

    /// <summary>
    /// The drawing scale about the button's centre that shows its state when no "button" controller does: 1 at
    /// rest. Layout and hit testing do not follow it.
    /// </summary>
    public float StateScale => HasStatePages ? 1f : IsPressed ? PressScale : IsHovered ? HoverScale : 1f;

    private bool HasStatePages => GetController(StateControllerName) != null;

    internal void SetHovered(bool hovered)
    {
        if (IsHovered == hovered)
        {
            return;
        }

        IsHovered = hovered;
        UpdateStatePage();
    }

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
            controller.SelectedPage = IsPressed || _selected ? DownPage
                : IsHovered && controller.HasPage(OverPage) ? OverPage
                : UpPage;
        }
    }
}
