using System.Text.Json;

namespace ArenaDeck.Engine.Ui;

/// <summary>Controller pages on which a child is visible.</summary>
internal sealed class UiGearData
{
    public string Controller { get; set; } = string.Empty;

    /// <summary>Page names or indices.</summary>
    public List<JsonElement> Pages { get; set; } = new();
}
