namespace ArenaDeck.Game.Account;

/// <summary>The two triggers of the rating prompt: after matches, and after play time.</summary>
public enum GuideConfigKey
{
    LevelGuideOpen,
    GameDurationOpen,
}
