/*
 * Drives a pop-up from building to disposal. SetContentWith creates the content; Open raises the
 * modal layer, adds the dialog above it, tells SDialogManager and runs the hooks, with touch off
 * until the show animation ends. Close unregisters the dialog at once, and the end of the hide
 * animation disposes it. Leaving the stage runs OnLeftStage, which also cleans up after a removal
 * without Close; isOpen tells it whether the manager still has to hear of it. An exception inside
 * Open is undone by UnwindFailedOpen.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Tweening;
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Game.Framework;

/// <summary>
/// Every pop-up window: one content component from a UI package, its own modal layer, show and hide
/// animations, buttons with optional click debouncing, and lifecycle hooks that concrete dialogs fill in.
/// </summary>
public abstract class SDialog : UiComponent
{
    public const string ModalLayerName = "DialogModalLayer";

    /// <summary>
    /// Set by the first RemovePlayerListenerOnce and not cleared again, since Close and OnLeftStage
    /// both call it during one closing.
    /// </summary>
    private bool _isRemovePlayerListener;
    private UiComponent? _contentPane;
    private UiGraph? _modalLayer;
    private UiEventListener? _onClose;
    private SNameTree? _names;
    /// <summary>
    /// Real time of the last accepted click per button, compared by reference; created at the first
    /// click on a button that has an interval.
    /// </summary>
    private Dictionary<UiObject, float>? _lastButtonClickTimes;

    public enum FixMode
    {
        Center = 0,
        Full = 1,
    }

    public bool isOpen { get; set; }

    public UiComponent? contentPane => _contentPane;

    /// <summary>Raised once when the dialog closes.</summary>
    public UiEventListener onClose => _onClose ??= new UiEventListener(this, "onClose");

    public SNameTree names => _names ??= new SNameTree(this);

    /// <summary>The dimming rectangle while the dialog is shown.</summary>
    internal UiGraph? modalLayer => _modalLayer;

    protected virtual bool useContentAnimation => false;

    protected virtual float modalLayerAlpha => 0.7f;

    protected virtual float closeScaleDur => 0.2f;

    /// <summary>
    /// The end of this fade disposes the dialog, so a closeScaleDur longer than it is cut short.
    /// </summary>
    protected virtual float closeFadeDur => 0.2f;

    private static TweenRunner Tweens => FrameworkRuntime.Current.Tweens;

    /// <summary>Builds the content from a package component and binds its close buttons.</summary>
    public void SetContentWith(string pkgName, string resName, FixMode fixMode)
    {
        if (_contentPane != null)
        {
            _contentPane.RemoveFromParent();
            _contentPane = null;
        }

        var root = FrameworkRuntime.Ui;
        if (!root.Packages.HasPackage(pkgName))
        {
            LoadManager.AddLtcPackage(pkgName);
        }

        if (root.Packages.CreateObject(pkgName, resName) is not UiComponent content)
        {
            FrameworkLog.Error("Dialog:SetContentWith could not create:" + pkgName + "/" + resName + ", for:" + GetType().Name);
            return;
        }

        _contentPane = content;
        content.Name = GetType().Name;
        // The dialog takes the content's size before the Size relation ties them, so the resize to
        // the root in Full mode carries the content along.
        SetSize(content.Width, content.Height);
        AddChild(content);
        // Input stays off until OnShowAnimationFinish turns it on.
        Touchable = false;
        Focusable = false;
        content.AddRelation(this, RelationType.Size);
        if (content.GetChild("frame") is UiComponent frame && frame.GetChild("closeButton") is { } frameClose)
        {
            frameClose.OnClick.Add(Close);
        }

        content.GetChild("closeButton")?.OnClick.Add(Close);
        content.Opaque = false;
        names.owner = content;
        if (fixMode == FixMode.Full)
        {
            SetSize(root.Width, root.Height);
            AddRelation(root, RelationType.Size);
        }
        else
        {
            // A 600 x 400 dialog on a 1280 x 720 root lands at (340, 160).
            SetXY((root.Width - Width) / 2f, (root.Height - Height) / 2f);
            AddRelation(root, RelationType.Center);
        }

        SetPivot(0.5f, 0.5f, false);
        LanguageMgr.AddObserver(content, false);
    }

    /// <summary>Shows the dialog; a dialog that is already open ignores the call.</summary>
    public void Open(object?[]? args)
    {
        if (isOpen)
        {
            return;
        }

        var hasArgs = args is { Length: > 0 };
        FrameworkLog.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "kvx 进入 Open: {0} {1}", !OnRemovedFromStage.IsEmpty, hasArgs));
        isOpen = true;
        OnRemovedFromStage.Add(OnLeftStage);
        // Set just before the manager is told, so that a throw from OnDialogOpen itself is also
        // undone through OnDialogLeftStage rather than Forget.
        var announced = false;
        try
        {
            if (hasArgs)
            {
                InitData(args!);
            }

            // The layer joins the root before the dialog does, which puts it behind the dialog.
            ShowModelLayer();
            var root = FrameworkRuntime.Ui;
            root.AddChild(this);
            Opaque = false;
            announced = true;
            SDialogManager.instance.OnDialogOpen(this);
            OnInit();
            DoShowAnimation();
            OnEnter();
            InitTouchListener();
        }
        catch (Exception e)
        {
            // A half-opened dialog would sit registered behind its modal layer with the framework paused for good.
            FrameworkLog.Error("Dialog:Open failed:" + GetType().Name + ", " + e);
            UnwindFailedOpen(announced);
            return;
        }

        FrameworkLog.Info("kvx Open 结束");
    }

    /// <summary>Closes the dialog: unregistered at once, then the hide animation disposes it.</summary>
    public void Close()
    {
        if (!isOpen)
        {
            return;
        }

        // Cleared before the manager and the hooks run: a nested Close returns at once, and the
        // later OnLeftStage does not notify the manager again.
        isOpen = false;
        SDialogManager.instance.OnDialogClose(this);
        OnClose();
        _onClose?.Call();
        DoHideAnimation();
        DisabledAllTouch(this);
        RemoveModalLayer();
        RemovePlayerListenerOnce();
    }

    /// <summary>
    /// A missing content pane or an unmatched path passes null on, which the other overload logs
    /// and returns.
    /// </summary>
    public UiObject? AddButtonClick(string name, Action callback, float clickInterval = 0) =>
        AddButtonClick(_contentPane?.GetChildByPath(name), callback, clickInterval);

    /// <summary>Binds a click; with an interval above 0, clicks on this button closer together than it (real time) are ignored.</summary>
    public UiObject? AddButtonClick(UiObject? obj, Action callback, float clickInterval = 0)
    {
        if (obj == null)
        {
            FrameworkLog.Error("Dialog:AddButtonClick could not found button:" + Name + ", in:" + _contentPane?.ResourceUrl);
            return null;
        }

        if (clickInterval <= 0)
        {
            obj.OnClick.Add(callback);
            return obj;
        }

        obj.OnClick.Add(() =>
        {
            var now = FrameworkRuntime.Current.Time.RealtimeSinceStartup;
            _lastButtonClickTimes ??= new Dictionary<UiObject, float>(ReferenceEqualityComparer.Instance);
            var last = _lastButtonClickTimes.GetValueOrDefault(obj, 0f);
            // Ignored clicks do not move the stored time. With an interval of 1, a click at 10.0
            // runs, one at 10.4 is dropped, and one at 11.0 runs.
            if (clickInterval <= now - last)
            {
                _lastButtonClickTimes[obj] = now;
                callback();
            }
        });
        return obj;
    }

    public T TryGetArgs<T>(object?[]? args, int index, T defaultValue) => Util.TryGetArgs(args, index, defaultValue);

    /// <summary>Makes the object and everything under it untouchable.</summary>
    public void DisabledAllTouch(UiObject obj)
    {
        obj.Touchable = false;
        if (obj is UiComponent component)
        {
            foreach (var child in component.Children)
            {
                DisabledAllTouch(child);
            }
        }
    }

    /// <summary>
    /// Runs before the dialog is on the root and before OnInit, and only when Open got at least one
    /// argument, so fields need usable defaults without it.
    /// </summary>
    protected virtual void InitData(object?[] args)
    {
    }

    /// <summary>
    /// An override must still lead to OnShowAnimationFinish, or the dialog stays untouchable.
    /// </summary>
    protected virtual void DoShowAnimation()
    {
        if (useContentAnimation)
        {
            Alpha = 1f;
            // Alpha is already 1, so this fade shows nothing and acts as a 0.6 second wait before
            // input is enabled.
            Tweens.FadeTo(this, 1f, 0.6f).SetUpdate(true).OnComplete(OnShowAnimationFinish);
            return;
        }

        SetScale(0.7f, 0.7f);
        Alpha = 0f;
        Tweens.FadeTo(this, 1f, 0.4f).SetUpdate(true);
        Tweens.ScaleTo(this, Vector2.One, 0.4f).SetEase(Ease.OutBounce).SetUpdate(true).OnComplete(OnShowAnimationFinish);
    }

    protected virtual void OnShowAnimationFinish()
    {
        Touchable = true;
        Focusable = true;
    }

    /// <summary>
    /// An override must end in OnCloseAnimationFinish, because Close itself does not dispose the
    /// dialog.
    /// </summary>
    protected virtual void DoHideAnimation()
    {
        // The show animation must not finish (and make the dialog touchable) while it is already closing.
        Tweens.KillAll(this);
        Tweens.ScaleTo(this, new Vector2(1.2f, 1.2f), closeScaleDur).SetEase(Ease.InCirc).SetUpdate(true);
        Tweens.FadeTo(this, 0f, closeFadeDur).SetUpdate(true).OnComplete(OnCloseAnimationFinish);
    }

    /// <summary>
    /// Runs only from Close, before the onClose event and the hide animation; a dialog removed some
    /// other way gets OnExit alone.
    /// </summary>
    protected virtual void OnClose()
    {
    }

    protected abstract void OnInit();

    /// <summary>
    /// Runs once the show animation has been started, not when it has finished.
    /// </summary>
    protected abstract void OnEnter();

    /// <summary>
    /// Runs when the dialog leaves the stage, with or without Close. A failed Open unsubscribes
    /// first, so it is skipped there.
    /// </summary>
    protected abstract void OnExit();

    protected abstract void InitTouchListener();

    protected virtual void ShowModelLayer()
    {
        if (_modalLayer != null)
        {
            return;
        }

        var root = FrameworkRuntime.Ui;
        var layer = new UiGraph { Name = ModalLayerName, NodeName = ModalLayerName };
        layer.SetSize(root.Width, root.Height);
        layer.DrawRect(0f, UiColor.White, UiColor.Black);
        root.AddChild(layer);
        layer.AddRelation(root, RelationType.Size);
        layer.Alpha = 0f;
        Tweens.FadeTo(layer, modalLayerAlpha, 0.2f).SetUpdate(true);
        layer.OnTouchEnd.Add(OnTouchModalLayer);
        _modalLayer = layer;
    }

    /// <summary>
    /// Called when a touch ends on the dimmed area; override it to react to taps outside the
    /// content.
    /// </summary>
    protected virtual void OnTouchModalLayer()
    {
    }

    protected virtual void RemoveModalLayer()
    {
        var layer = _modalLayer;
        if (layer == null)
        {
            return;
        }

        // Clearing the field first makes the second call, from OnLeftStage, a no-op while the
        // local reference carries the layer through its fade to disposal.
        _modalLayer = null;
        Tweens.FadeTo(layer, 0f, 0.2f).SetUpdate(true).OnComplete(layer.Dispose);
    }

    protected virtual void OnCloseAnimationFinish()
    {
        if (!IsDisposed)
        {
            Dispose();
        }
    }

    /// <summary>Disposal also ends every tween the dialog started on itself.</summary>
    protected override void DisposeContent()
    {
        Runtime.Current?.Tweens.KillAll(this);
        base.DisposeContent();
    }

    private void OnLeftStage()
    {
        // Disposed or removed without Close: it must not stay registered and keep the framework paused.
        if (isOpen)
        {
            isOpen = false;
            SDialogManager.instance.OnDialogLeftStage(this);
        }

        RemovePlayerListenerOnce();
        RemoveModalLayer();
        OnExit();
    }

    private void UnwindFailedOpen(bool announced)
    {
        isOpen = false;
        // Unsubscribed before the Dispose below, so OnLeftStage and OnExit do not run for a dialog
        // that failed to open.
        OnRemovedFromStage.Remove(OnLeftStage);
        if (announced)
        {
            SDialogManager.instance.OnDialogLeftStage(this);
        }
        else
        {
            SDialogManager.instance.Forget(this);
        }

        var layer = _modalLayer;
        _modalLayer = null;
        if (layer != null)
        {
            // The layer goes at once here, without a fade, so its fade-in must be stopped before
            // it is disposed.
            Tweens.KillAll(layer);
            layer.Dispose();
        }

        RemovePlayerListenerOnce();
        if (!IsDisposed)
        {
            Dispose();
        }
    }

    private void RemovePlayerListenerOnce()
    {
        if (_isRemovePlayerListener)
        {
            return;
        }

        _isRemovePlayerListener = true;
        SPlayer.RemoveAllListener(this);
    }
}
