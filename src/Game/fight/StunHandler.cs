/*
 * AddStun raises the fighter's stun time and starts the stun at once; Update counts the time down
 * on the combat clock and then ends it. The state is kept on BaseCharacter, so stun time written
 * there directly also starts a stun at the next Update.
 */
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Stuns: the fighter stops dead and loses its move input until the stun time runs out; the longest stun wins.</summary>
public sealed partial class StunHandler : Component
{
    public BaseCharacter? data;

    public void AddStun(float f)
    {
        // Blocking refuses a new stun but does not end a running one.
        if (data == null || (data.block != null && data.block.IsBlocking()))
        {
            return;
        }

        // Stuns do not add up: 0.5 on top of a remaining 0.8 leaves 0.8.
        data.stunTime = MathF.Max(data.stunTime, f);
        if (!data.isStunned)
        {
            StartStun();
        }
    }

    public void StartStun()
    {
        if (data == null)
        {
            return;
        }

        data.playerVel.velocity = System.Numerics.Vector2.Zero;
        data.movement.stunnedInput = true;
        data.isStunned = true;
        PlayStunFx(true);
    }

    public void StopStun()
    {
        if (data == null)
        {
            return;
        }

        data.movement.stunnedInput = false;
        data.isStunned = false;
        data.stunTime = 0f;
        PlayStunFx(false);
    }

    protected override void Awake() => data = GetComponent<BaseCharacter>();

    protected override void Update()
    {
        if (data == null)
        {
            return;
        }

        if (data.stunTime > 0f)
        {
            data.stunTime -= TimeHandler.deltaTime;
            data.sinceGrounded = 0f;
            if (!data.isStunned)
            {
                StartStun();
            }
        }
        else if (data.isStunned)
        {
            // Reached one Update after the time ran out.
            StopStun();
        }
    }

    partial void PlayStunFx(bool on);
}
