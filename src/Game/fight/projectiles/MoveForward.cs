using System.Numerics;

namespace ArenaDeck.Game.Fight;

/// <summary>Moves an object along the depth axis when it starts (draw-order nudge).</summary>
public sealed class MoveForward : PooledComponent
{
    public float amount = 3f;

    protected override void Begin() => Transform.Position += new Vector3(0f, 0f, 1f) * amount;
}
