using System.Numerics;
using ArenaDeck.Engine.Text;

namespace ArenaDeck.Engine.Ui;

/// <summary>
/// The stage of one runtime: the top container sized to the virtual resolution, with the UI clock, hit testing,
/// pointer and text input, focus, pop-ups, modal windows, UI sounds and the package manager.
/// </summary>
public class UiRoot : UiComponent
{
    /// <summary>Sorting order of pop-ups (above every layer the game makes).</summary>
    public const int PopupSortingOrder = int.MaxValue - 1;

    /// <summary>Sorting order of the modal waiting pane (above pop-ups).</summary>
    public const int ModalWaitSortingOrder = int.MaxValue;

    private readonly List<UiTransition?> _transitions = new();
    private readonly List<UiComponent> _windows = new();
    private readonly List<UiComponent> _modalWindows = new();
    private readonly UiPointerInput _input;
    private ITextMeasurer _textMeasurer = ApproximateTextMeasurer.Ui;
    private string _defaultFont = string.Empty;
    private UiColor _modalLayerColor = new(0f, 0f, 0f, 0.6f);
    private UiObject? _focus;
    private UiObject? _popup;
    private UiObject? _popupTarget;
    private UiGraph? _modalLayer;
    private UiObject? _modalWait;
    private bool _updating;

    public UiRoot(IUiPackageSource? packageSource = null, Action<string>? log = null)
        : this(EngineInfo.VirtualWidth, EngineInfo.VirtualHeight, packageSource, log)
    {
    }

    public UiRoot(float width, float height, IUiPackageSource? packageSource = null, Action<string>? log = null)
    {
        Name = "UiRoot";
        SetSize(width, height);
        _input = new UiPointerInput(this);
        Packages = new UiPackageManager(packageSource, log);
        SetStage(this);
    }

    public UiPackageManager Packages { get; }

    /// <summary>Seconds this root has been updated through: the clock of its transitions.</summary>
    public double Time { get; private set; }

    /// <summary>Measures text for wrapping and auto-size; the host replaces it with real glyph measurement.</summary>
    public ITextMeasurer TextMeasurer
    {
        get => _textMeasurer;
        set
        {
            _textMeasurer = value ?? ApproximateTextMeasurer.Ui;
            RefreshTextLayout(this);
        }
    }

    /// <summary>Font used by text fields that name none; empty lets the host choose.</summary>
    public string DefaultFont
    {
        get => _defaultFont;
        set
        {
            if (_defaultFont == (value ?? string.Empty))
            {
                return;
            }

            _defaultFont = value ?? string.Empty;
            RefreshTextLayout(this);
        }
    }

    /// <summary>Asks the drawer for the heavier text outline.</summary>
    public bool EnhancedTextOutline { get; set; }

    /// <summary>Caret and selection colour of text inputs.</summary>
    public UiColor InputHighlightColor { get; set; } = UiColor.Parse("#3399FF");

    /// <summary>Colour (with alpha) of the layer drawn under the topmost modal window.</summary>
    public UiColor ModalLayerColor
    {
        get => _modalLayerColor;
        set
        {
            _modalLayerColor = value;
            _modalLayer?.DrawRect(0f, UiColor.White, value);
        }
    }

    /// <summary>Component shown by <see cref="ShowModalWait"/>; null shows a clear pane that only blocks touches.</summary>
    public string? ModalWaitingUrl { get; set; }

    /// <summary>Distance a press must move before it becomes a list drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>Scroll distance of one mouse-wheel notch.</summary>
    public float WheelStep { get; set; } = 60f;

    /// <summary>Where UI sounds go; null plays nothing.</summary>
    public IUiSoundOutput? SoundOutput { get; set; }

    public bool SoundEnabled { get; set; } = true;

    public float SoundVolume { get; set; } = 1f;

    /// <summary>The object that receives typed text (a focused <see cref="UiTextInput"/>), or null.</summary>
    public UiObject? Focus
    {
        get => _focus;
        set
        {
            if (ReferenceEquals(_focus, value) || (value != null && (value.IsDisposed || !ReferenceEquals(value.Root, this))))
            {
                return;
            }

            var previous = _focus;
            _focus = value;
            (previous as UiTextInput)?.FocusChanged(false);
            (value as UiTextInput)?.FocusChanged(true);
        }
    }

