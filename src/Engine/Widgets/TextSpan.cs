using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Engine.Widgets;

/// <summary>A stretch of a label's visible text in one colour: <see cref="Color"/> is the code's colour, or white (the
/// label's own colour unchanged) outside any code.</summary>
public readonly record struct TextSpan(int Start, int Length, Color Color);
