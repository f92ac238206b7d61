/*
 * Assembles the currency bar in code and returns its CoinUi. Create builds the object through the
 * runtime, adds the CoinUi and fills its fields from two Counter calls. Each Counter makes a
 * clickable plate with an icon, a number label and a scale tween, which CoinUi.Alert plays later.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>Builds the persistent currency bar: gold and diamond counters at the top right, each opening the shop.</summary>
public static class CurrencyBar
{
    public static CoinUi Create(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        // Carries the object out of the callback; the return below relies on Build having run the
        // callback by then.
        GameObject? built = null;
        runtime.Build("CoinUi", go =>
        {
            built = go;
            var root = UiKit.Root("CurrencyRoot", 900, go.Transform);
            var parent = UiKit.Group(root.Transform, "CurrencyParent", new Vector2(600f, 480f), new Vector2(620f, 90f));
            // Must exist before the counters are made, as their buttons bind to its methods and
            // their tweens go into its fields.
            var coins = go.AddComponent<CoinUi>();
            coins.currencyParent = parent;
            coins.goldText = Counter(parent.Transform, "Gold", new Vector2(-150f, 0f), UiKit.Disc, UiKit.AccentColor, coins.OnGoldButton, out coins.goldTs);
            coins.diamondText = Counter(parent.Transform, "Diamond", new Vector2(150f, 0f), MenuArt.Diamond, MenuArt.DiamondColor, coins.OnGemButton, out coins.diamondTs);
        }, Vector3.Zero, Quaternion.Identity);
        return built!.GetComponent<CoinUi>()!;
    }

    private static WidgetLabel Counter(Transform parent, string name, Vector2 at, Sprite icon, Color iconColor, Action onClick, out TweenScale? tween)
    {
        var plate = UiKit.Button(parent, name, "", at, new Vector2(280f, 76f), onClick, 40, new Color(0f, 0f, 0f, 0.45f));
        UiKit.Image(plate.Transform, "Icon", icon, new Vector2(-100f, 0f), new Vector2(54f, 54f), iconColor, 2);
        var label = UiKit.Label(plate.Transform, "Text", "0", new Vector2(30f, 0f), new Vector2(200f, 70f), 44, UiKit.TextColor, 3);
        // The tween sits on the label's object, so the number grows while the plate and icon keep
        // their size.
        var pop = label.GameObject.AddComponent<TweenScale>();
        pop.From = Vector3.One;
        pop.To = new Vector3(1.35f, 1.35f, 1f);
        pop.Duration = 0.15f;
        // Off until CoinUi.Alert plays it: 0.15 seconds up to 1.35 times the size, then back.
        pop.Enabled = false;
        tween = pop;
        return label;
    }
}