    public UiObject? Popup => _popup;

    /// <summary>The layer under the topmost modal window, or null when no modal window is shown.</summary>
    public UiGraph? ModalLayer => _modalLayer;

    public bool IsModalWaiting => _modalWait != null;

    /// <summary>Advances the UI clock and every playing transition.</summary>
    public void Update(float dt)
    {
        if (_updating)
        {
            return;
        }

        Time += dt > 0f ? dt : 0f;
        _updating = true;
        try
        {
            var count = _transitions.Count;
            for (var i = 0; i < count; i++)
            {
                var t = _transitions[i];
                if (t != null && !t.Advance(Time))
                {
                    _transitions[i] = null;
                }
            }
        }
        finally
        {
            _updating = false;
            _transitions.RemoveAll(static t => t == null);
        }
    }

    /// <summary>The topmost touchable object under a point in root coordinates, or null.</summary>
    public UiObject? HitTest(Vector2 point) => IsDisplayed && Touchable ? HitTestFromParent(point) : null;

    public void PointerDown(Vector2 point) => _input.Down(point);

    public void PointerMove(Vector2 point) => _input.Move(point);

    public void PointerUp(Vector2 point) => _input.Up(point);

    /// <summary>Scrolls the list under the point; positive notches scroll towards the start.</summary>
    public void MouseWheel(Vector2 point, float notches) => _input.Wheel(point, notches);

    /// <summary>Delivers one typed character to the focused text input: '\b' deletes, '\r' or '\n' submits.</summary>
    public bool OnText(char c)
    {
        if (_focus is not UiTextInput input || !input.IsVisibleInTree || !input.IsTouchableInTree)
        {
            return false;
        }

        input.HandleChar(c);
        return true;
    }

    /// <summary>Shows a pop-up above everything, below <paramref name="target"/> (or above it when there is no room).</summary>
    public void ShowPopup(UiObject popup, UiObject? target = null)
    {
        ArgumentNullException.ThrowIfNull(popup);
        HidePopup();
        _popup = popup;
        _popupTarget = target;
        popup.SortingOrder = PopupSortingOrder;
        AddChild(popup);
        if (target == null)
        {
            popup.SetXY((Width - popup.Width) / 2f, (Height - popup.Height) / 2f);
            return;
        }

        var (min, max) = target.GetGlobalBounds();
        var y = max.Y + popup.Height <= Height ? max.Y : min.Y - popup.Height;
        popup.SetXY(Math.Clamp(min.X, 0f, MathF.Max(0f, Width - popup.Width)), MathF.Max(0f, y));
    }

    /// <summary>Takes the pop-up off the stage (its owner keeps it).</summary>
    public void HidePopup()
    {
        var popup = _popup;
        _popup = null;
        _popupTarget = null;
        if (popup != null && ReferenceEquals(popup.Parent, this))
        {
            RemoveChild(popup);
        }
    }

    /// <summary>Adds a window on top; a modal window gets the modal layer just below it.</summary>
    public void ShowWindow(UiComponent window, bool modal = true)
    {
        ArgumentNullException.ThrowIfNull(window);
        _windows.Remove(window);
        _windows.Add(window);
        if (modal)
        {
            _modalWindows.Add(window);
        }
        else
        {
            _modalWindows.Remove(window);
        }

        AddChild(window);
        UpdateModalLayer();
    }

    public void HideWindow(UiComponent window)
    {
        if (!_windows.Remove(window))
        {
            return;
        }

        _modalWindows.Remove(window);
        RemoveChild(window);
        UpdateModalLayer();
    }

