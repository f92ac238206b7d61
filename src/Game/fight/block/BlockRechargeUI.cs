/*
 * Each frame the bar's width is set from the block's counter divided by its current cooldown, and
 * the bar is hidden once that reaches full. Start finds the references left unset, remembers the
 * bar's full size and picks the icon from the fighter's player id.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Fight;

/// <summary>The off-hand recharge bar over a fighter and the icon of its item.</summary>
public sealed class BlockRechargeUI : Component
{
    public Block? block;
    public BaseCharacter? data;

    /// <summary>The fill bar; its width follows the recharge.</summary>
    public SpriteRenderer? img;

    public SpriteRenderer? offHand;
    public Sprite?[] offHandList = [];

    /// <summary>
    /// Every width is scaled from this size taken in Start; scaling the bar's current size instead
    /// would shrink it further each frame.
    /// </summary>
    private Vector2 _fullSize;

    public void SetOffHandImage(int id)
    {
        if (offHand != null && id >= 0 && id < offHandList.Length)
        {
            offHand.Sprite = offHandList[id];
        }
    }

    protected override void Start()
    {
        img ??= GetComponent<SpriteRenderer>();
        block ??= GetComponentInParent<Block>();
        data ??= GetComponentInParent<BaseCharacter>();
        _fullSize = img?.Size ?? Vector2.One;
        var id = (data as Player)?.playerID switch
        {
            0 => GameData.CurrentOffHandId,
            1 => GameData.CurrentOffHandAi1Id,
            2 => GameData.CurrentOffHandAi2Id,
            3 => GameData.CurrentOffHandAi3Id,
            _ => -1,
        };
        SetOffHandImage(id);
    }

    protected override void Update()
    {
        if (block == null || img == null)
        {
            return;
        }

        var cd = block.Cooldown();
        // With a counter of 3 and a cooldown of 12 the bar is a quarter full. A cooldown of zero
        // or less counts as full, which also avoids dividing by zero.
        var fill = cd <= 0f ? 1f : Math.Clamp(block.counter / cd, 0f, 1f);
        img.Size = new Vector2(_fullSize.X * fill, _fullSize.Y);
        img.Enabled = fill < 1f;
    }
}
