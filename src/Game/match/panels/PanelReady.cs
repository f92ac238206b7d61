using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Match;

/// <summary>A panel with no behaviour of its own: showing it and its start button do nothing.</summary>
public sealed class PanelReady : Component
{
    public void OnStartButton()
    {
    }

    protected override void OnEnable()
    {
    }
}
