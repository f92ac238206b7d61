namespace ArenaDeck.Engine.Ui;

/// <summary>Fills a list item for its index; called for every item when the item count is set.</summary>
public delegate void UiListItemRenderer(int index, UiObject item);
