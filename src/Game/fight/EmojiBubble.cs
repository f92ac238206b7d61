using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>The picture inside the emoji bubble: one shape and colour per emoji id.</summary>
public sealed class EmojiBubble : Component
{
    private static readonly (Sprite Shape, Color Color)[] Pictures =
    [
        (FighterSprites.Circle, Color.FromBytes(255, 200, 40)),
        (FighterSprites.Triangle, Color.FromBytes(240, 70, 60)),
        (FighterSprites.Crown, Color.FromBytes(255, 170, 0)),
        (FighterSprites.Ring, Color.FromBytes(80, 170, 255)),
        (FighterSprites.RoundedSquare, Color.FromBytes(120, 220, 90)),
        (FighterSprites.WideCapsule, Color.FromBytes(200, 110, 230)),
    ];

    public SpriteRenderer? symbol;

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
        var picture = Pictures[((_shown % Pictures.Length) + Pictures.Length) % Pictures.Length];
        symbol.Sprite = picture.Shape;
        symbol.Color = picture.Color;
    }
}
