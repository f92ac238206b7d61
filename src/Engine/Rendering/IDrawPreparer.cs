namespace ArenaDeck.Engine.Rendering;

/// <summary>Something whose drawn shape follows other objects (a limb's line along its bones): the world draw list asks
/// it to fill the shape in just before each gather, so a runtime nobody draws never computes it.</summary>
public interface IDrawPreparer
{
    void PrepareDraw();
}
