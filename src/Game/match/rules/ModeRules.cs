using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>Picks the rules of a mode for a match.</summary>
public static class ModeRules
{
    public static IModeRules For(GameMode mode, GameController match) => mode switch
    {
        GameMode.DeathMatch => new DeathMatchRules(match),
        GameMode.SandBox => new SandboxRules(match),
        _ => new SurvivalRules(match, match.Boss),
    };
}
