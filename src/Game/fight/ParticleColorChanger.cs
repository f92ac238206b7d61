/*
 * Cycles through emitters and gradients as two independent rings. Init shuffles both lists in
 * place, and each SetParticleAndColor call then moves both indices on by one and leaves a single
 * emitter's object active.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>Shows one background particle system at a time and steps it through a shuffled set of colours.</summary>
public sealed class ParticleColorChanger : Component
{
    public List<ParticleEmitter> allParticles = new();

    public List<Gradient> allGrads = new();

    public int activeBG;

    public int activeColor;

    public bool isInit;

    public void Init()
    {
        GameUtils.Shuffle(allParticles);
        GameUtils.Shuffle(allGrads);
        isInit = true;
    }

    public void SetParticleAndColor()
    {
        if (allParticles.Count == 0)
        {
            return;
        }

        // The index moves before it is used: starting from 0 with three emitters, the calls show
        // 1, 2, then 0.
        activeBG = (activeBG + 1) % allParticles.Count;
        if (allGrads.Count > 0)
        {
            activeColor = (activeColor + 1) % allGrads.Count;
        }

        foreach (var p in allParticles)
        {
            p.GameObject.SetActive(false);
        }

        var shown = allParticles[activeBG];
        if (allGrads.Count > 0)
        {
            // Set while the object is still inactive, so it comes on with its new gradient.
            shown.StartColorGradient = allGrads[activeColor];
        }

        shown.GameObject.SetActive(true);
    }
}
