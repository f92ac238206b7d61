namespace ArenaDeck.Engine.Ui;

/// <summary>A relation of a child to its component or a sibling.</summary>
internal sealed class UiRelationData
{
    /// <summary>Sibling name; empty means the component that holds the child.</summary>
    public string Target { get; set; } = string.Empty;

    public RelationType Type { get; set; }
}
