namespace ArenaDeck.Engine.Ui;

/// <summary>What labels and buttons share: a "title" text child and an "icon" loader child, set through the component.</summary>
public abstract class UiTitledComponent : UiComponent
{
    private string? _title;
    private string? _icon;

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
}
