using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Widgets;

namespace ArenaDeck.Game.Match;

/// <summary>One button of the emoji fan: the picture it shows.</summary>
public sealed class EmojiItem : Component
{
    public WidgetSprite? emoji;

    public WidgetSprite? Emoji
    {
        get => emoji;
        set => emoji = value;
    }
}
