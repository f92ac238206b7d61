namespace ArenaDeck.Engine.Ui;

/// <summary>Text outline of a text child.</summary>
internal sealed class UiOutlineData
{
    public float Size { get; set; } = 1f;

    public string? Color { get; set; }
}
