namespace ArenaDeck.Engine.Ui;

/// <summary>The pointer events that bubble from the touched object up to the root.</summary>
internal enum UiPointerEvent
{
    TouchBegin,
    TouchEnd,
    Click,
}
