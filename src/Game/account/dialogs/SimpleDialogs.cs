using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Account;

/// <summary>The request overlay of the account client; it plays its content animation.</summary>
public sealed class LoginRequesting : LoadingDialog
{
    public LoginRequesting()
        : base("请求中提示")
    {
    }

    protected override bool useContentAnimation => true;
}

/// <summary>The overlay of the settings client, from the framework's "Common" package.</summary>
public sealed class WebPayRequesting : SDialog
{
    public WebPayRequesting() => SetContentWith(TipsConst.UiPkg, "请求中提示", FixMode.Center);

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

/// <summary>A modal waiting panel without buttons; no flow of the game opens it.</summary>
public sealed class NetLoadingDialog : LoadingDialog
{
    public NetLoadingDialog()
        : base("NetLoading")
    {
    }
}

/// <summary>The network-failure notice; the optional first argument runs once when it is dismissed.</summary>
public sealed class NoNetWorkDialog : LoadingDialog
{
    private Action? _action;

    public NoNetWorkDialog()
        : base("无网络界面")
    {
    }

    protected override void InitData(object?[] args) => _action = TryGetArgs<Action?>(args, 0, null);

    protected override void OnEnter()
    {
        AddButtonClick("ok", Dismiss);
        contentPane?.GetChild("closeButton")?.OnClick.Add(RunOnce);
    }

    private void Dismiss()
    {
        Close();
        RunOnce();
    }

    private void RunOnce()
    {
        var action = _action;
        _action = null;
        action?.Invoke();
    }
}

/// <summary>A debug page: shows the login state; it can log out.</summary>
public sealed class LoginTestDialog : LoadingDialog
{
    public LoginTestDialog()
        : base("登出界面")
    {
    }

    protected override void OnEnter()
    {
        var login = LoginNetManager.Instance;
        if (Child<Engine.Ui.UiTextField>("text") is { } text)
        {
            text.Text = "Account:" + login.account + "\nid:" + login.loginId + "\n";
        }

        AddButtonClick("closeBtn", () =>
        {
            Close();
            LoginUIManager.OpenDialog<LoginDialog>();
        });
        AddButtonClick("logoutBtn", () => SendLogout(Close));
    }
}

/// <summary>A debug page with a close button.</summary>
public sealed class TestDialo : LoadingDialog
{
    public TestDialo()
        : base("测试页")
    {
    }

    protected override void OnEnter() => AddButtonClick("closeBtn", Close);
}
