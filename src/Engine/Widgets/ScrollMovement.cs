namespace ArenaDeck.Engine.Widgets;

/// <summary>Axes along which a scroll view's content can be dragged.</summary>
public enum ScrollMovement
{
    Horizontal,
    Vertical,
    Unrestricted,
}