    /// <summary>Covers everything with a pane that takes every touch until <see cref="CloseModalWait"/>.</summary>
    public void ShowModalWait()
    {
        if (_modalWait != null)
        {
            return;
        }

        UiObject pane = ModalWaitingUrl != null ? Packages.CreateObjectFromURL(ModalWaitingUrl) ?? ClearPane() : ClearPane();
        if (pane is UiComponent component)
        {
            component.Opaque = true;
        }

        pane.SortingOrder = ModalWaitSortingOrder;
        _modalWait = pane;
        AddChild(pane);
        pane.AddRelation(this, RelationType.Size);
    }

    public void CloseModalWait()
    {
        var pane = _modalWait;
        _modalWait = null;
        pane?.Dispose();
    }

    /// <summary>Plays a sound item of a loaded package ("ui://package/item") when UI sound is on.</summary>
    public bool PlaySound(string url, float volumeScale = 1f)
    {
        if (!SoundEnabled || SoundOutput == null)
        {
            return false;
        }

        var item = Packages.GetItemByURL(url);
        if (item == null || item.Type != UiPackageItemType.Sound || string.IsNullOrEmpty(item.File))
        {
            return false;
        }

        SoundOutput.Play(item.File, SoundVolume * volumeScale);
        return true;
    }

    internal void FocusFromPress(UiObject? hit)
    {
        for (var o = hit; o != null; o = o.Parent)
        {
            if (o.Focusable)
            {
                Focus = o;
                return;
            }
        }

        Focus = null;
    }

    /// <summary>A press outside the pop-up closes it; a press on the pop-up's own target is then swallowed.</summary>
    internal bool ClosePopupOnPress(UiObject? hit)
    {
        if (_popup == null || (hit != null && UiPointerInput.IsInside(hit, _popup)))
        {
            return false;
        }

        var target = _popupTarget;
        HidePopup();
        return hit != null && target != null && UiPointerInput.IsInside(hit, target);
    }

    internal void RegisterTransition(UiTransition transition)
    {
        if (!_transitions.Contains(transition))
        {
            _transitions.Add(transition);
        }
    }

    internal void UnregisterTransition(UiTransition transition)
    {
        var index = _transitions.IndexOf(transition);
        if (index < 0)
        {
            return;
        }

        if (_updating)
        {
            _transitions[index] = null;
        }
        else
        {
            _transitions.RemoveAt(index);
        }
    }

    internal void ForgetObject(UiObject obj)
    {
        _input.Forget(obj);
        if (ReferenceEquals(_focus, obj))
        {
            Focus = null;
        }

        if (ReferenceEquals(_popup, obj))
        {
            _popup = null;
            _popupTarget = null;
        }

        if (ReferenceEquals(_modalWait, obj))
        {
            _modalWait = null;
        }

        if (obj is UiComponent window && _windows.Remove(window))
        {
            _modalWindows.Remove(window);
            UpdateModalLayer();
        }
    }

    private static void RefreshTextLayout(UiObject obj)
    {
        if (obj is UiTextField textField)
        {
            textField.RefreshLayout();
        }

        if (obj is UiComponent component)
        {
            foreach (var child in component.Children)
            {
                RefreshTextLayout(child);
            }
        }
    }

    private UiGraph ClearPane()
    {
        var pane = new UiGraph { Name = "ModalWaitPane" };
        pane.DrawRect(0f, UiColor.White, UiColor.Clear);
        return pane;
    }

    private void UpdateModalLayer()
    {
        var top = _modalWindows.Count > 0 ? _modalWindows[^1] : null;
        if (top == null || !ReferenceEquals(top.Parent, this))
        {
            if (_modalLayer != null && ReferenceEquals(_modalLayer.Parent, this))
            {
                RemoveChild(_modalLayer);
            }

            return;
        }

        if (_modalLayer == null)
        {
            _modalLayer = new UiGraph { Name = "ModalLayer" };
            _modalLayer.DrawRect(0f, UiColor.White, _modalLayerColor);
        }

        if (ReferenceEquals(_modalLayer.Parent, this))
        {
            RemoveChild(_modalLayer);
        }

        _modalLayer.SortingOrder = top.SortingOrder;
        AddChildAt(_modalLayer, GetChildIndex(top));
        _modalLayer.AddRelation(this, RelationType.Size);
    }
}
