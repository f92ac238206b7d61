using System.Numerics;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Engine.Widgets;

/// <summary>A piece of one laid-out line in one colour. <see cref="Position"/> is the run's top-left corner in the label's
/// local pixels (y up: the text hangs below it). Draw it in <see cref="Color"/> times the label's draw colour.</summary>
public readonly record struct LabelRun(string Text, Vector2 Position, float Width, int Line, Color Color);
