using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Shell;

/// <summary>The request overlay of the "Common" package as a plain centred dialog with its own waiting animation.</summary>
public sealed class FrameworkTestDialog : SDialogX<FrameworkTestDialog>
{
    public const string ContentName = "请求中提示";

    public FrameworkTestDialog() => SetContentWith(TipsConst.UiPkg, ContentName, FixMode.Center);

    protected override bool useContentAnimation => true;

    protected override void OnInit()
    {
    }

    protected override void OnEnter()
    {
    }

    protected override void OnExit()
    {
    }

    protected override void InitTouchListener()
    {
    }
}
