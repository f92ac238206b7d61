using System.Numerics;

namespace ArenaDeck.Engine.Ui;

/// <summary>
/// Shows what an address names: "ui://package/component" builds that component inside the loader,
/// "ui://package/image" shows the package image, a web address is for the host to fetch, and anything else is a
/// texture name for the host.
/// </summary>
public class UiLoader : UiComponent
{
    private string? _url;
    private bool _pending;
    private UiLoaderFill _fill;
    private UiAlign _align;
    private UiVerticalAlign _verticalAlign;

    /// <summary>The address shown; the loader's icon.</summary>
    public string? Url
    {
        get => _url;
        set
        {
            if (_url == value)
            {
                return;
            }

            _url = value;
            Load();
        }
    }

    public override string? Icon
    {
        get => Url;
        set => Url = value;
    }

    public UiLoaderFill Fill
    {
        get => _fill;
        set
        {
            _fill = value;
            LayoutContent();
        }
    }

    public UiAlign Align
    {
        get => _align;
        set
        {
            _align = value;
            LayoutContent();
        }
    }

    public UiVerticalAlign VerticalAlign
    {
        get => _verticalAlign;
        set
        {
            _verticalAlign = value;
            LayoutContent();
        }
    }

    /// <summary>Tint for image content.</summary>
    public UiColor Color { get; set; } = UiColor.White;

    /// <summary>The component built from a "ui://" component address, or null.</summary>
    public UiComponent? Component { get; private set; }

    /// <summary>Texture for the host to draw: a package image's file or the address itself; null for components.</summary>
    public string? Texture { get; private set; }

    /// <summary>The package image shown, when the address names one.</summary>
    public UiPackageItem? ImageItem { get; private set; }

    /// <summary>True when <see cref="Texture"/> is a web address the host has to download.</summary>
    public bool IsExternal { get; private set; }

    /// <summary>Where content of a natural size goes inside the loader under the current fill and alignment.</summary>
    public (Vector2 Position, Vector2 Size) ComputeContentRect(Vector2 naturalSize)
    {
        var size = naturalSize;
        if (naturalSize.X > 0f && naturalSize.Y > 0f)
        {
            var sx = Width / naturalSize.X;
            var sy = Height / naturalSize.Y;
            size = _fill switch
            {
                UiLoaderFill.Scale => naturalSize * MathF.Min(sx, sy),
                UiLoaderFill.ScaleMatchHeight => naturalSize * sy,
                UiLoaderFill.ScaleMatchWidth => naturalSize * sx,
                UiLoaderFill.ScaleFree => Size,
                UiLoaderFill.ScaleNoBorder => naturalSize * MathF.Max(sx, sy),
                _ => naturalSize,
            };
        }

        var x = _align switch
        {
            UiAlign.Center => (Width - size.X) / 2f,
            UiAlign.Right => Width - size.X,
            _ => 0f,
        };
        var y = _verticalAlign switch
        {
            UiVerticalAlign.Middle => (Height - size.Y) / 2f,
            UiVerticalAlign.Bottom => Height - size.Y,
            _ => 0f,
        };
        return (new Vector2(x, y), size);
    }

    internal override UiObject? HitTestLocal(Vector2 local)
    {
        // A loader showing an image is hit like an image; a component inside it answers for itself.
        var hit = base.HitTestLocal(local);
        return hit ?? (Texture != null && ContainsLocalPoint(local) ? this : null);
    }

    protected override void OnSizeChanged()
    {
        base.OnSizeChanged();
        LayoutContent();
    }

    protected override void OnStageEntered()
    {
        base.OnStageEntered();
        if (_pending)
        {
            Load();
        }
    }

    private void Load()
    {
        ClearContent();
        var url = _url;
        if (string.IsNullOrEmpty(url))
        {
            return;
        }

        if (!url.StartsWith(UiUrl.Prefix, StringComparison.Ordinal))
        {
            Texture = url;
            IsExternal = url.StartsWith("http://", StringComparison.OrdinalIgnoreCase) ||
                         url.StartsWith("https://", StringComparison.OrdinalIgnoreCase);
            return;
        }

        var packages = PackageManager;
        if (packages == null)
        {
            // Off the stage and not built from a package: resolve once a root is known.
            _pending = true;
            return;
        }

        var item = packages.GetItemByURL(url);
        if (item?.Type == UiPackageItemType.Image)
        {
            ImageItem = item;
            Texture = item.File;
        }
        else if (item?.Type == UiPackageItemType.Component && packages.CreateObjectFromURL(url) is UiComponent component)
        {
            Component = component;
            AddChild(component);
            LayoutContent();
        }
    }

    private void ClearContent()
    {
        _pending = false;
        Texture = null;
        ImageItem = null;
        IsExternal = false;
        var component = Component;
        Component = null;
        component?.Dispose();
    }

    private void LayoutContent()
    {
        if (Component == null || Component.IsDisposed || Component.PackageItem == null)
        {
            return;
        }

        var natural = new Vector2(Component.PackageItem.Width, Component.PackageItem.Height);
        var (position, size) = ComputeContentRect(natural);
        Component.SetXY(position.X, position.Y);
        Component.SetScale(natural.X > 0f ? size.X / natural.X : 1f, natural.Y > 0f ? size.Y / natural.Y : 1f);
    }
}
