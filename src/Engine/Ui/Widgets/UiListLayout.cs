namespace ArenaDeck.Engine.Ui;

/// <summary>Direction in which a list stacks its items.</summary>
public enum UiListLayout
{
    /// <summary>Top to bottom; scrolls vertically.</summary>
    Column,

    /// <summary>Left to right; scrolls horizontally.</summary>
    Row,
}
