namespace ArenaDeck.Engine.Ui;

/// <summary>A controller of a package component.</summary>
internal sealed class UiControllerData
{
    public string Name { get; set; } = string.Empty;

    public List<string> Pages { get; set; } = new();

    public int Selected { get; set; }
}
