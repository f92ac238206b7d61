namespace ArenaDeck.Engine.Widgets;

/// <summary>What a label does with text that does not fit its rectangle.</summary>
public enum LabelOverflow
{
    /// <summary>Wraps to the width and lowers the font size until the text fits the height and line limit.</summary>
    ShrinkContent,

    /// <summary>Wraps to the width and drops the lines beyond the height or the line limit.</summary>
    ClampContent,

    /// <summary>No wrapping except at line breaks; the widget takes the size of the text.</summary>
    ResizeFreely,

    /// <summary>Wraps to the width; the height follows the text.</summary>
    ResizeHeight,
}
