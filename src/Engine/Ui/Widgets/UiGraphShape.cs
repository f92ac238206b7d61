namespace ArenaDeck.Engine.Ui;

/// <summary>What a graph draws.</summary>
public enum UiGraphShape
{
    /// <summary>Nothing: no drawing and no touches.</summary>
    Empty,

    Rect,

    Ellipse,
}
