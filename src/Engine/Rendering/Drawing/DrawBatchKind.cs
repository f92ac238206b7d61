namespace ArenaDeck.Engine.Rendering;

/// <summary>Triangles from the mesh, or an item the host draws itself (text) at that point of the order.</summary>
public enum DrawBatchKind
{
    Triangles,
    HostItem,
}
