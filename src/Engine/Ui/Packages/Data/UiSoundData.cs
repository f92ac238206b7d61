namespace ArenaDeck.Engine.Ui;

/// <summary>A sound entry of a package file.</summary>
internal sealed class UiSoundData
{
    public string Name { get; set; } = string.Empty;

    public string File { get; set; } = string.Empty;
}
