using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Match;

/// <summary>Marks a start position of an arena; fighter i starts at spawn point i.</summary>
public sealed class SpawnPoint : Component
{
    /// <summary>The position relative to the arena root.</summary>
    public Vector3 localStartPos;

    protected override void Awake() => localStartPos = Transform.LocalPosition;
}
