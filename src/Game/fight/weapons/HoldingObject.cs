using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Keeps an object near its holder: one that strays more than 100 units jumps back to it.</summary>
public sealed class HoldingObject : Component
{
    public const float MaxDistance = 100f;

    public Holding? holder;

    protected override void Update()
    {
        if (holder == null || !holder.IsAlive)
        {
            return;
        }

        var target = holder.Transform.Position;
        if ((Transform.Position - target).Length() > MaxDistance)
        {
            Transform.Position = target;
        }
    }
}
