using ArenaDeck.Engine.Ui;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Account;

/// <summary>The base of every account dialog: content from the "UserLogin" package, lifecycle steps left empty.</summary>
public abstract class LoadingDialog : SDialog
{
    public const string Package = "UserLogin";

    protected LoadingDialog(string layout, FixMode fixMode = FixMode.Center) => SetContentWith(Package, layout, fixMode);

    protected AccountServices Services => AccountServices.Current;

    public void SetContentFullWith(string package, string component) => SetContentWith(package, component, FixMode.Full);

    protected T? Child<T>(string path)
        where T : UiObject => contentPane?.GetChildByPath(path) as T;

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

    /// <summary>
    /// Whether a form may go to the back office: its fields pass their checks and the network is up; without a
    /// network the no-network notice shows.
    /// </summary>
    protected bool ReadyToSend(LoginInputItem form)
    {
        if (form.CheckInputTextFormat() != InputFormatErrorTag.None)
        {
            return false;
        }

        if (!Services.NetworkOk())
        {
            ShowNoNetwork();
            return false;
        }

        return true;
    }

    /// <summary>
    /// Logs out and answers as every account dialog does: on success <paramref name="onSuccess"/>, the toast and the
    /// login dialog; a refusal's message as a toast; anything else the no-network notice.
    /// </summary>
    protected void SendLogout(Action onSuccess) => LoginNetManager.Instance.SendLogout(answer =>
    {
        if (answer.isSuccess)
        {
            onSuccess();
            LoginBigTips.ShowTips("Logout Successful");
            LoginUIManager.OpenDialog<LoginDialog>();
        }
        else if (!string.IsNullOrEmpty(answer.message))
        {
            LoginBigTips.ShowTips("Logout Error:" + answer.message);
        }
        else
        {
            ShowNoNetwork();
        }
    });

    /// <summary>Closes this dialog and shows the no-network notice (the answer to every failure without a message).</summary>
    protected void ShowNoNetwork()
    {
        Close();
        LoginUIManager.OpenDialog<NoNetWorkDialog>();
    }
}
