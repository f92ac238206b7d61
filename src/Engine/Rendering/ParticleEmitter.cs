using System.Numerics;

namespace ArenaDeck.Engine.Rendering;

/// <summary>A pooled particle system: emits over time and in bursts while playing, steps its particles by the scaled
/// frame delta times <see cref="SimulationSpeed"/>, fades and sizes them over their life. Nothing is allocated per frame:
/// particles live in an array of <see cref="MaxParticles"/>, and emission stops at that count.</summary>
public sealed class ParticleEmitter : Renderer
{
    private Particle[] _particles = new Particle[100];
    private int _alive;
    private bool[] _burstFired = new bool[4];
    private System.Random _random = new(1);
    private bool _seeded;
    private float _cycleTime;
    private float _emitCarry;
    private bool _autoPlayPending;

    public int MaxParticles
    {
        get => _particles.Length;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, 1);
            if (value == _particles.Length)
            {
                return;
            }

            Array.Resize(ref _particles, value);
            _alive = Math.Min(_alive, value);
        }
    }

    /// <summary>Starts playing on the first update after the emitter becomes enabled on an active object (so a builder may
    /// still switch it off right after adding the component).</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Restarts the cycle after <see cref="Duration"/>; otherwise emission ends then.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Length of one emission cycle in simulated seconds.</summary>
    public float Duration { get; set; } = 5f;

    /// <summary>Particles per simulated second while emitting.</summary>
    public float RateOverTime { get; set; } = 10f;

    public List<ParticleBurst> Bursts { get; } = new();

    public float StartLifetimeMin { get; set; } = 1f;

    public float StartLifetimeMax { get; set; } = 1f;

    public float StartSpeedMin { get; set; } = 5f;

    public float StartSpeedMax { get; set; } = 5f;

    /// <summary>Scales every start speed (callers turn it for effects that follow a velocity).</summary>
    public float StartSpeedMultiplier { get; set; } = 1f;

    /// <summary>World units, before the object's scale.</summary>
    public float StartSizeMin { get; set; } = 0.2f;

    public float StartSizeMax { get; set; } = 0.2f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle starts with a colour picked at random along it instead of <see cref="StartColor"/>.</summary>
    public Gradient? StartColorGradient { get; set; }

    /// <summary>When set, multiplies the start colour over the particle's life (0 born, 1 dying).</summary>
    public Gradient? ColorOverLifetime { get; set; }

    /// <summary>Without a colour-over-life gradient, alpha falls linearly to 0 at the end of life.</summary>
    public bool FadeOut { get; set; } = true;

    /// <summary>When set, multiplies the start size over the particle's life.</summary>
    public AnimationCurve? SizeOverLifetime { get; set; }

    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    public float GravityModifier { get; set; }

    /// <summary>Scales the simulated time of this emitter.</summary>
    public float SimulationSpeed { get; set; } = 1f;

    /// <summary>True: particles stay where they were emitted as the emitter moves; false: they move with it.</summary>
    public bool SimulateInWorldSpace { get; set; } = true;

    public EmitterShape Shape { get; set; } = EmitterShape.Cone;

    /// <summary>Disc radius (circle) or base half-width (cone), world units before the object's scale.</summary>
    public float ShapeRadius { get; set; }

    /// <summary>Largest angle from the cone's axis in degrees. The axis is the object's forward direction in the x/y plane,
    /// or its up direction when forward points into the screen.</summary>
    public float ConeAngle { get; set; } = 25f;

    /// <summary>Drawn for each particle; null draws a filled circle.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Seed of the emitter's own generator; set it for a repeatable effect.</summary>
    public int RandomSeed
    {
        set
        {
            _random = new System.Random(value);
            _seeded = true;
        }
    }

    /// <summary>Playing: emitting, or stopped with particles still alive.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsEmitting { get; private set; }

    public int ParticleCount => _alive;

    public override bool HasContent => _alive > 0;

    /// <summary>Particle i with its position in world space.</summary>
    public Particle GetParticle(int index)
    {
        if ((uint)index >= (uint)_alive)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }

        var p = _particles[index];
        if (!SimulateInWorldSpace)
        {
            p.Position = Transform.TransformPoint(p.Position);
        }

        return p;
    }

    /// <summary>Starts emitting from the beginning of a cycle; a playing, emitting emitter is left as it is.</summary>
    public void Play()
    {
        _autoPlayPending = false;
        if (IsPlaying && IsEmitting)
        {
            return;
        }

        IsPlaying = true;
        IsEmitting = true;
        _cycleTime = 0f;
        _emitCarry = 0f;
        ResetBursts();
        FireDueBursts();
    }

    /// <summary>Stops emitting; live particles finish their lives (or vanish with <paramref name="clear"/>).</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
        {
            Clear();
        }

        if (_alive == 0)
        {
            IsPlaying = false;
        }
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear() => _alive = 0;

    /// <summary>Emits particles now, playing or not; those beyond <see cref="MaxParticles"/> are dropped.</summary>
    public void Emit(int count)
    {
        EnsureSeeded();
        for (var i = 0; i < count && _alive < _particles.Length; i++)
        {
            Spawn();
        }

        if (_alive > 0)
        {
            IsPlaying = true;
        }
    }

    protected override void OnRendererEnabled()
    {
        EnsureSeeded();
        _autoPlayPending = true;
    }

    protected override void OnRendererDisabled()
    {
        Stop(clear: true);
    }

    protected internal override void Update()
    {
        if (_autoPlayPending)
        {
            _autoPlayPending = false;
            if (PlayOnAwake)
            {
                Play();
            }
        }

        Step(Time.DeltaTime * SimulationSpeed);
    }

    /// <summary>Advances emission and particles by simulated seconds.</summary>
    internal void Step(float dt)
    {
        if (dt <= 0f)
        {
            return;
        }

        StepParticles(dt);
        if (IsEmitting)
        {
            StepEmission(dt);
        }

        if (!IsEmitting && _alive == 0)
        {
            IsPlaying = false;
        }
    }

    private void StepEmission(float dt)
    {
        _cycleTime += dt;
        FireDueBursts();
        _emitCarry += RateOverTime * dt;
        var n = (int)_emitCarry;
        _emitCarry -= n;
        Emit(n);
        if (_cycleTime < Duration)
        {
            return;
        }

        if (Looping && Duration > 0f)
        {
            _cycleTime %= Duration;
            ResetBursts();
            FireDueBursts();
        }
        else
        {
            IsEmitting = false;
        }
    }

    private void StepParticles(float dt)
    {
        var g = new Vector3(Gravity * GravityModifier, 0f) * dt;
        var i = 0;
        while (i < _alive)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // Swap-remove keeps the live particles packed at the front.
                _particles[i] = _particles[--_alive];
                continue;
            }

            p.Velocity += g;
            p.Position += p.Velocity * dt;
            Shade(ref p);
            i++;
        }
    }

    private void Shade(ref Particle p)
    {
        var share = p.LifeShare;
        p.Color = ColorOverLifetime != null
            ? p.StartColor * ColorOverLifetime.Evaluate(share)
            : FadeOut ? p.StartColor.WithAlpha(p.StartColor.A * (1f - share)) : p.StartColor;
        p.Size = SizeOverLifetime != null ? p.StartSize * SizeOverLifetime.Evaluate(share) : p.StartSize;
    }

    private void Spawn()
    {
        var scale = MathF.Abs(Transform.LossyScale.X);
        var radius = ShapeRadius * scale;
        Vector2 offset;
        Vector2 dir;
        if (Shape == EmitterShape.Circle)
        {
            var a = Range(0f, MathF.Tau);
            var r = radius * MathF.Sqrt(Range(0f, 1f));
            dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            offset = dir * r;
        }
        else
        {
            var axis = ConeAxis();
            var spread = Range(-ConeAngle, ConeAngle) * (MathF.PI / 180f);
            var (s, c) = MathF.SinCos(spread);
            dir = new Vector2((axis.X * c) - (axis.Y * s), (axis.X * s) + (axis.Y * c));
            offset = new Vector2(-axis.Y, axis.X) * Range(-radius, radius);
        }

        var origin = SimulateInWorldSpace ? Transform.Position : Vector3.Zero;
        var speed = Range(StartSpeedMin, StartSpeedMax) * StartSpeedMultiplier;
        var velocity = new Vector3(dir * speed, 0f);
        if (!SimulateInWorldSpace)
        {
            // Local particles fly in the emitter's frame; the world direction was computed, bring it back.
            velocity = Transform.InverseTransformDirection(velocity);
        }

        ref var p = ref _particles[_alive++];
        p.Position = origin + new Vector3(SimulateInWorldSpace ? offset : Rotate2(offset), 0f);
        p.Velocity = velocity;
        p.Age = 0f;
        p.Lifetime = MathF.Max(1e-4f, Range(StartLifetimeMin, StartLifetimeMax));
        p.StartSize = Range(StartSizeMin, StartSizeMax) * scale;
        p.StartColor = StartColorGradient != null ? StartColorGradient.Evaluate(Range(0f, 1f)) : StartColor;
        Shade(ref p);
    }

    private Vector2 Rotate2(Vector2 worldOffset)
    {
        var local = Transform.InverseTransformDirection(new Vector3(worldOffset, 0f));
        return new Vector2(local.X, local.Y);
    }

    private Vector2 ConeAxis()
    {
        var f = Transform.Forward;
        var axis = new Vector2(f.X, f.Y);
        if (axis.LengthSquared() < 1e-6f)
        {
            var u = Transform.Up;
            axis = new Vector2(u.X, u.Y);
        }

        return axis.LengthSquared() < 1e-6f ? Vector2.UnitY : Vector2.Normalize(axis);
    }

    private void ResetBursts()
    {
        if (_burstFired.Length < Bursts.Count)
        {
            _burstFired = new bool[Bursts.Count];
        }

        Array.Clear(_burstFired);
    }

    private void FireDueBursts()
    {
        if (_burstFired.Length < Bursts.Count)
        {
            Array.Resize(ref _burstFired, Bursts.Count);
        }

        for (var i = 0; i < Bursts.Count; i++)
        {
            if (!_burstFired[i] && Bursts[i].Time <= _cycleTime)
            {
                _burstFired[i] = true;
                Emit(Bursts[i].Count);
            }
        }
    }

    private float Range(float min, float max) => min == max ? min : min + ((max - min) * (float)_random.NextDouble());

    private void EnsureSeeded()
    {
        if (_seeded)
        {
            return;
        }

        _seeded = true;
        // Each emitter gets its own stream from the runtime seed, so effects repeat run to run.
        _random = new System.Random(unchecked((Runtime.Options.RandomSeed * 31) + (CreationOrder * 7919)));
    }
}
