using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Sets a fixed local rotation before the first frame.</summary>
public sealed class ArmRotator : Component
{
    public Vector3 rotation;

    protected override void Start() => Transform.LocalEulerAngles = rotation;
}
