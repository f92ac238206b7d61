using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// The combat clock of one runtime: steps the live <see cref="TimeHandler"/> first thing in every frame (before fixed
/// steps and updates), so every fight component of the frame reads this frame's combat scale, and keeps that scale and
/// the scaled deltas. Added once per runtime by the first handler.
/// </summary>
public sealed class CombatClock : IFrameSystem
{
    public int Order => int.MinValue;

    /// <summary>The fight's time scale; 1 until a handler steps.</summary>
    public float TimeScale { get; internal set; } = 1f;

    /// <summary>This frame's delta, scaled.</summary>
    public float DeltaTime { get; internal set; }

    /// <summary>The fixed step, scaled.</summary>
    public float FixedDeltaTime { get; internal set; }

    /// <summary>The clock of the runtime current on this thread; null when it has none (no handler has woken there).</summary>
    public static CombatClock? Current => Runtime.Current?.GetSystem<CombatClock>();

    public static CombatClock EnsureOn(Runtime runtime)
    {
        var clock = runtime.GetSystem<CombatClock>();
        if (clock == null)
        {
            clock = new CombatClock();
            runtime.AddSystem(clock);
        }

        return clock;
    }

    public void BeginFrame(Runtime runtime)
    {
        var handler = TimeHandler.instance;
        if (handler != null && handler.IsAlive && handler.Runtime == runtime && handler.IsActiveAndEnabled)
        {
            handler.Step(this);
        }
    }
}
