using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Keeps its offset from a target, plus an authored offset, every fixed step.</summary>
public sealed class FollowTransform : Component
{
    public Transform? target;

    public Vector3 spawnOffset;

    public Vector3 offset;

    protected override void Start()
    {
        if (target != null)
        {
            spawnOffset = Transform.Position - target.Position;
        }
    }

    protected override void FixedUpdate()
    {
        if (target != null)
        {
            Transform.Position = target.Position + spawnOffset + offset;
        }
    }
}
