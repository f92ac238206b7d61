/*
 * Tests the life of a dialog from opening to disposal, together with SDialogManager, SPlayer and
 * HideGo. The static OpenDialog registers one instance per class, which pauses the framework, adds
 * a modal layer and runs the hooks and the show animation. Close unregisters at once but disposes
 * only after the hide animation, so tests step frames to see the end. JournalDialog notes its
 * hooks in a list, while ThrowingDialog and OtherDialog are steered by static members that a test
 * must reset.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Ui;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Tests.Framework.Dialogs;

public sealed class SDialogTests : IDisposable
{
    /// <summary>
    /// Adds the test UI package, from which the dialogs build their panels.
    /// </summary>
    private readonly FrameworkFixture _fx = new(TestUiPackage.AddTo);

    public SDialogTests() => _fx.Boot();

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void Opening_a_dialog_twice_gives_the_same_instance_and_passes_no_new_arguments()
    {
        var runningChanges = 0;
        SPlayer.listener.OnRunningChange(this, () => runningChanges++);
        var opened = new List<Type>();
        SDialogManager.listener.OnDialogOpen(this, opened.Add);

        var first = JournalDialog.OpenDialog(1, 2);
        var second = JournalDialog.OpenDialog(3);

        Assert.Same(first, second);
        // The hooks run in this order. The second call leaves no entry, so its argument never
        // reached the dialog.
        Assert.Equal(new[] { "data:2", "init", "enter", "touch" }, first.Journal);
        Assert.True(JournalDialog.isShowing);
        Assert.Equal(1, SDialogManager.instance.dialogCount);
        Assert.False(SPlayer.isRunning);
        // One change for two calls: the pause starts with the first registration only.
        Assert.Equal(1, runningChanges);
        Assert.Equal(new[] { typeof(JournalDialog) }, opened);
        Assert.Equal("JournalDialog", first.Name);
        Assert.Same(_fx.Runtime.Ui, first.Parent);
    }

    [Fact]
    public void The_show_animation_makes_the_dialog_touchable_only_at_its_end()
    {
        var dialog = JournalDialog.OpenDialog();
        Assert.False(dialog.Touchable);
        Assert.NotNull(dialog.modalLayer);
        // After 20 frames, a third of a second, the animation is still running; after 30, half a
        // second, it is done.
        _fx.Frames(20, 1f / 60f);
        Assert.False(dialog.Touchable);
        _fx.Frames(10, 1f / 60f);
        Assert.True(dialog.Touchable);
        Assert.Equal(1f, dialog.ScaleX, 3);
        Assert.Equal(0.7f, dialog.modalLayer!.Alpha, 3);
    }

    [Fact]
    public void Closing_during_the_show_animation_disposes_it_cleanly_and_it_never_becomes_touchable()
    {
        var dialog = JournalDialog.OpenDialog();
        var layer = dialog.modalLayer!;
        // Late enough that the show animation would end before the hide animation disposes the dialog.
        _fx.Frames(15, 1f / 60f);

        dialog.Close();
        // The registration and the pause end at once, before the hide animation has run.
        Assert.False(JournalDialog.isShowing);
        Assert.True(SPlayer.isRunning);
        _fx.Frames(60, 1f / 60f);

        Assert.True(dialog.IsDisposed);
        Assert.True(layer.IsDisposed);
        // The interrupted show animation must not report its end, or it would make a closing
        // dialog touchable.
        Assert.Equal(0, dialog.ShowFinished);
        Assert.False(dialog.Touchable);
        // There is no "data" entry because the dialog was opened without arguments.
        Assert.Equal(new[] { "init", "enter", "touch", "close", "exit" }, dialog.Journal);
        // A tween left running would go on changing a disposed dialog.
        Assert.Equal(0, _fx.Runtime.Tweens.ActiveCount);
        Assert.DoesNotContain(_fx.Log.Lines, l => l.StartsWith("error", StringComparison.Ordinal));

        // The class can be opened again, and it gets a new instance instead of the disposed one.
        var again = JournalDialog.OpenDialog();
        Assert.NotSame(dialog, again);
    }

    [Fact]
    public void The_close_buttons_of_the_frame_and_the_panel_close_the_dialog()
    {
        var dialog = JournalDialog.OpenDialog();
        // This button lies inside the frame component, so it is found by path; the other dialog
        // has its button directly on the panel.
        var frameClose = dialog.contentPane!.GetChildByPath("frame.closeButton")!;
        frameClose.OnClick.Call();
        Assert.False(dialog.isOpen);

        var other = OtherDialog.OpenDialog();
        ((UiButton)other.contentPane!.GetChild("closeButton")!).OnClick.Call();
        Assert.False(other.isOpen);
        Assert.Equal(_fx.Runtime.Ui.Size, other.Size);
    }

    [Fact]
    public void CloseAllDialog_closes_every_dialog_registered_at_the_call_even_when_closing_opens_another()
    {
        JournalDialog.OpenDialog();
        var other = OtherDialog.OpenDialog();
        // Closing this dialog opens a journal in the middle of the loop. Only those registered
        // when the call began are closed, so the new one stays.
        OtherDialog.OnClosing = () => JournalDialog.OpenDialog();
        try
        {
            SDialogManager.instance.CloseAllDialog();
        }
        finally
        {
            // The hook is static and would otherwise act in later tests.
            OtherDialog.OnClosing = null;
        }

        Assert.False(other.isOpen);
        Assert.True(JournalDialog.isShowing);
        Assert.Equal(1, SDialogManager.instance.dialogCount);
    }

    [Fact]
    public void The_wait_list_runs_after_a_second_free_of_dialogs_and_freezes_at_time_scale_zero()
    {
        var ran = new List<string>();
        var dialog = JournalDialog.OpenDialog();
        SDialogManager.instance.AddDialogToWaitList(() => ran.Add("a"));
        SDialogManager.instance.AddDialogToWaitList(() => ran.Add("b"));
        // Two seconds with a dialog open do not count towards the wait.
        _fx.Frames(120, 1f / 60f);
        Assert.Empty(ran);

        dialog.Close();
        _fx.Runtime.Time.TimeScale = 0f;
        // The second is measured in scaled time, so five seconds of frames at scale zero add
        // nothing.
        _fx.Frames(300, 1f / 60f);
        Assert.Empty(ran);

        _fx.Runtime.Time.TimeScale = 1f;
        _fx.Frames(59, 1f / 60f);
        Assert.Empty(ran);
        // 59 frames are just under a second and 61 just over. Only the first entry runs now; the
        // next follows one frame later.
        _fx.Frames(2, 1f / 60f);
        Assert.Equal(new[] { "a" }, ran);
        _fx.Frame(1f / 60f);
        Assert.Equal(new[] { "a", "b" }, ran);
    }

    [Fact]
    public void A_dialog_opened_on_its_own_instance_is_not_registered_yet_hides_HideGo_and_emits()
    {
        var hidden = new GameObject("menu");
        var hideGo = new GameObject("hider").AddComponent<HideGo>();
        hideGo.list = new List<GameObject> { hidden };
        var opened = new List<Type>();
        SDialogManager.listener.OnDialogOpen(this, opened.Add);

        // Opening an instance directly skips the manager, so there is no registration and no
        // pause, but HideGo and the open event still react.
        var own = new JournalDialog();
        own.Open(null);

        Assert.False(SDialogManager.instance.hasAnyDialog);
        Assert.True(SPlayer.isRunning);
        Assert.False(hidden.ActiveSelf);
        Assert.Equal(new[] { typeof(JournalDialog) }, opened);

        var registered = JournalDialog.OpenDialog();
        Assert.False(hidden.ActiveSelf);
        own.Close();
        // Close works on the class's entry, so isShowing turns false and the menu returns although
        // the registered instance itself is still open.
        Assert.False(JournalDialog.isShowing);
        Assert.True(hidden.ActiveSelf);
        Assert.True(registered.isOpen);
    }

    [Fact]
    public void A_debounced_button_ignores_clicks_closer_than_its_interval_from_the_start_of_the_run()
    {
        var dialog = JournalDialog.OpenDialog();
        var clicks = 0;
        var button = dialog.AddButtonClick("okButton", () => clicks++, 0.5f)!;

        // The clock stands at 0.3 s, less than the 0.5 s interval, which also counts from the
        // start.
        _fx.Clock.Advance(0.3);
        button.OnClick.Call();
        Assert.Equal(0, clicks);
        _fx.Clock.Advance(0.3);
        button.OnClick.Call();
        Assert.Equal(1, clicks);
        // Only 0.2 s after the accepted click, so ignored. The next click comes 0.6 s after the
        // accepted one and counts, which shows that an ignored click does not restart the
        // interval.
        _fx.Clock.Advance(0.2);
        button.OnClick.Call();
        Assert.Equal(1, clicks);
        _fx.Clock.Advance(0.4);
        button.OnClick.Call();
        Assert.Equal(2, clicks);

        Assert.Null(dialog.AddButtonClick("missing", () => clicks++));
        Assert.True(_fx.Log.Contains("Dialog:AddButtonClick could not found button:JournalDialog, in:ui://TestUi/Panel"));
    }

    [Fact]
    public void A_dialog_that_leaves_the_stage_without_closing_still_fades_out_its_modal_layer()
    {
        var dialog = JournalDialog.OpenDialog();
        var layer = dialog.modalLayer!;
        dialog.RemoveFromParent();
        // The dialog lets go of its layer at once, while the layer itself fades out and is
        // disposed some frames later.
        Assert.Null(dialog.modalLayer);
        Assert.Contains("exit", dialog.Journal);
        _fx.Frames(20, 1f / 60f);
        Assert.True(layer.IsDisposed);
    }

    [Theory]
    [InlineData("data")]
    [InlineData("init")]
    [InlineData("enter")]
    [InlineData("touch")]
    public void A_hook_that_throws_while_opening_unwinds_the_registration_the_modal_layer_and_the_pause(string hook)
    {
        ThrowingDialog.ThrowIn = hook;
        var closed = new List<Type>();
        SDialogManager.listener.OnDialogClose(this, closed.Add);
        var runningChanges = 0;
        SPlayer.listener.OnRunningChange(this, () => runningChanges++);

        // An argument is passed because the data hook runs only when there is one. The exception
        // stays inside OpenDialog, which returns the closed dialog.
        var dialog = ThrowingDialog.OpenDialog(1);

        Assert.False(dialog.isOpen);
        Assert.False(ThrowingDialog.isShowing);
        Assert.True(SPlayer.isRunning);
        // The data hook runs before the registration, so nothing was paused. For the later hooks
        // the pause starts and is undone, which makes two changes.
        Assert.Equal(hook == "data" ? 0 : 2, runningChanges);
        Assert.True(dialog.IsDisposed);
        Assert.DoesNotContain(_fx.Runtime.Ui.Children, c => c.Name == SDialog.ModalLayerName);
        Assert.True(_fx.Log.Contains("error: Dialog:Open failed:ThrowingDialog, System.InvalidOperationException: hook " + hook + " failed"));
        // The close event is raised only if the dialog had got as far as being registered.
        Assert.Equal(hook == "data" ? Array.Empty<Type>() : new[] { typeof(ThrowingDialog) }, closed);

        // The screen is free again: the next dialog opens normally.
        ThrowingDialog.ThrowIn = "";
        var again = ThrowingDialog.OpenDialog();
        Assert.NotSame(dialog, again);
        Assert.True(again.isOpen);
        Assert.False(SPlayer.isRunning);
    }

    [Fact]
    public void A_dialog_disposed_without_closing_is_unregistered_and_the_framework_runs_again()
    {
        var hidden = new GameObject("menu");
        var hideGo = new GameObject("hider").AddComponent<HideGo>();
        hideGo.list = new List<GameObject> { hidden };
        var other = OtherDialog.OpenDialog();
        var dialog = JournalDialog.OpenDialog();

        dialog.Dispose();

        Assert.False(dialog.isOpen);
        Assert.False(JournalDialog.isShowing);
        // The other dialog is still registered, so the pause and the hidden menu remain until it
        // goes too.
        Assert.False(SPlayer.isRunning);
        Assert.False(hidden.ActiveSelf);

        // Another instance of the class registered meanwhile keeps its entry when the old one goes.
        var own = new OtherDialog();
        own.Open(null);
        // This instance was never registered, so disposing it must leave the entry of the
        // registered one alone.
        own.Dispose();
        Assert.Same(other, SDialogManager.instance.GetDialog<OtherDialog>());

        other.Dispose();
        Assert.Equal(0, SDialogManager.instance.dialogCount);
        Assert.True(SPlayer.isRunning);
        Assert.True(hidden.ActiveSelf);
    }

    [Fact]
    public void Closing_drops_the_dialogs_root_listener_subscriptions()
    {
        var dialog = JournalDialog.OpenDialog();
        var ticks = 0;
        // The dialog is passed as owner of the subscription, and closing removes whatever it owns.
        SPlayer.listener.OnSecondTick(dialog, () => ticks++);
        _fx.Frame(1f);
        Assert.Equal(1, ticks);

        dialog.Close();
        // Another full second, which would have raised a second tick had the subscription
        // survived.
        _fx.Frame(1f);
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void The_content_is_localised_when_it_is_built()
    {
        var dialog = JournalDialog.OpenDialog();
        Assert.Equal("Please wait", dialog.contentPane!.GetChild("label")!.Text);
        // Changing the language also updates texts that are already built, without reopening the
        // dialog.
        LanguageMgr.curLanguageKey = "de";
        Assert.Equal("Bitte warten", dialog.contentPane.GetChild("label")!.Text);
        Assert.Same(dialog.contentPane, dialog.names.owner);
        // Looking up a name twice gives the same object.
        Assert.Same(dialog.names["okButton"], dialog.names["okButton"]);
    }
}
