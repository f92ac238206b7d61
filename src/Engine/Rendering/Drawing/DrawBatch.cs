using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Rendering;

/// <summary>One step of drawing, in order. Triangles: <see cref="IndexCount"/> indices from <see cref="IndexStart"/> with
/// the texture of <see cref="TextureName"/> (null: untextured). Host item: draw <see cref="Item"/> (a label) through
/// <see cref="ToScreen"/> at <see cref="Alpha"/>. Either way scissor to <see cref="Clip"/> when <see cref="IsClipped"/>.</summary>
public readonly record struct DrawBatch(
    DrawBatchKind Kind,
    string? TextureName,
    int IndexStart,
    int IndexCount,
    bool IsClipped,
    Rect Clip,
    Component? Item,
    Matrix3x2 ToScreen,
    float Alpha);
