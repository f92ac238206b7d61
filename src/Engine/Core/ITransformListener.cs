namespace ArenaDeck.Engine.Core;

/// <summary>Told when a transform it watches (or one above it) moves, so it can catch up later instead of checking every frame.</summary>
internal interface ITransformListener
{
    void TransformChanged();
}
