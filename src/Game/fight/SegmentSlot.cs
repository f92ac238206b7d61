/*
 * Start gathers the sprites and looks for the skin handler below the root of the hierarchy,
 * colours once, then subscribes Recolor to the handler's skin action. Children are searched only
 * in Start, so one attached later is not picked up.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>Tints the body segment sprites of its direct children with the fighter's part colour, again after every skin change.</summary>
public sealed class SegmentSlot : Component
{
    public List<SpriteRenderer> spriteList = new();

    private CharacterSkinHandler? _skin;

    public void Recolor()
    {
        if (_skin == null)
        {
            return;
        }

        var c = _skin.ColorForParts;
        foreach (var sr in spriteList)
        {
            sr.Color = c;
        }
    }

    protected override void Start()
    {
        // Entries set beforehand are dropped; only direct children with a sprite remain.
        spriteList.Clear();
        foreach (var child in Transform.Children)
        {
            var sr = child.GameObject.GetComponent<SpriteRenderer>();
            if (sr != null)
            {
                spriteList.Add(sr);
            }
        }

        _skin = Transform.Root.GameObject.GetComponentInChildren<CharacterSkinHandler>(true);
        Recolor();
        if (_skin != null)
        {
            _skin.onSetSkinAction += Recolor;
        }
    }

    protected override void OnDestroy()
    {
        if (_skin != null)
        {
            // Otherwise the handler's action would still call Recolor on a destroyed slot.
            _skin.onSetSkinAction -= Recolor;
        }
    }
}
