/*
 * Register stores Build under the panel's template key, and Build then fills the object it is
 * given with a PanelRename and its widgets. It works mostly by wiring: button clicks are bound to
 * the panel's methods, and the scroll view, grid, input and warning label are assigned to its
 * fields. The figures are not created here; the panel receives Figure as a factory and gets one
 * PlayerItem for each call.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>Builds the rename panel: the skin carousel across the middle, the eye arrows beside the chosen figure, the name input and the confirm button below.</summary>
public static class RenamePanels
{
    public const string Template = UiController.TemplatePrefix + nameof(PanelName.PanelRename);

    public static void Register(Runtime runtime) => runtime.Templates.Register(Template, Build);

    private static void Build(GameObject go)
    {
        // Added before any widget because the frame and the buttons below bind to methods of this
        // instance.
        var panel = go.AddComponent<PanelRename>();
        var t = PanelFrame.Build(go, "WHO ARE YOU?", panel.OnBackButton, out var back);
        panel.ButtonBack = back?.GameObject;
        UiKit.Label(t, "Hint", "Drag to choose your fighter, then pick a name.", new Vector2(0f, 370f), new Vector2(1600f, 60f), 36, UiKit.TextColor, 2);

        // The view rests at (210, 50) in its holder; the holder puts that rest point at the canvas centre line.
        PanelFrame.Plate(t, "Stage", new Vector2(0f, 80f), new Vector2(1840f, 520f), new Color(0.05f, 0.07f, 0.12f, 0.85f), -6);
        UiKit.Image(t, "MiddleMark", UiKit.Panel, new Vector2(0f, 80f), new Vector2(380f, 500f), new Color(0.95f, 0.66f, 0.2f, 0.18f), -4);
        // With the rest point (210, 50) the holder sits at (-210, 30), so the view lands at (0,
        // 80), the same centre as Stage and MiddleMark. Moving one of them means moving all three.
        var holder = UiKit.Group(t, "Carousel", new Vector2(-PanelRename.RestX, 80f - PanelRename.RestY), new Vector2(10f, 10f));
        var (scroll, grid) = PanelFrame.ScrollGrid(holder.Transform, new Vector2(PanelRename.RestX, PanelRename.RestY), new Vector2(1800f, 500f), ScrollMovement.Horizontal, Vector2.Zero, new Vector2(PanelRename.Spacing, 480f));
        scroll.RestrictWithinPanel = false;
        panel.scroll = scroll;
        panel.grid = grid;
        panel.playerItem = Figure;

        UiKit.Button(t, "EyeLeft", "<", new Vector2(-240f, 80f), new Vector2(80f, 120f), panel.OnChageEyeRight, 64);
        UiKit.Button(t, "EyeRight", ">", new Vector2(240f, 80f), new Vector2(80f, 120f), panel.OnChageEyeLeft, 64);
        UiKit.Label(t, "EyeHint", "EYE", new Vector2(0f, -150f), new Vector2(300f, 50f), 34, UiKit.AccentColor, 2);

        // The input component sits on the plate itself and shows its text through the child label,
        // which is 40 narrower and 10 lower than the plate so that the text keeps a margin.
        var field = UiKit.Image(t, "InputName", UiKit.Panel, new Vector2(-180f, -300f), new Vector2(620f, 110f), new Color(0f, 0f, 0f, 0.55f), 1);
        var label = UiKit.Label(field.Transform, "Text", "", Vector2.Zero, new Vector2(580f, 100f), 52, UiKit.TextColor, 2);
        var input = field.GameObject.AddComponent<WidgetInput>();
        input.Label = label;
        input.CharacterLimit = 16;
        panel.InputName = input;
        UiKit.Button(t, "RenameButton", "OK", new Vector2(300f, -300f), new Vector2(260f, 110f), panel.OnRename, 52, MenuArt.EquipColor);
        panel.lbWarning = UiKit.Label(t, "Warning", "", new Vector2(0f, -400f), new Vector2(900f, 60f), 36, new Color(1f, 0.45f, 0.4f), 2);
    }

    /// <summary>
    /// The cell is as wide as MiddleMark (380) and as high as the grid's cells (480). The image has
    /// to be assigned here, since PlayerItem.SetItem draws nothing without one.
    /// </summary>
    private static PlayerItem Figure(Transform parent)
    {
        var cell = UiKit.Group(parent, "PlayerItem", Vector2.Zero, new Vector2(380f, 480f));
        var item = cell.AddComponent<PlayerItem>();
        item.image = GroupPlayerShow.Create(cell.Transform, "Figure", new Vector2(0f, 30f), 340f);
        return item;
    }
}
