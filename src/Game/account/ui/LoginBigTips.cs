/*
 * Shows short messages on the account layer. ShowTips builds a label, counts it in the shared
 * Toasts list and starts tweens that carry it through its whole life. Uncount takes it off the
 * list, once, and Dispose also kills the tweens and frees the label. The last tween, the label
 * leaving the stage or a newer toast may each begin the end, so these steps tolerate being
 * repeated.
 */
using System.Numerics;
using ArenaDeck.Engine.Tweening;
using ArenaDeck.Engine.Ui;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Account;

/// <summary>The account layer's toasts: a banner that grows in, rises and fades; a third replaces the second.</summary>
public sealed class LoginBigTips
{
    public const string Url = "ui://UserLogin/新通用提示";

    private readonly UiObject _label;
    private readonly List<Tween> _tweens = new();
    /// <summary>
    /// 1 while the toast counts in the shared list, 0 once it has been taken off.
    /// </summary>
    private int _tag = 1;

    private LoginBigTips(UiObject label) => _label = label;

    /// <summary>The toast's label (tests read its place).</summary>
    internal UiObject Label => _label;

    /// <summary>Toasts that counted when this one appeared.</summary>
    internal int StackIndex { get; private set; }

    public static LoginBigTips? ShowTips(string text)
    {
        var services = AccountServices.Current;
        var root = FrameworkRuntime.Ui;
        var list = services.Toasts;
        var tweens = FrameworkRuntime.Current.Tweens;
        // With two toasts counted, the newest is taken off and the older stays, so the new one
        // gets index 1 again.
        if (list.Count > 1)
        {
            var newest = list[^1];
            list.RemoveAt(list.Count - 1);
            newest._tag = 0;
            // Its own tweens must end first, or they would go on driving the alpha that the quick
            // fade now changes.
            newest.StopTweens();
            tweens.FadeTo(newest._label, 0f, 0.1f).SetUpdate(true).OnComplete(newest.Dispose);
        }

        if (!root.Packages.HasPackage("UserLogin"))
        {
            LoadManager.AddLtcPackage("UserLogin");
        }

        if (root.Packages.CreateObjectFromURL(Url) is not { } label)
        {
            AccountLog.Error("LoginBigTips->missing " + Url);
            return null;
        }

        label.Text = text;
        label.Opaque = false;
        label.Touchable = false;
        STopUILayer.instance.AddChild(label);
        var tips = new LoginBigTips(label) { StackIndex = list.Count };
        var n = list.Count;
        list.Add(tips);
        var w = root.Width;
        var h = root.Height;
        label.Width = w;
        label.SetPivot(0.5f, 0.5f, true);
        label.Alpha = 0f;
        label.SetScale(1f, 0.1f);
        label.SetXY(w * 0.5f, h * 0.45f);
        // With a height of 1000 and one toast counted, the label starts at 450 and rises to 450 -
        // 100 + 20 = 370.
        var y = label.Y - (h * 0.1f) + (Math.Min(n, 15) * 20f);
        tips._tweens.Add(tweens.FadeTo(label, 1f, 0.1f).SetUpdate(true));
        tips._tweens.Add(tweens.ScaleTo(label, Vector2.One, 0.2f).SetEase(Ease.OutBack).SetUpdate(true));
        tips._tweens.Add(tweens.MoveTo(label, new Vector2(label.X, y), 1.2f).SetDelay(0.3f).SetEase(Ease.OutSine).SetUpdate(true));
        // Changes nothing and serves as a timer: after one second the toast stops counting, though
        // its label is only gone at 1.7 seconds.
        tips._tweens.Add(tweens.To(() => 0f, _ => { }, 1f, 1f).SetTarget(label).SetUpdate(true).OnComplete(tips.Uncount));
        tips._tweens.Add(tweens.FadeTo(label, 0f, 0.2f).SetDelay(1.5f).SetUpdate(true).OnComplete(tips.Dispose));
        label.OnRemovedFromStage.Add(tips.Uncount);
        return tips;
    }

    private void Uncount()
    {
        if (_tag == 0)
        {
            return;
        }

        _tag = 0;
        AccountServices.Current.Toasts.Remove(this);
    }

    private void StopTweens()
    {
        foreach (var tween in _tweens)
        {
            tween.Kill();
        }

        _tweens.Clear();
    }

    private void Dispose()
    {
        Uncount();
        StopTweens();
        if (!_label.IsDisposed)
        {
            _label.Dispose();
        }
    }
}
