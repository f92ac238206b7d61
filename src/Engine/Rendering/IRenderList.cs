namespace ArenaDeck.Engine.Rendering;

/// <summary>A list the host walks each frame, first item drawn first; rebuilt in place at the render point.</summary>
public interface IRenderList<out T>
{
    int Count { get; }

    T this[int index] { get; }
}
