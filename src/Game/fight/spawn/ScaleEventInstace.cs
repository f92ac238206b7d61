namespace ArenaDeck.Game.Fight;

/// <summary>One entry of a <see cref="ScaleEvent"/>: an event and the scale it needs.</summary>
public sealed class ScaleEventInstace
{
    public Action? scaleEvent;

    public float threshold = 1f;
}
