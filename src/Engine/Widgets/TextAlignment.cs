namespace ArenaDeck.Engine.Widgets;

/// <summary>Horizontal placement of each line; automatic follows the widget's pivot.</summary>
public enum TextAlignment
{
    Automatic,
    Left,
    Center,
    Right,
}
