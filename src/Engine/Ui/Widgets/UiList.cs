using System.Numerics;

namespace ArenaDeck.Engine.Ui;

/// <summary>
/// A scrolling column or row of items. Setting <see cref="NumItems"/> creates items from <see cref="DefaultItem"/>
/// (or <see cref="ItemFactory"/>), disposes surplus ones and calls <see cref="ItemRenderer"/> for each.
/// </summary>
public class UiList : UiComponent
{
    private readonly Action<UiEventContext> _itemClicked;
    private UiListLayout _layout;
    private float _lineGap;
    private float _columnGap;
    private float _scrollPosition;
    private int _selectedIndex = -1;
    private UiEventListener? _onClickItem;

    public UiList()
    {
        _itemClicked = OnItemClicked;
        ClipChildren = true;
        Opaque = true;
    }

    /// <summary>"ui://package/component" of new items.</summary>
    public string? DefaultItem { get; set; }

    /// <summary>Makes new items when there is no <see cref="DefaultItem"/>.</summary>
    public Func<UiObject>? ItemFactory { get; set; }

    public UiListItemRenderer? ItemRenderer { get; set; }

    public UiListLayout Layout
    {
        get => _layout;
        set
        {
            _layout = value;
            RefreshLayout();
        }
    }

    /// <summary>Gap between items of a column.</summary>
    public float LineGap
    {
        get => _lineGap;
        set
        {
            _lineGap = value;
            RefreshLayout();
        }
    }

    /// <summary>Gap between items of a row.</summary>
    public float ColumnGap
    {
        get => _columnGap;
        set
        {
            _columnGap = value;
            RefreshLayout();
        }
    }

    public UiSelectionMode SelectionMode { get; set; } = UiSelectionMode.Single;

    /// <summary>Whether the list scrolls by drag and wheel.</summary>
    public bool Scrollable { get; set; } = true;

    public bool CanScroll => Scrollable && ContentLength > ViewLength;

    /// <summary>Length of all items along the layout direction, gaps included.</summary>
    public float ContentLength { get; private set; }

    public float ViewLength => _layout == UiListLayout.Column ? Height : Width;

    /// <summary>Scroll distance from the start, clamped to the content.</summary>
    public float ScrollPosition
    {
        get => _scrollPosition;
        set => _scrollPosition = Math.Clamp(value, 0f, MathF.Max(0f, ContentLength - ViewLength));
    }

    public override Vector2 ChildOffset =>
        _layout == UiListLayout.Column ? new Vector2(0f, -_scrollPosition) : new Vector2(-_scrollPosition, 0f);

    /// <summary>Raised after a click on an item (and its selection); the event data is the item.</summary>
    public UiEventListener OnClickItem => _onClickItem ??= new UiEventListener(this, "onClickItem");

    public int NumItems
    {
        get => NumChildren;
        set
        {
            var count = Math.Max(0, value);
            while (NumChildren > count)
            {
                RemoveChildAt(NumChildren - 1, dispose: true);
            }

            while (NumChildren < count)
            {
                AddChild(CreateItem(null));
            }

            if (_selectedIndex >= count)
            {
                SelectedIndex = -1;
            }

            if (ItemRenderer != null)
            {
                for (var i = 0; i < count; i++)
                {
                    ItemRenderer(i, GetChildAt(i)!);
                }
            }

            RefreshLayout();
        }
    }

    /// <summary>Selected item index, or -1; button items show it through their selected state.</summary>
    public int SelectedIndex
    {
        get => _selectedIndex;
        set
        {
            _selectedIndex = value >= 0 && value < NumChildren ? value : -1;
            for (var i = 0; i < NumChildren; i++)
            {
                if (GetChildAt(i) is UiButton button)
                {
                    button.Selected = i == _selectedIndex;
                }
            }
        }
    }

    /// <summary>Adds one item made from <paramref name="url"/>, or from the default item.</summary>
    public UiObject AddItem(string? url = null)
    {
        var item = CreateItem(url);
        AddChild(item);
        return item;
    }

    /// <summary>Places the items one after another and updates the content length.</summary>
    public void RefreshLayout()
    {
        var pos = 0f;
        var gap = _layout == UiListLayout.Column ? _lineGap : _columnGap;
        for (var i = 0; i < NumChildren; i++)
        {
            var item = GetChildAt(i)!;
            if (_layout == UiListLayout.Column)
            {
                item.SetXY(item.X, pos);
                pos += item.Height * item.ScaleY;
            }
            else
            {
                item.SetXY(pos, item.Y);
                pos += item.Width * item.ScaleX;
            }

            if (i < NumChildren - 1)
            {
                pos += gap;
            }
        }

        ContentLength = pos;
        ScrollPosition = _scrollPosition;
    }

    /// <summary>Sizes the list along its layout to show exactly the first <paramref name="count"/> items.</summary>
    public void ResizeToFit(int count)
    {
        RefreshLayout();
        var n = Math.Min(count, NumChildren);
        var gap = _layout == UiListLayout.Column ? _lineGap : _columnGap;
        var length = 0f;
        for (var i = 0; i < n; i++)
        {
            var item = GetChildAt(i)!;
            length += (_layout == UiListLayout.Column ? item.Height * item.ScaleY : item.Width * item.ScaleX) + (i > 0 ? gap : 0f);
        }

        if (_layout == UiListLayout.Column)
        {
            SetSize(Width, length);
        }
        else
        {
            SetSize(length, Height);
        }

        ScrollPosition = _scrollPosition;
    }

    /// <summary>Scrolls the least distance that shows the whole item.</summary>
    public void ScrollToView(int index)
    {
        var item = GetChildAt(index);
        if (item == null)
        {
            return;
        }

        var start = _layout == UiListLayout.Column ? item.Y : item.X;
        var length = _layout == UiListLayout.Column ? item.Height * item.ScaleY : item.Width * item.ScaleX;
        if (start < _scrollPosition)
        {
            ScrollPosition = start;
        }
        else if (start + length > _scrollPosition + ViewLength)
        {
            ScrollPosition = start + length - ViewLength;
        }
    }

    protected override void OnChildAdded(UiObject child)
    {
        base.OnChildAdded(child);
        child.OnClick.Add(_itemClicked);
        RefreshLayout();
    }

    protected override void OnChildRemoved(UiObject child)
    {
        base.OnChildRemoved(child);
        child.OnClick.Remove(_itemClicked);
        RefreshLayout();
    }

    protected override void OnSizeChanged()
    {
        base.OnSizeChanged();
        ScrollPosition = _scrollPosition;
    }

    private UiObject CreateItem(string? url)
    {
        url ??= DefaultItem;
        if (url != null)
        {
            var packages = PackageManager ?? throw new InvalidOperationException(
                "The list has no package manager to create \"" + url + "\": add it to the stage first.");
            return packages.CreateObjectFromURL(url) ?? throw new InvalidOperationException(
                "The list item \"" + url + "\" could not be created.");
        }

        return ItemFactory?.Invoke() ?? throw new InvalidOperationException(
            "The list \"" + Name + "\" has neither a default item nor an item factory.");
    }

    private void OnItemClicked(UiEventContext context)
    {
        var item = context.Sender;
        var index = GetChildIndex(item);
        if (index < 0)
        {
            return;
        }

        if (SelectionMode == UiSelectionMode.Single)
        {
            SelectedIndex = index;
        }

        _onClickItem?.Call(item);
    }
}
