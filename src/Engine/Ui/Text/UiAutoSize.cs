namespace ArenaDeck.Engine.Ui;

/// <summary>How a text field's size follows its text.</summary>
public enum UiAutoSize
{
    /// <summary>The size stays as set; long text wraps at the width.</summary>
    None,

    /// <summary>Width and height fit the text, which does not wrap.</summary>
    Both,

    /// <summary>The width stays; text wraps and the height fits it.</summary>
    Height,
}
