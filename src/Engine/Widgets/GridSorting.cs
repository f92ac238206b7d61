namespace ArenaDeck.Engine.Widgets;

/// <summary>Order of a grid's cells: sibling order, or by object name (ordinal).</summary>
public enum GridSorting
{
    None,
    Alphabetic,
}
