namespace ArenaDeck.Engine.Ui;

/// <summary>A whole package file as read from JSON (described in PACKAGE-FORMAT.md).</summary>
internal sealed class UiPackageData
{
    public string? Name { get; set; }

    public List<string>? Dependencies { get; set; }

    public List<UiImageData>? Images { get; set; }

    public List<UiSoundData>? Sounds { get; set; }

    public List<UiComponentData>? Components { get; set; }
}
