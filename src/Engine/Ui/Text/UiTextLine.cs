namespace ArenaDeck.Engine.Ui;

/// <summary>One laid-out line in the text field's local space (alignment already applied).</summary>
public sealed record UiTextLine(float X, float Y, float Width, float Height, IReadOnlyList<UiTextSegment> Segments);
