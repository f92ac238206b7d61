using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Copies another object's local scale every frame.</summary>
public sealed class FollowScale : Component
{
    public Transform? target;

    protected override void Update()
    {
        if (target != null)
        {
            Transform.LocalScale = target.LocalScale;
        }
    }
}
