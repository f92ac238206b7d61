using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>Builds the emoji fan under the HUD's emoji button: one round button per emoji in a column below it.</summary>
public static class PanelEmojiLayout
{
    public static GameObject Build(Transform parent, Transform? emojiButton)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var count = FakeOnlController.Instance.emoji.Count;
        var origin = emojiButton != null ? new Vector2(emojiButton.LocalPosition.X, emojiButton.LocalPosition.Y) : new Vector2(-760f, 480f);
        var go = UiKit.Group(parent, "PanelEmoji", Vector2.Zero);

        // Below the HUD's buttons: folded, the fan hides behind the emoji button and a press reaches the button.
        go.GetComponent<Engine.Widgets.Widget>()!.Depth = -1;
        var fan = UiKit.Group(go.Transform, "Buttons", Vector2.Zero, new Vector2(120f, 120f * Math.Max(1, count)));
        var panel = go.AddComponent<PanelEmoji>();
        panel.verticalLayoutGroup = fan;
        panel.emojiPos = emojiButton;
        for (var i = 0; i < count; i++)
        {
            var id = i;
            var button = UiKit.Button(fan.Transform, "Emoji" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), "", new Vector2(origin.X, origin.Y - 110f - (i * 104f)), new Vector2(96f, 96f), () => panel.SetEmoji(id), 30, new Color(0.1f, 0.12f, 0.2f, 0.85f));
            var item = button.GameObject.AddComponent<EmojiItem>();
            item.Emoji = UiKit.Image(button.Transform, "Picture", UiKit.Disc, Vector2.Zero, new Vector2(80f, 80f), Color.White, 2);
            panel.emojiItem.Add(item);
        }

        panel.Prepare();
        return go;
    }
}
