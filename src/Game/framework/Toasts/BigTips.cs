using System.Globalization;
using System.Numerics;
using ArenaDeck.Engine.Tweening;
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Game.Framework;

/// <summary>
/// The framework toast: a one-line label on the top layer that grows in, rises and fades out after 1.5 s.
/// At most two count for stacking; one arriving while two count replaces the newer.
/// </summary>
public sealed class BigTips : UiLabel
{
    // The toasts that count for stacking, per runtime.
    private static readonly RuntimeSlot<List<BigTips>> Stacks = new();

    private bool _isCostCount;

    public string msg
    {
        set => Title = value;
    }

    internal static IReadOnlyList<BigTips> Stack => Toasts;

    private static List<BigTips> Toasts => Stacks.GetOrAdd<List<BigTips>>();

    /// <summary>The number of toasts that counted when this one appeared.</summary>
    internal int StackIndex { get; private set; }

    /// <summary>Shows a toast; the "Common" package must be loaded.</summary>
    public static void ShowTips(string msg)
    {
        var root = FrameworkRuntime.Ui;
        if (root.Packages.GetItemByURL(TipsConst.TipsPath) == null)
        {
            throw new InvalidOperationException("需要适配tips的路径");
        }

        var tips = (BigTips)root.Packages.CreateObjectFromURL(TipsConst.TipsPath, typeof(BigTips))!;
        tips.Title = msg;
        STopUILayer.instance.AddChild(tips);
    }

    /// <summary>Shows the text of a result code, looked up by the code's name (the name itself when it has no text).</summary>
    public static void ShowTips(int code)
    {
        var name = Enum.IsDefined(typeof(ResultCode), code) ? ((ResultCode)code).ToString() : code.ToString(CultureInfo.InvariantCulture);
        var text = LanguageMgr.Instance.GetTextByKey(name, out var found) ? found! : name;
        if (Util.IsLog)
        {
            FrameworkLog.Info(Util.ToLogMessage("ShowTips", text));
        }

        ShowTips(text);
    }

    /// <summary>Disposes every toast on the top layer.</summary>
    public static void ClearBigTips()
    {
        try
        {
            var runtime = ArenaDeck.Engine.Core.Runtime.Current;
            if (runtime == null || runtime.Ui.IsDisposed)
            {
                return;
            }

            var layer = STopUILayer.instance;
            for (var i = layer.NumChildren - 1; i >= 0; i--)
            {
                if (layer.GetChildAt(i) is { IsDisposed: false } child && child.NodeName == TipsConst.UiName)
                {
                    child.Dispose();
                }
            }
        }
        catch (Exception e) when (e is InvalidOperationException or ObjectDisposedException)
        {
            if (Util.IsLog)
            {
                FrameworkLog.Error("BigTips.ClearBigTips failed: " + e.Message);
            }
        }
    }

    /// <summary>Takes the toast off the stack once.</summary>
    public void CostTipsCount()
    {
        // Also when it leaves the stage by disposal: a toast cleared early must not keep shifting later ones.
        if (_isCostCount)
        {
            return;
        }

        _isCostCount = true;
        Toasts.Remove(this);
    }

    protected override void OnConstructed()
    {
        base.OnConstructed();
        OnAddedToStage.Add(Enter);
        OnRemovedFromStage.Add(CostTipsCount);
    }

    private void Enter()
    {
        var root = Root!;
        var tweens = FrameworkRuntime.Current.Tweens;
        var w = root.Width;
        var h = root.Height;
        if (Toasts.Count >= 2)
        {
            var displaced = Toasts[^1];
            Toasts.RemoveAt(Toasts.Count - 1);
            displaced._isCostCount = true;
            tweens.FadeTo(displaced, 0f, 0.1f).SetUpdate(true);
            SPlayer.timer.SetTimer(0.1f, displaced.Dispose);
        }

        Opaque = false;
        Touchable = false;
        var n = Toasts.Count;
        StackIndex = n;
        Toasts.Add(this);
        Width = w;
        SetPivot(0.5f, 0.5f, PivotAsAnchor);
        Alpha = 0f;
        SetScale(1f, 0.1f);
        SetXY(0.5f * w, TipsConst.TipsHeightPercent * h);
        tweens.FadeTo(this, 1f, 0.1f).SetUpdate(true);
        tweens.ScaleTo(this, Vector2.One, 0.2f).SetUpdate(true);
        var rise = new Vector2(0f, (20f * Math.Min(n, 15)) - (0.1f * h));
        SPlayer.timer.SetTimer(0.3f, () => tweens.MoveBy(this, rise, 1.2f).SetUpdate(true));
        SPlayer.timer.SetTimer(1.0f, CostTipsCount);
        SPlayer.timer.SetTimer(1.5f, () =>
        {
            tweens.FadeTo(this, 0f, 0.2f).SetUpdate(true);
            SPlayer.timer.SetTimer(0.2f, Dispose);
        });
    }
}
