using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>The jump: ground jumps with a run boost, wall jumps off the wall's normal, air jumps from the budget.</summary>
public sealed partial class PlayerJump : Component
{
    public BaseCharacter? data;

    public float upForce;

    public CharacterStatModifiers? stats;

    public float sideForce = 1f;

    public Action? JumpAction;

    /// <summary>Jumps done, for tests and effects.</summary>
    public int JumpCount { get; private set; }

    /// <summary>
    /// Jumps unless refused: unforced jumps need 0.1 s since the last one and either a jump left or a wall contact
    /// in the last 0.05 s.
    /// </summary>
    public bool Jump(bool forceJump = false, float multiplier = 1f)
    {
        var r = data;
        if (r == null)
        {
            return false;
        }

        if (!forceJump && (r.sinceJump < 0.1f || (r.currentJumps <= 0 && r.sinceWallGrab > 0.05f)))
        {
            return false;
        }

        Sound.Play(Sound.SoundData.Jump);
        JumpAction?.Invoke();

        Vector2 direction;
        Vector3 point;
        var wallJump = r.sinceWallGrab < 0.1f && !r.isGrounded;
        if (wallJump)
        {
            direction = (Vector2.UnitY * 0.8f) + (r.wallNormal * 0.4f);
            point = r.wallPos;
            r.currentJumps = r.jumps;
        }
        else
        {
            direction = Vector2.UnitY;
            point = r.sinceGrounded > 0.05f ? Transform.Position : r.groundPos;
        }

        var vel = r.playerVel;
        if (vel.velocity.Y < 0f)
        {
            vel.velocity.Y = 0f;
        }

        r.sinceGrounded = 0f;
        r.sinceJump = 0f;
        r.isGrounded = false;
        r.isWallGrab = false;
        r.currentJumps -= 1;

        var jumpStat = stats?.jump ?? 1f;
        var slow = stats?.slow ?? 0f;
        vel.velocity += direction * multiplier * 0.01f * jumpStat * (1f - slow) * upForce;
        if (!wallJump)
        {
            vel.velocity.X += multiplier * sideForce * 0.01f * jumpStat * (1f - slow) * vel.velocity.X;
        }

        JumpCount++;
        PlayJumpPuffs(point, vel.velocity);
        return true;
    }

    protected override void Awake()
    {
        data = GetComponent<BaseCharacter>();
        stats = GetComponent<CharacterStatModifiers>();
    }

    partial void PlayJumpPuffs(Vector3 point, Vector2 velocity);
}
