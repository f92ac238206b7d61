using System.Numerics;

namespace ArenaDeck.Engine.Rendering;

/// <summary>A vertex of the built mesh: screen position in virtual pixels (y down), texture coordinate (0-1, v down; 0 for
/// untextured shapes, drawn with a white pixel), and colour.</summary>
public readonly record struct MeshVertex(Vector2 Position, Vector2 Uv, Color Color);
