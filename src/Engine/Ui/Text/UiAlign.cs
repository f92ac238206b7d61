namespace ArenaDeck.Engine.Ui;

/// <summary>Horizontal alignment of text or loader content.</summary>
public enum UiAlign
{
    Left,
    Center,
    Right,
}
