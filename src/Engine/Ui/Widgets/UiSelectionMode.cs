namespace ArenaDeck.Engine.Ui;

/// <summary>Whether clicking a list item selects it.</summary>
public enum UiSelectionMode
{
    Single,
    None,
}
