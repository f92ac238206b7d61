using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;

namespace ArenaDeck.Game.Match;

/// <summary>Calls a wired action at a fixed period of combat time, so it stands still while the match is paused.</summary>
public sealed class ArenaTimer : Component
{
    public float every = 1f;

    public Action? action;

    private float _elapsed;

    protected override void Update()
    {
        if (action == null || !(every > 0f))
        {
            return;
        }

        _elapsed += TimeHandler.deltaTime;
        while (_elapsed >= every)
        {
            _elapsed -= every;
            action();
        }
    }
}
