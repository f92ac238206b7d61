/*
 * Checks that widgets respond to the runtime's own input, without the scripted pointer of the
 * widget test kit. Scene builds one button in the middle of the screen, and the tests press and
 * release there before running a frame. The second test lays a toolkit dialog over it to show that
 * the toolkit gets the press first.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Ui;
using ArenaDeck.Engine.Widgets;

namespace ArenaDeck.Engine.Tests.Widgets;

public class WidgetInputWiringTests
{
    /// <summary>
    /// Hands the runtime to the caller, who must dispose it.
    /// </summary>
    private static (Runtime Rt, WidgetButton Button, List<string> Log) Scene()
    {
        var rt = TestRuntime.Create();
        var root = new GameObject("ui").AddComponent<WidgetRoot>();
        var go = new GameObject("play", root.Transform);
        go.AddComponent<WidgetSprite>().Size = new Vector2(200f, 200f);
        var button = go.AddComponent<WidgetButton>();
        var log = new List<string>();
        button.OnClick += () => log.Add("click");
        return (rt, button, log);
    }

    [Fact]
    public void The_runtime_input_drives_widgets_without_any_setup()
    {
        var (rt, _, log) = Scene();
        using var _ = rt;
        var centre = new Vector2(960f, 540f);

        rt.Input.OnPointerDown(centre);
        rt.Input.OnPointerUp(centre);
        rt.Frame(1f / 60f);

        Assert.Equal(new[] { "click" }, log);
    }

    [Fact]
    public void A_press_on_the_package_toolkit_above_never_reaches_the_widgets()
    {
        var (rt, _, log) = Scene();
        using var _ = rt;
        var dialog = new UiGraph { Name = "dialog" };
        // The dialog covers 860 to 1060 by 440 to 640, so it lies right over the point being
        // pressed.
        dialog.SetXY(860f, 440f);
        dialog.SetSize(200f, 200f);
        dialog.DrawRect(0f, UiColor.Black, UiColor.White);
        rt.Ui.AddChild(dialog);
        var centre = new Vector2(960f, 540f);

        rt.Input.OnPointerDown(centre);
        rt.Input.OnPointerUp(centre);
        rt.Frame(1f / 60f);
        Assert.Empty(log);

        // Repeating the same press without the dialog shows that the dialog alone kept the first
        // one from the button.
        dialog.RemoveFromParent();
        rt.Input.OnPointerDown(centre);
        rt.Input.OnPointerUp(centre);
        rt.Frame(1f / 60f);
        Assert.Equal(new[] { "click" }, log);
    }
}
