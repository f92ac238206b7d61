using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Marks a template the spawn pool builds fresh each time and destroys at its end (its parts run their start once).</summary>
public sealed class SingleUse : Component
{
}
