namespace ArenaDeck.Engine.Ui;

/// <summary>An item listed in a package list.</summary>
internal sealed class UiListItemData
{
    public string? Url { get; set; }

    public string? Name { get; set; }

    public string? Title { get; set; }

    public string? Icon { get; set; }
}
