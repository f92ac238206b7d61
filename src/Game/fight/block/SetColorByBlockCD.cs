/*
 * Polls the block on each update and writes the sprite's colour only on the first paint or when
 * the cooldown state flips. Updates do nothing while either the block or the renderer is missing.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>Tints a sprite by whether the block is recharging.</summary>
public sealed class SetColorByBlockCD : Component
{
    public Block? block;
    public SpriteRenderer? spriteRend;
    public Color onCDColor = new(0.4f, 0.4f, 0.4f);
    public Color offCDColor = Color.White;
    public bool isOnCD;

    /// <summary>
    /// Forces the first paint: isOnCD starts false, so a ready block would otherwise look already
    /// painted.
    /// </summary>
    private bool _painted;

    protected override void Start() => block ??= GetComponentInParent<Block>();

    protected override void Update()
    {
        if (block == null || spriteRend == null)
        {
            return;
        }

        var now = block.IsOnCD();
        if (_painted && now == isOnCD)
        {
            return;
        }

        _painted = true;
        isOnCD = now;
        spriteRend.Color = now ? onCDColor : offCDColor;
    }
}
