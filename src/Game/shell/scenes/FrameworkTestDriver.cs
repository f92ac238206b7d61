using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Shell;

/// <summary>
/// Opens the test scene's dialog and toast once the framework has booted, then holds the framework's frame loop
/// just before the toast would start to fade, so a screenshot taken at any later frame shows the same picture.
/// </summary>
public sealed class FrameworkTestDriver : Component
{
    /// <summary>Seconds after the toast appears at which the loop is held; its fade is due at 1.5 s.</summary>
    public const float HoldAfter = 1.45f;

    private float _shownFor;
    private bool _held;

    protected override void Start()
    {
        LoadManager.AddLtcPackage(TipsConst.UiPkg);
        FrameworkTestDialog.OpenDialog();
        BigTips.ShowTips((int)FrameworkTestScene.ToastCode);
    }

    protected override void Update()
    {
        if (_held)
        {
            return;
        }

        _shownFor += Time.UnscaledDeltaTime;
        if (_shownFor >= HoldAfter && SPlayer.instance.component is { } loop)
        {
            // The toast's rise is a real-time tween and still finishes; its fade is a timer of the held loop.
            loop.Enabled = false;
            _held = true;
        }
    }
}
