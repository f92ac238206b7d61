/*
 * Assembles the guide overlay's widget tree and hands its pieces to an AgentBananaTalk component.
 * Build adds that component first, because the buttons bind to its click methods, then fills its
 * fields with the speech box, guide button, reward and character, and hides the panel last. Pop
 * attaches the entry tweens in a disabled state; AgentBananaTalk later restarts them, swinging the
 * character in before the box or button pops. The content hangs under one panel, so switching that
 * shows or hides the whole overlay.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>Builds the guide overlay of a scene: the character bottom left, the speech box beside it, the in-game guide button and the tutorial's reward.</summary>
public static class AgentBananaTalkLayout
{
    private static readonly Color Skin = new(1f, 0.86f, 0.28f);
    private static readonly Color Ink = new(0.12f, 0.1f, 0.08f);

    /// <summary>The overlay above every panel, hidden until a speech; the scene's guide from now on.</summary>
    public static AgentBananaTalk Build()
    {
        var root = UiKit.Root("AgentBananaTalk", 300);
        var talk = root.AddComponent<AgentBananaTalk>();
        var panel = UiKit.Group(root.Transform, "Panel", Vector2.Zero, new Vector2(1920f, 1080f));
        talk.panel = panel;
        var t = panel.Transform;

        // The speech is modal: the shade keeps taps from what lies below.
        var groupTalk = UiKit.Group(t, "GroupTalk", Vector2.Zero, new Vector2(1920f, 1080f));
        talk.groupTalk = groupTalk;
        var shade = UiKit.Image(groupTalk.Transform, "Shade", UiKit.Square, Vector2.Zero, new Vector2(1920f, 1080f), new Color(0f, 0f, 0f, 0.45f), -5);
        shade.GameObject.AddComponent<WidgetBlocker>();
        var box = UiKit.Group(groupTalk.Transform, "Dialog", new Vector2(170f, -290f), new Vector2(1240f, 340f));
        PanelArt.Plate(box.Transform, "Plate", Vector2.Zero, new Vector2(1240f, 340f), new Color(0.97f, 0.96f, 0.9f, 0.98f), 0);
        // Centred at x = -650, 30 units beyond the box's left edge at -620, so the tail sticks out
        // towards the character.
        UiKit.Image(box.Transform, "Tail", FighterSprites.Triangle, new Vector2(-650f, -60f), new Vector2(80f, 90f), new Color(0.97f, 0.96f, 0.9f, 0.98f), 0).Transform.LocalRotation = Rotations.AroundZ(90f);
        talk.lbContent = UiKit.Label(box.Transform, "LbContent", "", new Vector2(0f, 55f), new Vector2(1160f, 200f), 40, Ink, 2);
        talk.lbContent.Effect = LabelEffect.None;
        talk.lbContent.MaxLineCount = 5;
        // The button's own caption stays empty; the separate label below carries the text, so
        // ShowAgentGuide can change it per speech.
        var button = UiKit.Button(box.Transform, "ContinueButton", "", new Vector2(360f, -100f), new Vector2(440f, 100f), talk.ClickContinueButton, 40, PanelArt.GoColor);
        // Above the plate at 0 and below the caption at 4, which would otherwise be covered.
        button.GetComponent<Widget>()!.Depth = 3;
        talk.lbButtonContent = UiKit.Label(button.Transform, "Caption", "", Vector2.Zero, new Vector2(440f, 100f), 40, UiKit.TextColor, 4);
        talk.dialogCallScale = Pop<TweenScale>(box, s => (s.From, s.To) = (new Vector3(0.6f, 0.6f, 1f), Vector3.One));
        talk.dialogCallAlpha = Pop<TweenAlpha>(box, a => (a.From, a.To) = (0f, 1f));

        var groupButton = UiKit.Group(t, "GroupButtonGuide", new Vector2(0f, -260f), new Vector2(460f, 140f));
        talk.groupButtonGuide = groupButton;
        UiKit.Button(groupButton.Transform, "GuideButton", "TAP TO START", Vector2.Zero, new Vector2(460f, 140f), talk.ClickHidePanelButton, 48, PanelArt.GoColor);
        talk.pButtonScale = Pop<TweenScale>(groupButton, s => (s.From, s.To) = (new Vector3(0.6f, 0.6f, 1f), Vector3.One));
        talk.pButtonAlpha = Pop<TweenAlpha>(groupButton, a => (a.From, a.To) = (0f, 1f));

        // A child of the panel, not of the speech group, so the reward can stay up whichever group
        // is showing.
        var reward = UiKit.Group(t, "GroupReward", new Vector2(170f, 0f), new Vector2(700f, 140f));
        talk.groupReward = reward;
        reward.SetActive(false);
        PanelArt.Plate(reward.Transform, "Plate", Vector2.Zero, new Vector2(700f, 150f), null, 0);
        PanelArt.Reward(reward.Transform, "Gold", UiKit.Disc, UiKit.AccentColor, new Vector2(-80f, 0f), 56).Text = "+4000";
        PanelArt.Reward(reward.Transform, "Diamond", MenuArt.Diamond, MenuArt.DiamondColor, new Vector2(280f, 0f), 56).Text = "+10";

        talk.agentBanana = Character(t);
        panel.SetActive(false);
        return talk;
    }

    // A curved yellow figure with one big eye and a smile, pivoting at its foot so it swings up from the corner.
    private static TweenRotation Character(Transform parent)
    {
        // The pivot sits on the bottom edge, 540 below the centre of the 1080-high panel; the
        // parts are placed above it, so turning the pivot swings the whole figure.
        var pivot = UiKit.Group(parent, "Agent", new Vector2(-760f, -540f), new Vector2(10f, 10f));
        var p = pivot.Transform;
        var outline = new Color(0.2f, 0.15f, 0.05f);
        // 16 units larger each way than the body, which leaves an 8-unit rim around it.
        UiKit.Image(p, "BodyOutline", FighterSprites.Capsule, new Vector2(20f, 250f), new Vector2(206f, 436f), outline, 0).Transform.LocalRotation = Rotations.AroundZ(-12f);
        UiKit.Image(p, "Body", FighterSprites.Capsule, new Vector2(20f, 250f), new Vector2(190f, 420f), Skin, 1).Transform.LocalRotation = Rotations.AroundZ(-12f);
        UiKit.Image(p, "Tip", FighterSprites.Capsule, new Vector2(78f, 470f), new Vector2(34f, 60f), new Color(0.45f, 0.33f, 0.1f), 2).Transform.LocalRotation = Rotations.AroundZ(-25f);
        UiKit.Image(p, "Eye", FighterSprites.Circle, new Vector2(60f, 330f), new Vector2(86f, 86f), Color.White, 3);
        UiKit.Image(p, "Pupil", FighterSprites.Circle, new Vector2(72f, 326f), new Vector2(40f, 40f), Ink, 4);
        UiKit.Image(p, "Smile", FighterSprites.WideCapsule, new Vector2(50f, 240f), new Vector2(90f, 26f), Ink, 3);
        var swing = Pop<TweenRotation>(pivot, r => (r.From, r.To) = (new Vector3(0f, 0f, 80f), Vector3.Zero));
        // Set after Pop, which has just written 0.25. RunAnimForAgentBanana waits 1.1 times this,
        // about 0.5 seconds, before the box or button pops.
        swing.Duration = 0.45f;
        return swing;
    }

    /// <summary>
    /// Adds a tween and lets setUp give its ends. The shared settings are written after setUp and
    /// override whatever it set for them; the tween stays disabled so nothing plays until it is
    /// restarted.
    /// </summary>
    private static T Pop<T>(GameObject go, Action<T> setUp)
        where T : Tweener, new()
    {
        var tween = go.AddComponent<T>();
        setUp(tween);
        tween.Duration = 0.25f;
        tween.Method = TweenMethod.EaseOut;
        tween.Enabled = false;
        return tween;
    }
}
