namespace ArenaDeck.Engine.Rendering;

/// <summary>Marks the root of a screen-space tree; renderers under it are drawn with that tree, not by the world camera.</summary>
public interface IScreenSpaceRoot
{
}
