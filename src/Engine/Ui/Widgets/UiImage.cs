namespace ArenaDeck.Engine.Ui;

/// <summary>A textured rectangle: a package image or any texture name the host can load, tinted and optionally filled.</summary>
public class UiImage : UiObject
{
    private float _fillAmount = 1f;

    /// <summary>Texture for the host: a package image's file, or a name set in code.</summary>
    public string? Texture { get; set; }

    /// <summary>The package image this was built from, with its natural size and nine-slice grid.</summary>
    public UiPackageItem? ImageItem { get; set; }

    public UiColor Color { get; set; } = UiColor.White;

    public UiFillMethod FillMethod { get; set; }

    /// <summary>Fraction drawn (0..1) when <see cref="FillMethod"/> is not None.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    public bool FillClockwise { get; set; } = true;

    /// <summary>Shows a package image, taking its texture and nine-slice grid.</summary>
    public void SetImage(UiPackageItem? item)
    {
        ImageItem = item;
        Texture = item?.File;
    }
}
