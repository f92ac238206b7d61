namespace ArenaDeck.Engine.Ui;

/// <summary>A stretch of text with one style; null style values fall back to the text field's own.</summary>
public sealed record UiTextRun(
    string Text,
    UiColor? Color = null,
    float? FontSize = null,
    bool Bold = false,
    bool Italic = false,
    string? Link = null);
