/*
 * Integrates a projectile's flight by hand. Begin turns the launch forces into a starting
 * velocity, then each Update applies gravity, drag, movement and rotation in that order, so the
 * position uses the velocity of the same frame. Other components steer the flight by writing the
 * public velocity field between updates. The Authored snapshot puts the tuned values back, so one
 * flight's changes don't leak into the next.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Flies a projectile with its own integrator under combat time: launch force, gravity, drag, and turning along its flight.</summary>
public sealed class MoveTransform : PooledComponent
{
    public float gravity = 30f;
    public float drag;
    public float dragMinSpeed = 1f;
    public float velocitySpread;
    public float spread;
    public Vector3 localForce;
    public Vector3 worldForce;
    public float multiplier = 1f;
    public Vector3 velocity;
    public float distanceTravelled;
    public bool DontRunStart;
    public float selectedSpread;
    public bool allowStop;
    public int simulateGravity;
    public int randomSeed;
    public float simulationSpeed = 1f;

    private Authored _authored;

    /// <summary>An aiming aid for lobbed shots: how far above a target to aim.</summary>
    public float GetUpwardsCompensation(Vector3 start, Vector3 end)
    {
        var speed = velocity.Length();
        // Grows slightly faster than the square of the horizontal distance and shrinks with speed:
        // 10 units away at speed 60 and gravity 30 gives about 0.69. A projectile at rest gets 0,
        // which avoids the division by zero.
        return speed <= 0f ? 0f : MathF.Pow(MathF.Abs(start.X - end.X), 2.06f) * gravity / speed * 0.012f;
    }

    protected override void Begin()
    {
        // Leaves velocity and rotation as they were set elsewhere, with no launch force added.
        if (DontRunStart)
        {
            return;
        }

        velocity += Transform.TransformDirection(localForce) + worldForce;
        LookAlongVelocity();
        if (spread != 0f)
        {
            // Comes after the turn because Transform.Up depends on the rotation just set.
            velocity += Transform.Up * selectedSpread;
        }
    }

    protected override void Update()
    {
        if (!Begun)
        {
            return;
        }

        var step = FightClock.Delta * simulationSpeed;
        // Zero means gravity is on; any other value suspends it.
        if (simulateGravity == 0)
        {
            velocity += new Vector3(0f, -1f, 0f) * (gravity * step * multiplier);
        }

        var speed = velocity.Length();
        // With the default dragMinSpeed of 1, drag stops slowing the projectile at speed 2;
        // allowStop lowers that limit to 1.
        if ((speed > 2f || allowStop) && speed > dragMinSpeed)
        {
            // The share removed per frame never exceeds the whole velocity, so drag never reverses a projectile.
            var k = Math.Clamp(simulationSpeed * MathF.Max(0f, FightClock.Delta) * drag * Math.Clamp(multiplier, 0f, 1f), 0f, 1f);
            velocity -= velocity * k;
        }

        Transform.Position += velocity * (step * multiplier);
        distanceTravelled += velocity.Length() * step * multiplier;
        LookAlongVelocity();
    }

    protected override void CaptureAuthored() => _authored = new Authored(this);

    protected override void RestoreAuthored() => _authored.ApplyTo(this);

    private void LookAlongVelocity()
    {
        // A near-zero velocity has no direction to look along, so the last rotation is kept.
        if (velocity.LengthSquared() > 1e-12f)
        {
            Transform.Rotation = Rotations.LookRotation(velocity, Vector3.UnitZ);
        }
    }

    /// <summary>
    /// A tuned field that changes in flight must be in both the constructor and ApplyTo. Velocity
    /// matters most: Begin adds to it, so a leftover value would stack with the next launch.
    /// </summary>
    private readonly struct Authored
    {
        private readonly float _gravity, _drag, _dragMinSpeed, _velocitySpread, _spread, _multiplier, _simulationSpeed;
        private readonly Vector3 _localForce, _worldForce, _velocity;
        private readonly bool _dontRunStart, _allowStop;
        private readonly int _simulateGravity;

        public Authored(MoveTransform m)
        {
            _gravity = m.gravity;
            _drag = m.drag;
            _dragMinSpeed = m.dragMinSpeed;
            _velocitySpread = m.velocitySpread;
            _spread = m.spread;
            _multiplier = m.multiplier;
            _simulationSpeed = m.simulationSpeed;
            _localForce = m.localForce;
            _worldForce = m.worldForce;
            _velocity = m.velocity;
            _dontRunStart = m.DontRunStart;
            _allowStop = m.allowStop;
            _simulateGravity = m.simulateGravity;
        }

        public void ApplyTo(MoveTransform m)
        {
            m.gravity = _gravity;
            m.drag = _drag;
            m.dragMinSpeed = _dragMinSpeed;
            m.velocitySpread = _velocitySpread;
            m.spread = _spread;
            m.multiplier = _multiplier;
            m.simulationSpeed = _simulationSpeed;
            m.localForce = _localForce;
            m.worldForce = _worldForce;
            m.velocity = _velocity;
            m.DontRunStart = _dontRunStart;
            m.allowStop = _allowStop;
            m.simulateGravity = _simulateGravity;
            // Per-flight values restart from zero instead of from the snapshot.
            m.distanceTravelled = 0f;
            m.selectedSpread = 0f;
        }
    }
}
