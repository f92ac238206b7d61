/*
 * Drives the UiController singleton inside a test runtime and checks how it swaps panels. GetPanel
 * turns a PanelName into the template "UI/" plus that name, closes the panel that was open and
 * remembers its name. The panel tests register marker templates first, so that an opened object
 * can tell which template built it. Another test loads two scenes in a row to show that the same
 * controller outlives the change.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Tests.Match.Panels;

public class UiControllerTests
{
    private sealed class Marker : Component
    {
        public string Template = "";
    }

    /// <summary>
    /// The callback stamps the template's own name on a Marker, so an assertion can read back which
    /// registration GetPanel used.
    /// </summary>
    private static void Register(Runtime runtime, string name) =>
        runtime.Templates.Register(name, go => go.AddComponent<Marker>().Template = name);

    [Fact]
    public void Opening_a_panel_closes_the_open_one_and_remembers_it()
    {
        using var test = new FightTestRuntime();
        var rt = test.Runtime;
        Register(rt, "UI/PanelMenu");
        Register(rt, "UI/PanelMenuSetting");
        Register(rt, "UI/PanelShop");
        var ui = UiController.Instance;
        Assert.Equal(PanelName.PanelMenu, ui.lastPanelName);

        var menu = ui.GetPanel(PanelName.PanelMenu)!;
        Assert.Equal("UI/PanelMenu", menu.GetComponent<Marker>()!.Template);
        Assert.Equal(PanelName.PanelMenu, ui.lastPanelName);
        Assert.Same(ui.UIParent, menu.Transform.Parent);

        var settings = ui.GetPanel(PanelName.PanelMenuSetting)!;
        Assert.Equal("UI/PanelMenuSetting", settings.GetComponent<Marker>()!.Template);
        Assert.False(menu.IsAlive);
        Assert.Equal(PanelName.PanelMenu, ui.lastPanelName);
        Assert.Equal(PanelName.PanelMenuSetting, ui.currentPanelName);

        // lastPanelName goes back one step only: after menu, settings and shop it holds
        // PanelMenuSetting.
        ui.GetPanel(PanelName.PanelShop);
        Assert.Equal(PanelName.PanelMenuSetting, ui.lastPanelName);
    }

    [Fact]
    public void A_panel_without_a_template_opens_nothing_but_the_old_one_is_gone()
    {
        using var test = new FightTestRuntime();
        Register(test.Runtime, "UI/PanelMenu");
        var ui = UiController.Instance;
        var menu = ui.GetPanel(PanelName.PanelMenu)!;
        // PanelSpin has no registered template, so the call returns null and logs; the menu is
        // closed and remembered all the same.
        Assert.Null(ui.GetPanel(PanelName.PanelSpin));
        Assert.False(menu.IsAlive);
        Assert.Null(ui.currentPanel);
        Assert.Equal(PanelName.PanelMenu, ui.lastPanelName);
        Assert.True(test.Log.Contains("no panel template for PanelSpin"));
    }

    [Fact]
    public void The_controller_survives_scene_loads()
    {
        using var test = new FightTestRuntime();
        test.Runtime.Scenes.Register("a", _ => { });
        test.Runtime.Scenes.Register("b", _ => { });
        test.Runtime.Scenes.LoadScene("a");
        var ui = UiController.Instance;
        test.Runtime.Scenes.LoadScene("b");
        Assert.True(ui.IsAlive);
        Assert.Same(ui, UiController.Instance);
    }
}
