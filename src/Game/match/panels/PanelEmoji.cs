using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>
/// The HUD's emoji fan: folded into the emoji button, it springs open on the first press and folds on the next;
/// a chosen emoji shows over the human fighter and folds the fan.
/// </summary>
public sealed class PanelEmoji : Component, IEmojiPanel
{
    public const float FoldSeconds = 0.5f;

    public List<EmojiItem> emojiItem = new();

    /// <summary>Each button's open position, local to its parent.</summary>
    public List<Vector3> pos = new();

    /// <summary>The buttons' layout group; nothing reads it.</summary>
    public GameObject? verticalLayoutGroup;

    /// <summary>Where the fan folds: the HUD's emoji button.</summary>
    public Transform? emojiPos;

    public bool isOpen;

    private bool _prepared;

    public void OnInit()
    {
        if (isOpen)
        {
            Fold();
        }
        else
        {
            Runtime.Tweens.KillAll(this);
            for (var i = 0; i < emojiItem.Count && i < pos.Count; i++)
            {
                var t = emojiItem[i].Transform;
                Runtime.Tweens.To(() => t.LocalPosition, v => t.LocalPosition = v, pos[i], FoldSeconds).SetTarget(this);
            }

            isOpen = true;
        }
    }

    public void SetEmoji(int id)
    {
        PlayerManager.Instance?.GetPlayerWithID(0)?.SetEmoji(id);
        Fold();
    }

    /// <summary>
    /// The creation step: records each button's open position, folds it into the emoji button, gives it its picture
    /// and hides the fan. Runs once, from whichever comes first, the builder or the wake-up.
    /// </summary>
    public void Prepare()
    {
        if (_prepared || emojiItem.Count == 0)
        {
            return;
        }

        _prepared = true;
        var sprites = FakeOnlController.Instance.emoji;
        for (var i = 0; i < emojiItem.Count; i++)
        {
            var item = emojiItem[i];
            pos.Add(item.Transform.LocalPosition);
            if (emojiPos != null)
            {
                item.Transform.Position = emojiPos.Position;
            }

            if (item.Emoji != null && i < sprites.Count)
            {
                item.Emoji.Sprite = sprites[i];
            }
        }

        GameObject.SetActive(false);
    }

    protected override void Awake() => Prepare();

    protected override void OnDestroy() => Runtime.Tweens.KillAll(this);

    private void Fold()
    {
        Runtime.Tweens.KillAll(this);
        if (emojiPos != null)
        {
            var target = emojiPos.Position;
            foreach (var item in emojiItem)
            {
                var t = item.Transform;
                Runtime.Tweens.To(() => t.Position, v => t.Position = v, target, FoldSeconds).SetTarget(this);
            }
        }

        isOpen = false;
    }
}
