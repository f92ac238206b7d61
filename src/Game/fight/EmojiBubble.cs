using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>The picture inside the emoji bubble: one shape and colour per emoji id.</summary>
public sealed class EmojiBubble : Component
{
    public SpriteRenderer? symbol;

    private const int PictureCount = 6;

    private BaseCharacter? _data;
    private int _shown = -2;

    protected override void Awake() => _data = GetComponentInParent<BaseCharacter>();

    protected override void LateUpdate()
    {
        if (_data == null || symbol == null || _data.emojiId == _shown)
        {
            return;
        }

        _shown = _data.emojiId;
        var picture = Picture(((_shown % PictureCount) + PictureCount) % PictureCount);
        symbol.Sprite = picture.Shape;
        symbol.Color = picture.Color;
    }

    // A switch rather than a table: a static table is built the first time a bubble shows, mid-round.
    private static (Sprite Shape, Color Color) Picture(int index) => index switch
    {
        0 => (FighterSprites.Circle, Color.FromBytes(255, 200, 40)),
        1 => (FighterSprites.Triangle, Color.FromBytes(240, 70, 60)),
        2 => (FighterSprites.Crown, Color.FromBytes(255, 170, 0)),
        3 => (FighterSprites.Ring, Color.FromBytes(80, 170, 255)),
        4 => (FighterSprites.RoundedSquare, Color.FromBytes(120, 220, 90)),
        _ => (FighterSprites.WideCapsule, Color.FromBytes(200, 110, 230)),
    };
}
