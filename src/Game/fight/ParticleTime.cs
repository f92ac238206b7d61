using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>Makes a particle system follow the combat clock: its simulation speed is its own speed times the combat scale.</summary>
public sealed class ParticleTime : Component
{
    public float startTime = 1f;

    public ParticleEmitter? main;

    protected override void Start()
    {
        main = GetComponentInParent<ParticleEmitter>();
        if (main != null)
        {
            startTime = main.SimulationSpeed;
        }
    }

    protected override void Update()
    {
        if (main != null)
        {
            main.SimulationSpeed = startTime * TimeHandler.timeScale;
        }
    }
}
