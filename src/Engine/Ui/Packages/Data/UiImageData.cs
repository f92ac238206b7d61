namespace ArenaDeck.Engine.Ui;

/// <summary>An image entry of a package file.</summary>
internal sealed class UiImageData
{
    public string Name { get; set; } = string.Empty;

    public string File { get; set; } = string.Empty;

    public float Width { get; set; }

    public float Height { get; set; }

    public float[]? Scale9 { get; set; }
}
