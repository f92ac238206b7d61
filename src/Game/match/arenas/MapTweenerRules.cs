namespace ArenaDeck.Game.Match;

/// <summary>The naming rules of arena blocks that the arena root applies when it is created.</summary>
public static class MapTweenerRules
{
    /// <summary>Blocks whose names mark them as saws or spikes keep their own body and mass (case-sensitive).</summary>
    public static bool KeepsOwnBody(string name) =>
        name.Contains("saw", StringComparison.Ordinal) || name.Contains("tamgiac", StringComparison.Ordinal);
}
