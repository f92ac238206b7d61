namespace ArenaDeck.Game.Match;

/// <summary>The HUD's emoji fan: each call unfolds or folds it.</summary>
public interface IEmojiPanel
{
    void OnInit();
}
