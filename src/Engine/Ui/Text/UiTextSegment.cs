namespace ArenaDeck.Engine.Ui;

/// <summary>The part of one run that sits on one line; <see cref="X"/> is relative to the line's start.</summary>
public readonly record struct UiTextSegment(int Run, string Text, float X, float Width);
