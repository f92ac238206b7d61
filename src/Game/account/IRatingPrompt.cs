namespace ArenaDeck.Game.Account;

/// <summary>The rating prompt as the game asks it to consider showing itself.</summary>
public interface IRatingPrompt
{
    void OpenGuide(GuideConfigKey key, bool FirstLevelOpen);
}
