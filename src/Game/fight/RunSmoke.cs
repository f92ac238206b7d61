/*
 * Places a dust emitter at the fighter's feet or wall contact each frame and emits in timed bursts
 * while the body is fast enough. Update picks the spot and calls Emit, then eases the dust
 * direction, so a burst is aimed with the direction smoothed up to the previous frame.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>Dust puffs at the feet of a fast runner, or at the wall of a fighter sliding along one.</summary>
public sealed class RunSmoke : Component
{
    public BaseCharacter? data;

    public ParticleEmitter? part;

    /// <summary>Emission timer.</summary>
    public float c;

    public bool groundedLastFrame;

    public bool didTryToEmit;

    /// <summary>Smoothed dust direction.</summary>
    public Vector3 vel;

    protected override void Awake()
    {
        part = GetComponent<ParticleEmitter>();
        data = Transform.Root.GameObject.GetComponent<BaseCharacter>();
    }

    protected override void Update()
    {
        if (data == null || part == null)
        {
            return;
        }

        var dt = TimeHandler.deltaTime;
        didTryToEmit = false;
        var body = data.playerVel;
        var speed = body.velocity.Length();
        var bodyPos = data.Transform.Position;
        // Ground running is tested on horizontal speed alone; the wall case uses total speed,
        // since sliding is mostly vertical.
        if (data.isGrounded && MathF.Abs(body.velocity.X) > 5f)
        {
            Transform.Position = new Vector3(bodyPos.X, data.groundPos.Y, 5f);
            Emit(dt, speed);
        }
        else if (data.isWallGrab && data.wallDistance < 0.7f && speed > 5f)
        {
            Transform.Position = new Vector3(data.wallPos.X, bodyPos.Y, 5f);
            Emit(dt, speed);
        }

        var goal = didTryToEmit ? new Vector3(body.velocity, 0f) : Vector3.Zero;
        var rate = didTryToEmit ? 2f : 10f;
        // Eases towards the body's velocity at rate 2 and back to zero at rate 10. The clamp
        // prevents overshoot on long frames: 0.2 s at rate 10 gives 2, cut to 1.
        vel += (goal - vel) * Math.Clamp(dt * rate, 0f, 1f);
    }

    private void Emit(float dt, float speed)
    {
        didTryToEmit = true;
        c += dt;
        // With 0.016 s frames the timer reaches 0.032 on the second, so two particles leave every
        // other frame.
        if (c <= 0.02f)
        {
            return;
        }

        c = 0f;
        if (vel.LengthSquared() > 1e-6f)
        {
            Transform.Rotation = Rotations.LookRotation(vel, Vector3.UnitZ);
        }

        part!.StartSpeedMultiplier = speed * 2f;
        part.Emit(2);
    }
}
