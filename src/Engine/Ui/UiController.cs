namespace ArenaDeck.Engine.Ui;

/// <summary>A named set of pages on a component; selecting a page shows the children bound to it.</summary>
public sealed class UiController
{
    private readonly List<string> _pages = new();
    private readonly List<UiObject> _visibilityListeners = new();
    private int _selectedIndex = -1;

    public UiController(string name, params string[] pages)
    {
        Name = name;
        foreach (var page in pages)
        {
            AddPage(page);
        }
    }

    public string Name { get; set; }

    /// <summary>The component that owns this controller.</summary>
    public UiComponent? Owner { get; internal set; }

    public IReadOnlyList<string> Pages => _pages;

    public int PageCount => _pages.Count;

    /// <summary>Index of the page before the last change, or -1.</summary>
    public int PreviousIndex { get; private set; } = -1;

    /// <summary>Selected page index; -1 when the controller has no pages. Out-of-range values are ignored.</summary>
    public int SelectedIndex
    {
        get => _selectedIndex;
        set
        {
            if (value == _selectedIndex || value < 0 || value >= _pages.Count)
            {
                return;
            }

            PreviousIndex = _selectedIndex;
            _selectedIndex = value;
            Refresh();
            OnChanged?.Invoke(this);
        }
    }

    /// <summary>Name of the selected page, or null; setting a name that is not a page changes nothing.</summary>
    public string? SelectedPage
    {
        get => _selectedIndex >= 0 ? _pages[_selectedIndex] : null;
        set
        {
            var index = value == null ? -1 : _pages.IndexOf(value);
            if (index >= 0)
            {
                SelectedIndex = index;
            }
        }
    }

    /// <summary>Raised after the selected page changes.</summary>
    public event Action<UiController>? OnChanged;

    public void AddPage(string name)
    {
        _pages.Add(name);
        if (_selectedIndex < 0)
        {
            _selectedIndex = 0;
            Refresh();
        }
    }

    public int GetPageIndex(string name) => _pages.IndexOf(name);

    public bool HasPage(string name) => _pages.Contains(name);

    internal void AddVisibilityListener(UiObject obj)
    {
        if (!_visibilityListeners.Contains(obj))
        {
            _visibilityListeners.Add(obj);
        }
    }

    internal void RemoveVisibilityListener(UiObject obj) => _visibilityListeners.Remove(obj);

    private void Refresh()
    {
        foreach (var obj in _visibilityListeners)
        {
            obj.UpdatePageVisibility();
        }
    }
}
