namespace ArenaDeck.Engine.Ui;

/// <summary>Vertical alignment of text or loader content.</summary>
public enum UiVerticalAlign
{
    Top,
    Middle,
    Bottom,
}
