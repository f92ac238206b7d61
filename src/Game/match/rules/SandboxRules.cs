using System.Collections;
using ArenaDeck.Engine.Routines;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>Sandbox: no score and no round end; a fallen fighter comes back at once at its own spawn point.</summary>
public sealed class SandboxRules : IModeRules
{
    public const string GuideText =
        "Hey! Welcome to Sandbox Mode.\nYou can test Card Combo in this game mode.\nTap \"Edit Cards\" button at the bottom of screen to start.\nTap icon to show Card - Tap Card or Icon again to confirm PICK.";

    private readonly GameController _match;

    public SandboxRules(GameController match) => _match = match;

    public void OnFighterDied(BaseCharacter victim, BaseCharacter? killer)
    {
        if (victim is Player caller)
        {
            _match.PlayerRespawnAtSpawnPosition(caller.playerID);
        }
    }

    // No count: the fight starts with "Start Simulation!", and the guide explains the mode once.
    public IEnumerator Countdown()
    {
        var m = _match;
        m.ResetMapTimer();
        m.MovementController?.ShowIngameUI(true);
        m.ResetAllAmmo();
        m.PlayClip(m.fightClip);
        m.Hud.ShowCount("Start Simulation!", pop: false);

        yield return Wait.Seconds(0.5f);
        m.OpenPlay();
        if (GameData.ExplainSandbox == 0)
        {
            GameData.ExplainSandbox = 5;
            MatchGuide.Current.ShowAgentGuide(GuideText, "Okay", () => MatchGuide.Current.HidePanel());
        }
    }

    public void EndRound()
    {
    }

    public void AnnounceNextRound()
    {
    }

    public void FixedStep()
    {
    }

    public void OnRevived()
    {
    }
}
