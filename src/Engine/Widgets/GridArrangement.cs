namespace ArenaDeck.Engine.Widgets;

/// <summary>Horizontal fills rows left to right (<see cref="WidgetGrid.MaxPerLine"/> columns); vertical fills columns top to bottom.</summary>
public enum GridArrangement
{
    Horizontal,
    Vertical,
}
