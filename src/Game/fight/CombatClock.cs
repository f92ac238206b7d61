using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// Steps the live <see cref="TimeHandler"/> first thing in every frame (before fixed steps and updates), so every
/// fight component of the frame reads this frame's combat scale. Added once per runtime by the first handler.
/// </summary>
public sealed class CombatClock : IFrameSystem
{
    public int Order => int.MinValue;

    public static void EnsureOn(Runtime runtime)
    {
        if (runtime.GetSystem<CombatClock>() == null)
        {
            runtime.AddSystem(new CombatClock());
        }
    }

    public void BeginFrame(Runtime runtime)
    {
        var handler = TimeHandler.instance;
        if (handler != null && handler.IsAlive && handler.Runtime == runtime && handler.IsActiveAndEnabled)
        {
            handler.Step();
        }
    }
}
