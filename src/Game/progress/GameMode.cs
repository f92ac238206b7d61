namespace ArenaDeck.Game.Progress;

/// <summary>The three ways to play a match.</summary>
public enum GameMode
{
    Survival = 0,
    DeathMatch = 1,
    SandBox = 2,
}
