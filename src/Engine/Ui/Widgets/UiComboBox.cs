namespace ArenaDeck.Engine.Ui;

/// <summary>
/// A drop-down chooser: its "title" child shows the selected item; a click opens a pop-up list of the items,
/// built from <see cref="DropdownUrl"/> (a component with a child list named "list") or a plain default.
/// </summary>
public class UiComboBox : UiComponent
{
    public const string ListName = "list";

    private string[] _items = [];
    private string[] _values = [];
    private int _selectedIndex = -1;
    private UiComponent? _dropdown;
    private UiList? _list;
    private UiEventListener? _onChanged;

    public UiComboBox() => Opaque = true;

    /// <summary>Shown texts, in order; setting them keeps the selection when still in range, else selects the first.</summary>
    public IReadOnlyList<string> Items
    {
        get => _items;
        set
        {
            _items = value?.ToArray() ?? [];
            SelectedIndex = _selectedIndex >= 0 && _selectedIndex < _items.Length ? _selectedIndex : (_items.Length > 0 ? 0 : -1);
            UpdateTitle();
        }
    }

    /// <summary>Values parallel to <see cref="Items"/>; an item without a value has none.</summary>
    public IReadOnlyList<string> Values
    {
        get => _values;
        set => _values = value?.ToArray() ?? [];
    }

    /// <summary>Selected item, or -1. Setting it in code does not raise <see cref="OnChanged"/>.</summary>
    public int SelectedIndex
    {
        get => _selectedIndex;
        set
        {
            _selectedIndex = value >= 0 && value < _items.Length ? value : -1;
            UpdateTitle();
        }
    }

    /// <summary>Value of the selected item (null when none); setting selects the first item with that value.</summary>
    public string? Value
    {
        get => _selectedIndex >= 0 && _selectedIndex < _values.Length ? _values[_selectedIndex] : null;
        set => SelectedIndex = value == null ? -1 : Array.IndexOf(_values, value);
    }

    /// <summary>The shown text: the title child's text.</summary>
    public override string? Text
    {
        get => UiTitledParts.GetTitle(this, _selectedIndex >= 0 ? _items[_selectedIndex] : string.Empty);
        set => UiTitledParts.SetTitle(this, value);
    }

    public string? DropdownUrl { get; set; }

    /// <summary>Most items the pop-up shows before it scrolls.</summary>
    public int VisibleItemCount { get; set; } = 10;

    public bool IsDropdownOpen => _dropdown != null && Root != null && ReferenceEquals(Root.Popup, _dropdown);

    /// <summary>Raised after the player picks an item.</summary>
    public UiEventListener OnChanged => _onChanged ??= new UiEventListener(this, "onChanged");

    /// <summary>Opens the pop-up list below the box (only while on the stage and with items).</summary>
    public void ShowDropdown()
    {
        if (Root == null || _items.Length == 0)
        {
            return;
        }

        var (dropdown, list) = GetDropdown();
        list.ItemRenderer = (i, item) => item.Text = _items[i];
        list.NumItems = _items.Length;
        list.SelectedIndex = _selectedIndex;
        list.ResizeToFit(Math.Max(1, VisibleItemCount));
        list.ScrollToView(Math.Max(0, _selectedIndex));
        if (ReferenceEquals(list.Parent, dropdown))
        {
            dropdown.SetSize(MathF.Max(dropdown.Width, list.X + list.Width), list.Y + list.Height);
        }

        Root.ShowPopup(dropdown, this);
    }

    internal override void HandleClick(UiEventContext context) => ShowDropdown();

    protected override void DisposeContent()
    {
        var dropdown = _dropdown;
        _dropdown = null;
        _list = null;
        base.DisposeContent();
        dropdown?.Dispose();
    }

    private (UiComponent Dropdown, UiList List) GetDropdown()
    {
        if (_dropdown != null && _list != null && !_dropdown.IsDisposed)
        {
            return (_dropdown, _list);
        }

        UiComponent? dropdown = null;
        if (DropdownUrl != null)
        {
            dropdown = PackageManager?.CreateObjectFromURL(DropdownUrl) as UiComponent;
        }

        var list = dropdown?.GetChild(ListName) as UiList;
        if (dropdown == null || list == null)
        {
            dropdown?.Dispose();
            (dropdown, list) = BuildDefaultDropdown();
        }

        list.OnClickItem.Add(OnItemPicked);
        _dropdown = dropdown;
        _list = list;
        return (dropdown, list);
    }

    private (UiComponent, UiList) BuildDefaultDropdown()
    {
        var itemHeight = MathF.Max(Height, 30f);
        var fontSize = UiTitledParts.TitleField(this)?.FontSize ?? 20f;
        var dropdown = new UiComponent { Name = "dropdown", Opaque = true };
        dropdown.SetSize(Width, itemHeight);
        var background = new UiGraph { Name = "background" };
        background.DrawRect(1f, UiColor.Parse("#999999"), UiColor.White);
        dropdown.AddChild(background);
        background.AddRelation(dropdown, RelationType.Size);
        var list = new UiList { Name = ListName };
        list.SetSize(Width, itemHeight);
        list.ItemFactory = () => BuildDefaultItem(Width, itemHeight, fontSize);
        dropdown.AddChild(list);
        return (dropdown, list);
    }

    private static UiButton BuildDefaultItem(float width, float height, float fontSize)
    {
        var button = new UiButton { Name = "item" };
        button.SetSize(width, height);
        var states = new UiController(UiButton.StateControllerName, UiButton.UpPage, UiButton.DownPage);
        button.AddController(states);
        var highlight = new UiGraph { Name = "highlight" };
        highlight.DrawRect(0f, UiColor.White, UiColor.Parse("#CCE4FF"));
        highlight.SetSize(width, height);
        highlight.VisibleOnPages(states, 1);
        button.AddChild(highlight);
        var title = new UiTextField
        {
            Name = UiTitledParts.TitleName,
            AutoSize = UiAutoSize.None,
            SingleLine = true,
            VerticalAlign = UiVerticalAlign.Middle,
            FontSize = fontSize,
            Touchable = false,
        };
        title.SetXY(8f, 0f);
        title.SetSize(MathF.Max(0f, width - 16f), height);
        button.AddChild(title);
        return button;
    }

    private void OnItemPicked(UiEventContext context)
    {
        var index = _list?.GetChildIndex(context.Data as UiObject ?? context.Sender) ?? -1;
        Root?.HidePopup();
        if (index < 0 || index >= _items.Length)
        {
            return;
        }

        SelectedIndex = index;
        _onChanged?.Call();
    }

    private void UpdateTitle()
    {
        if (_selectedIndex >= 0)
        {
            UiTitledParts.SetTitle(this, _items[_selectedIndex]);
        }
    }
}
