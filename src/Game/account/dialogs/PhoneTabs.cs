using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Game.Account;

/// <summary>The e-mail/phone page switch of the login and registration forms, with the region combo box.</summary>
internal sealed class PhoneTabs
{
    private readonly UiController? _registerType;
    private readonly UiController? _emailColl;
    private readonly UiController? _phoneColl;
    private readonly UiTextField? _phoneErrorTips;

    public PhoneTabs(UiComponent content, string phoneName, string errorName)
    {
        _registerType = content.GetController("type");
        var phone = content.GetChild(phoneName) as UiComponent;
        PhoneInput = phone?.GetChild("input") as UiTextInput;
        ComboBox = phone?.GetChild("region") as UiComboBox;
        _phoneErrorTips = content.GetChild(errorName) as UiTextField;
        _emailColl = (content.GetChild("Email") as UiComponent)?.GetController("type");
        _phoneColl = (content.GetChild("Phone") as UiComponent)?.GetController("type");
        content.GetChild("Email")?.OnClick.Add(() => Select(0));
        content.GetChild("Phone")?.OnClick.Add(() => Select(1));
        PhoneInput?.OnChanged.Add(HideError);
        HideError();
        if (ComboBox != null)
        {
            ComboBox.Items = CountryAreCode.List.ToArray();
        }

        Select(_registerType?.SelectedIndex ?? 0);
    }

    public UiTextInput? PhoneInput { get; }

    public UiComboBox? ComboBox { get; }

    public bool IsPhonePage => _registerType?.SelectedIndex == 1;

    /// <summary>The region's code followed by the typed number, with nothing between them.</summary>
    public string Phone => (ComboBox?.Text ?? string.Empty) + (PhoneInput?.Text ?? string.Empty);

    public bool PhoneEmpty => string.IsNullOrEmpty(PhoneInput?.Text);

    public void Select(int page)
    {
        if (_registerType != null)
        {
            _registerType.SelectedIndex = page;
        }

        if (page == 0)
        {
            HideError();
        }

        SetTab(_emailColl, page == 0);
        SetTab(_phoneColl, page == 1);
    }

    public void ShowError()
    {
        if (_phoneErrorTips != null)
        {
            _phoneErrorTips.Visible = true;
        }
    }

    private static void SetTab(UiController? tab, bool selected)
    {
        if (tab != null && tab.PageCount > 1)
        {
            tab.SelectedIndex = selected ? 1 : 0;
        }
    }

    private void HideError()
    {
        if (_phoneErrorTips != null)
        {
            _phoneErrorTips.Visible = false;
        }
    }
}
