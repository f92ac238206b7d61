/*
 * Registers the wheel panel's build function and, when the template is built, puts a
 * PanelSpinWheel on the given object and lays out the parts it works with. Build goes roughly from
 * back to front: rim, wheel group with wedges and pegs, hub and pointer, side buttons, then the
 * reward overlay. Parts the panel needs later are stored in its fields and lists as they are made,
 * and clicks return to handlers on that same component. Register has to run before the template is
 * requested.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>Builds the prize wheel: ten wedges with their prizes and pegs, the pointer at the top, the spin buttons on the right and the reward overlay.</summary>
public static class SpinPanels
{
    public const string Template = UiController.TemplatePrefix + nameof(PanelName.PanelSpin);

    private const float Radius = 390f;

    /// <summary>
    /// Rim, wheel, hub and pointer are all placed from this point, so changing it moves the whole
    /// assembly together.
    /// </summary>
    private static readonly Vector2 WheelCentre = new(-300f, -40f);

    // A 36-degree slice with its tip at the bottom centre of its box and its arc across the top.
    private static readonly Sprite Wedge = Sprite.Polygon("spin-wedge", WedgePoints(), 2f * Radius * MathF.Sin(MathF.PI / 10f), Radius);

    private static readonly Color[] WedgeColors = [new(0.2f, 0.36f, 0.62f, 1f), new(0.14f, 0.24f, 0.44f, 1f)];

    public static void Register(Runtime runtime) => runtime.Templates.Register(Template, Build);

    private static void Build(GameObject go)
    {
        // Added first because the frame and the buttons below take its methods as click handlers.
        var panel = go.AddComponent<PanelSpinWheel>();
        var t = PanelFrame.Build(go, "LUCKY SPIN", panel.OnBackButton);

        // The rim is 820 across and the wheel 780, which leaves a ring 20 wide showing around the
        // wedges.
        UiKit.Image(t, "Rim", UiKit.Disc, WheelCentre, new Vector2((Radius * 2f) + 40f, (Radius * 2f) + 40f), UiKit.AccentColor, 0);
        var wheel = UiKit.Group(t, "Wheel", WheelCentre, new Vector2(Radius * 2f, Radius * 2f));
        wheel.GetComponent<Widget>()!.Depth = 1;
        panel.Wheel = wheel.Transform;
        for (var i = 0; i < PanelSpinWheel.SlotCount; i++)
        {
            // Slot i and its peg land at the same index in sList and pegs.
            panel.sList.Add(Slot(wheel.Transform, i));
            var peg = UiKit.Group(wheel.Transform, "Peg" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Vector2.Zero, new Vector2(10f, 10f));
            // Half a slot beyond a step of -36 degrees, so the pegs stand on wedge edges: -18 for
            // i = 0, -54 for i = 1, -342 for i = 9. The 36 and 18 only fit ten slots; changing
            // SlotCount means changing them and WedgePoints too.
            var angle = (-36f * i) - 18f;
            peg.Transform.LocalRotation = Rotations.AroundZ(angle);
            // The peg group stays at the wheel's centre and only turns; the dot sits 384 along its
            // local y axis, so that turn carries it round to just inside the rim.
            var dot = UiKit.Image(peg.Transform, "Dot", UiKit.Disc, new Vector2(0f, Radius - 6f), new Vector2(26f, 26f), UiKit.TextColor, 5);
            var hit = peg.AddComponent<HitSpinItem>();
            hit.angle = angle;
            var flick = dot.GameObject.AddComponent<TweenRotation>();
            flick.From = Vector3.Zero;
            flick.To = new Vector3(0f, 0f, 25f);
            flick.Duration = 0.06f;
            // Left disabled so that building the wheel does not start the flick; the peg reaches
            // it through tweenrot.
            flick.Enabled = false;
            hit.tweenrot = flick;
            panel.pegs.Add(hit);
        }

        UiKit.Image(t, "Hub", UiKit.Disc, WheelCentre, new Vector2(130f, 130f), UiKit.AccentColor, 8);
        UiKit.Image(t, "HubInner", UiKit.Disc, WheelCentre, new Vector2(80f, 80f), new Color(0.08f, 0.1f, 0.16f, 1f), 9);
        var pointer = UiKit.Image(t, "Pointer", UiKit.Square, WheelCentre + new Vector2(0f, Radius + 10f), new Vector2(70f, 90f), new Color(0.95f, 0.3f, 0.25f, 1f), 10);
        pointer.Sprite = Sprite.Triangle("spin-pointer");
        pointer.Transform.LocalRotation = Rotations.AroundZ(180f);

        var side = new Vector2(560f, 0f);
        UiKit.Label(t, "Tip", "One free spin every day.\nWatch a video to spin again.", side + new Vector2(0f, 250f), new Vector2(700f, 130f), 38, UiKit.TextColor, 2).MaxLineCount = 2;
        var free = UiKit.Button(t, "FreeSpinButton", "", side + new Vector2(0f, 40f), new Vector2(460f, 140f), panel.OnButtonFreeSpin, 52, MenuArt.EquipColor);
        panel.lbFreeSpin = UiKit.Label(free.Transform, "Text", "Free Spin", Vector2.Zero, new Vector2(440f, 120f), 56, UiKit.TextColor, 3);
        panel.freeSpinButton = free.GameObject;
        // Takes the same rectangle as the free spin button. Neither is hidden here, so the panel
        // keeps both objects to switch between them.
        var watch = UiKit.Button(t, "WatchToSpinButton", "", side + new Vector2(0f, 40f), new Vector2(460f, 140f), panel.OnButtonWatchToSpin, 52, new Color(0.75f, 0.35f, 0.2f, 0.95f));
        panel.lbWatVideoToSpin = UiKit.Label(watch.Transform, "Text", "Spin Again", new Vector2(0f, 12f), new Vector2(440f, 90f), 56, UiKit.TextColor, 3);
        UiKit.Label(watch.Transform, "Video", "watch a video", new Vector2(0f, -45f), new Vector2(440f, 40f), 28, UiKit.TextColor, 3);
        panel.watchToSpinButton = watch.GameObject;
        panel.nextTimeButton = UiKit.Button(t, "NextTimeButton", "NEXT TIME", side + new Vector2(0f, -170f), new Vector2(400f, 110f), panel.OnBackButton, 46).GameObject;
        // Shares its place and its handler with NEXT TIME. The overlay's button has the same
        // object name but calls OnContinueButton instead.
        panel.continueButton = UiKit.Button(t, "ContinueButton", "CONTINUE", side + new Vector2(0f, -170f), new Vector2(400f, 110f), panel.OnBackButton, 46).GameObject;

        var reward = UiKit.Group(t, "RewardPanel", Vector2.Zero, new Vector2(1920f, 1080f));
        reward.GetComponent<Widget>()!.Depth = 100;
        UiKit.Image(reward.Transform, "Shade", UiKit.Square, Vector2.Zero, new Vector2(1920f, 1080f), new Color(0f, 0f, 0f, 0.8f), 20).GameObject.AddComponent<WidgetBlocker>();
        PanelFrame.Plate(reward.Transform, "Plate", Vector2.Zero, new Vector2(800f, 600f), new Color(0.16f, 0.2f, 0.3f, 1f), 21);
        UiKit.Label(reward.Transform, "Caption", "YOU WON", new Vector2(0f, 220f), new Vector2(700f, 80f), 60, UiKit.AccentColor, 22);
        panel.rewardIcon = UiKit.Image(reward.Transform, "RewardIcon", UiKit.Disc, new Vector2(0f, 40f), new Vector2(150f, 150f), MenuArt.GoldColor, 22);
        panel.rewardText = UiKit.Label(reward.Transform, "RewardText", "", new Vector2(0f, -120f), new Vector2(760f, 90f), 56, UiKit.TextColor, 23);
        // Depth 22 lifts the button above the plate at 21 and the shade at 20.
        UiKit.Button(reward.Transform, "ContinueButton", "OK", new Vector2(0f, -220f), new Vector2(300f, 100f), panel.OnContinueButton, 48).GetComponent<WidgetSprite>()!.Depth = 22;
        panel.rewardPanel = reward;
    }

    /// <summary>
    /// Builds one empty slot in the upright position and sets no rotation of its own; icon, amount
    /// and prize are filled in later by SpinWheelItem.SetItem.
    /// </summary>
    private static SpinWheelItem Slot(Transform wheel, int i)
    {
        var slot = UiKit.Group(wheel, "Slot" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Vector2.Zero, new Vector2(10f, 10f));
        // Centred half a radius up, the wedge's box puts its tip on the wheel's centre and the top
        // of its arc on the rim. Ten slots is an even number, so the two colours also alternate
        // between slot 9 and slot 0.
        UiKit.Image(slot.Transform, "Wedge", Wedge, new Vector2(0f, Radius * 0.5f), Wedge.NativeSize, WedgeColors[i % 2], 1);
        var item = slot.AddComponent<SpinWheelItem>();
        item.prizeIcon = UiKit.Image(slot.Transform, "Icon", UiKit.Disc, new Vector2(0f, Radius * 0.72f), new Vector2(80f, 80f), UiKit.TextColor, 2);
        item.prizeValue = UiKit.Label(slot.Transform, "Value", "", new Vector2(0f, Radius * 0.47f), new Vector2(150f, 50f), 38, UiKit.TextColor, 3);
        var point = new GameObject("PrizePosition", slot.Transform);
        point.Transform.LocalPosition = new Vector3(0f, Radius * 0.8f, 0f);
        item.prizePosition = point.Transform;
        return item;
    }

    /// <summary>
    /// Gives the outline in a unit box from -0.5 to 0.5: the tip, then nine arc points from -18 to
    /// 18 degrees. Dividing by 2 * half stretches the chord to the full width: k = 4 gives x =
    /// 0.309 / 0.618 = 0.5 and y = -0.5 + 0.951 = 0.451, while k = 0 gives the top at (0, 0.5).
    /// </summary>
    private static Vector2[] WedgePoints()
    {
        var points = new List<Vector2> { new(0f, -0.5f) };
        var half = MathF.Sin(MathF.PI / 10f);
        for (var k = -4; k <= 4; k++)
        {
            var a = k * (MathF.PI / 10f) / 4f;
            points.Add(new Vector2(MathF.Sin(a) / (2f * half), -0.5f + MathF.Cos(a)));
        }

        // Keeps the tip first and turns the arc round, so the outline runs tip, right end, top,
        // left end: counter-clockwise with y up.
        points.Reverse(1, points.Count - 1);
        return points.ToArray();
    }
}
