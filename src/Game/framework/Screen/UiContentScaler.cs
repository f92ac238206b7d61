using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Framework;

/// <summary>The design resolution a scene's UI is laid out for; the orientation switch swaps it.</summary>
public sealed class UiContentScaler : Component
{
    public Vector2 designResolution { get; set; } = new(ArenaDeck.Engine.EngineInfo.VirtualWidth, ArenaDeck.Engine.EngineInfo.VirtualHeight);
}
