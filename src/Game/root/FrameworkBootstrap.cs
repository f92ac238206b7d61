using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Framework;

/// <summary>Boots the framework with the SDK beneath it from the first scene: <see cref="SPlayer.CheckInit()"/> when it wakes, the main-scene entry before its first frame.</summary>
public sealed class FrameworkBootstrap : Component
{
    protected override void Awake() => SdkPlatform.Boot(Runtime);

    protected override void Start() => SPlayer.instance.OnEnterMainScene();
}
