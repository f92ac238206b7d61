using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Extra gravity that grows with air time; weak right after a wall contact, a brief lift for a negative air time.</summary>
public sealed class Gravity : Component
{
    public float gravityForce;

    public float exponent = 1f;

    public PlayerVelocity? rig;

    /// <summary>The air time used in the last step.</summary>
    public float num;

    public BaseCharacter? data;

    protected override void Awake()
    {
        rig = GetComponent<PlayerVelocity>();
        data = GetComponent<BaseCharacter>();
    }

    protected override void FixedUpdate()
    {
        if (rig == null || data == null)
        {
            return;
        }

        var t = MathF.Min(data.sinceGrounded, data.sinceWallGrab);
        num = t;
        var b = t > 0f ? MathF.Pow(t, exponent) : t;
        rig.velocity.Y -= gravityForce * TimeHandler.timeScale * b * 0.02f;
    }
}
