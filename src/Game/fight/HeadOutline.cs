/*
 * Copies the head's sprite to the outline and sizes it to the head plus a margin, once Bind has
 * supplied both renderers.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>Keeps the dark outline behind the head in the head's current shape.</summary>
public sealed class HeadOutline : Component
{
    private SpriteRenderer? _head;
    private SpriteRenderer? _outline;
    private float _margin;

    public void Bind(SpriteRenderer head, SpriteRenderer outline, float margin)
    {
        _head = head;
        _outline = outline;
        _margin = margin;
    }

    protected override void LateUpdate()
    {
        // Only a sprite change triggers the copy, so resizing the head alone leaves the outline's
        // size as it was.
        if (_head != null && _outline != null && _outline.Sprite != _head.Sprite)
        {
            _outline.Sprite = _head.Sprite;
            _outline.Size = _head.Size + new Vector2(_margin, _margin);
        }
    }
}
