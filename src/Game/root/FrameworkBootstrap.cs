using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Framework;

/// <summary>Boots the framework from the first scene: <see cref="SPlayer.CheckInit()"/> when it wakes, the main-scene entry before its first frame.</summary>
public sealed class FrameworkBootstrap : Component
{
    protected override void Awake() => SPlayer.instance.CheckInit(Runtime);

    protected override void Start() => SPlayer.instance.OnEnterMainScene();
}
