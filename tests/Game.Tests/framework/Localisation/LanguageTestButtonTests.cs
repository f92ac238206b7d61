/*
 * Checks the on-screen button that steps through the languages in test mode. It runs on the game's
 * own content, as the fixture gets no content callback, so the expected step from en to fr depends
 * on the shipped language table.
 */
using ArenaDeck.Engine.Ui;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.sdk;

namespace ArenaDeck.Game.Tests.Framework.Localisation;

public sealed class LanguageTestButtonTests : IDisposable
{
    private readonly FrameworkFixture _fx = new();

    public LanguageTestButtonTests()
    {
        Game.Framework.Util.IsLog = true;
        SdkTest.NeedLog = true;
    }

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void The_button_exists_only_in_test_mode_once_and_steps_the_language()
    {
        // Called before test mode is on, so it must only log and leave the layer empty.
        LanguageMgr.Instance.InitTestModeBtn();
        Assert.True(_fx.Log.Contains("InitTestModeBtn->测试模式没开-不创建按钮"));
        Assert.Empty(STopUILayer.instance.Children);

        Game.Framework.Util.IsTestMode = true;
        LanguageMgr.Instance.InitTestModeBtn();
        LanguageMgr.Instance.InitTestModeBtn();
        Assert.True(_fx.Log.Contains("InitTestModeBtn->有按钮存在-不再创建"));
        // Single throws unless there is exactly one child, so it also proves that the second call
        // added no button.
        var button = (UiButton)STopUILayer.instance.Children.Single();
        Assert.Equal((1920f - 152f, 1080f - 52f), (button.X, button.Y));
        var label = button.Children.OfType<UiTextField>().Single();
        Assert.Equal("语言=en", label.Text);

        button.FireClick();
        Assert.Equal("fr", LanguageMgr.curLanguageKey);
        Assert.Equal("语言=fr", label.Text);
    }
}
