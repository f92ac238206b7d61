namespace ArenaDeck.Game.Match;

/// <summary>The end-of-match panel as the match controller opens it: told whether the stage was cleared before it starts.</summary>
public interface IMatchEndPanel
{
    void SetWin(bool win);
}
