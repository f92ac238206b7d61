/*
 * Registers the menu's panel templates and builds the main menu panel. Register stores BuildMenu
 * under the PanelMenu key and lets each other panel group register its own. BuildMenu adds the
 * PanelMenu component first, then creates the logo, three mode tiles and a row of side buttons,
 * binding clicks to the panel's methods and storing in its fields the widgets it updates later.
 * Effects and Badge make the parts that signal a locked mode or a pending notice.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>Registers the main menu panel's template, "UI/PanelMenu".</summary>
public static class MenuPanels
{
    /// <summary>
    /// Built from the enum member's name, so renaming PanelName.PanelMenu changes the key as well.
    /// </summary>
    public const string PanelMenuTemplate = UiController.TemplatePrefix + nameof(PanelName.PanelMenu);

    public static void Register(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.Templates.Register(PanelMenuTemplate, BuildMenu);
        DailyMissionPanels.Register(runtime);
        DailyRewardPanels.Register(runtime);
        SettingPanels.Register(runtime);
        RenamePanels.Register(runtime);
        TalentPanels.Register(runtime);
        SpinPanels.Register(runtime);
        ShopPanels.Register(runtime);
        CharacterPanels.Register(runtime);
    }

    private static void BuildMenu(GameObject go)
    {
        go.AddComponent<Widget>().SetSize(1920f, 1080f);
        // Added before any button, because the click handlers below are methods of this instance.
        var panel = go.AddComponent<PanelMenu>();
        var t = go.Transform;
        var logo = UiKit.Label(t, "Logo", "ARENA DECK", new Vector2(0f, 330f), new Vector2(1400f, 200f), 150, UiKit.AccentColor, 2);
        var pop = logo.GameObject.AddComponent<TweenScale>();
        pop.From = new Vector3(0.6f, 0.6f, 1f);
        pop.To = Vector3.One;
        pop.Duration = 0.35f;
        pop.Method = TweenMethod.EaseOut;
        // The logo's growth from 0.6 to full size does not run by itself; it waits until the tween
        // is enabled or played.
        pop.Enabled = false;
        panel.logo = logo.GameObject;

        // This tile carries its caption on the button and gets no on and off effects, unlike the
        // other two, so it has no locked look.
        var survival = UiKit.Button(t, "SurvivalButton", "SURVIVAL", new Vector2(-480f, 20f), new Vector2(420f, 260f), panel.OnSurvivalButton, 64, new Color(0.75f, 0.35f, 0.2f, 0.95f));
        panel.lbSurvival = UiKit.Label(survival.Transform, "Stage", "Stage 1", new Vector2(0f, -85f), new Vector2(400f, 60f), 40, UiKit.TextColor, 3);
        // The caption is left empty because the text lives in a separate label, which the panel
        // can rewrite through lbDeathMatch. The sandbox tile works the same way.
        var deathMatch = UiKit.Button(t, "DeathMatchButton", "", new Vector2(0f, 20f), new Vector2(420f, 260f), panel.OnDeathMatchButton, 56, new Color(0.55f, 0.2f, 0.3f, 0.95f));
        panel.lbDeathMatch = UiKit.Label(deathMatch.Transform, "Label", "DEATH MATCH", Vector2.Zero, new Vector2(400f, 200f), 52, UiKit.TextColor, 3);
        panel.lbDeathMatch.MaxLineCount = 2;
        (panel.effectDeathMatchOn, panel.effectDeathMatchOff) = Effects(deathMatch.Transform, "DEATH MATCH");
        var sandbox = UiKit.Button(t, "SandboxButton", "", new Vector2(480f, 20f), new Vector2(420f, 260f), panel.OnSandBoxButton, 56, new Color(0.2f, 0.45f, 0.45f, 0.95f));
        panel.lbSandbox = UiKit.Label(sandbox.Transform, "Label", "SANDBOX", Vector2.Zero, new Vector2(400f, 200f), 52, UiKit.TextColor, 3);
        panel.lbSandbox.MaxLineCount = 2;
        (panel.effectSandboxOn, panel.effectSandboxOff) = Effects(sandbox.Transform, "SANDBOX");

        // The order matters twice: it sets the position in the row, and the badge assignments
        // after the loop pick their buttons by index. Moving or inserting an entry means changing
        // those indexes too.
        var side = new (string Name, string Caption, Action Click)[]
        {
            ("ShopButton", "SHOP", panel.OnShopButton),
            ("CharacterButton", "HERO", panel.OnCharacterButton),
            ("SpinButton", "SPIN", panel.OnSpinButton),
            ("TalentButton", "TALENT", panel.OnTalentButton),
            ("DailyMissionButton", "MISSIONS", panel.OnDailyMissionButton),
            ("SettingButton", "SETTINGS", panel.OnSettingButton),
        };
        var badges = new GameObject?[side.Length];
        for (var i = 0; i < side.Length; i++)
        {
            // Six buttons, 280 apart, run from x = -700 to -700 + 5 * 280 = 700, which centres the
            // row; at a width of 250 they leave gaps of 30. A seventh would sit at 980, past the
            // panel's half width of 960.
            var b = UiKit.Button(t, side[i].Name, side[i].Caption, new Vector2(-700f + (i * 280f), -340f), new Vector2(250f, 110f), side[i].Click, 36);
            badges[i] = Badge(b.Transform);
        }

        // Indexes follow the side array: 0 shop, 1 hero, 2 spin, 4 missions.
        panel.shopWarning = badges[0];
        panel.characterWarning = badges[1];
        panel.spinWarning = badges[2];
        panel.missionWarning = badges[4];
        // Talent (3) and settings (5) have no warning field on the panel side here, so the badges
        // the loop gave them are removed.
        badges[3]?.Destroy();
        badges[5]?.Destroy();
    }

    // The glow of an unlocked mode and the shade of a locked one.
    // The "off" effect also names the mode above the lock text, which alone does not say which tile it is.
    private static (GameObject On, GameObject Off) Effects(Transform button, string modeName)
    {
        // The glow is 20 units wider and taller than the 420 by 260 tile, so it shows as a rim,
        // while the shade matches the tile exactly. Both are returned active; choosing between
        // them is left to the caller's side.
        var on = UiKit.Image(button, "EffectOn", UiKit.Panel, Vector2.Zero, new Vector2(440f, 280f), new Color(1f, 0.85f, 0.4f, 0.25f), -1);
        var off = UiKit.Image(button, "EffectOff", UiKit.Panel, Vector2.Zero, new Vector2(420f, 260f), new Color(0f, 0f, 0f, 0.55f), 4);
        UiKit.Label(off.Transform, "ModeName", modeName, new Vector2(0f, 92f), new Vector2(400f, 60f), 44, UiKit.TextColor, 5);
        return (on.GameObject, off.GameObject);
    }

    private static GameObject Badge(Transform button)
    {
        var badge = UiKit.Image(button, "Warning", UiKit.Disc, new Vector2(110f, 45f), new Vector2(48f, 48f), new Color(0.9f, 0.2f, 0.2f), 5);
        UiKit.Label(badge.Transform, "Count", "", Vector2.Zero, new Vector2(48f, 48f), 30, UiKit.TextColor, 6);
        // Hidden and with an empty count at first, so a button shows no warning until its badge is
        // switched on.
        badge.GameObject.SetActive(false);
        return badge.GameObject;
    }
}
