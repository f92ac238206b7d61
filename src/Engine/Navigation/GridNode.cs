namespace ArenaDeck.Engine.Navigation;

/// <summary>A node of a <see cref="GridGraph"/> by its column and row.</summary>
public readonly record struct GridNode(int X, int Y);
