/*
 * Builds a language-switching button on the top UI layer for test mode. A click runs
 * SwitchLanguage_Test, and a language-change subscription keeps the label in step with the
 * language key.
 */
using System.Globalization;
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Game.Framework;

public sealed partial class LanguageMgr
{
    private const string TestButtonTag = "InitTestModeBtn";

    /// <summary>In test mode only: a small button at the bottom right that steps through the languages.</summary>
    public void InitTestModeBtn()
    {
        if (!Util.IsTestMode)
        {
            Util.LogDebug(TestButtonTag, "测试模式没开-不创建按钮");
            return;
        }

        // A disposed button does not count as existing, so a later call builds a new one.
        if (_languageTestBtn is { IsDisposed: false })
        {
            Util.LogDebug(TestButtonTag, "有按钮存在-不再创建");
            return;
        }

        var layer = STopUILayer.instance;
        var button = new UiButton { Name = "LanguageTestButton", SortingOrder = 10000 };
        button.SetSize(150, 50);
        var background = new UiGraph();
        background.SetSize(150, 50);
        background.DrawRect(0, UiColor.Black, new UiColor(0f, 0f, 0f, 0.3f));
        background.Touchable = false;
        button.AddChild(background);
        var label = new UiTextField { FontSize = 30, Color = new UiColor(1f, 0f, 1f, 1f), Align = UiAlign.Center, VerticalAlign = UiVerticalAlign.Middle };
        label.SetSize(150, 50);
        label.Touchable = false;
        label.Text = "语言=" + curLanguageKey;
        button.AddChild(label);
        // Leaves a 2-unit margin at the right and bottom: on a 1920 by 1080 layer the button sits
        // at (1768, 1028). The position is computed once, from the layer's size at this moment.
        button.SetXY(layer.Width - 150 - 2, layer.Height - 50 - 2);
        button.OnClick.Add(SwitchLanguage_Test);
        layer.AddChild(button);
        listener.OnLanguageChange(button, () => label.Text = "语言=" + _languageKey.ToString(CultureInfo.InvariantCulture));
        _languageTestBtn = button;
    }
}
