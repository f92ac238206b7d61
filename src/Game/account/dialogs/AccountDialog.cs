/*
 * Shows one of two pages of the same layout, chosen from the login state held by LoginNetManager.
 * OnEnter finds the page controller, wires the buttons and listens for closing dialogs; OnExit
 * removes that listener. Signing in and registering replace this dialog with another, while
 * deletion first asks through AccountDeletionDialog.
 */
using ArenaDeck.Engine.Ui;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Account;

/// <summary>The player's entry to the account: sign in or register when logged out; the account, logout and deletion when logged in.</summary>
public sealed class AccountDialog : LoadingDialog
{
    public const string Layout = "用户账号";
    public const string LoggedOutPage = "登录注册";
    public const string LoggedInPage = "登出";

    private UiController? _controller;

    public AccountDialog()
        : base(Layout)
    {
    }

    internal UiController? Controller => _controller;

    internal void Logout()
    {
        // Closes at once, before the answer is known; SendLogout then reports the outcome with a
        // toast or another dialog, and calls SelectPage only on success.
        Close();
        SendLogout(SelectPage);
    }

    /// <summary>Asks the back office to delete the account; on success every stored value goes and the game quits.</summary>
    internal bool DeleteAccount()
    {
        // Read before sending, since the answer comes later and the login state may have changed
        // by then.
        var email = LoginNetManager.Instance.account;
        return LoginNetManager.Instance.SendDeleteAccount(answer =>
        {
            if (answer.isSuccess)
            {
                LoginBigTips.ShowTips("Cancel Account Successful");
                PlayerPrefsMgr.DeleteAccount(email);
                Close();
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
    }

    protected override void OnEnter()
    {
        _controller = contentPane?.GetController("state");
        SelectPage();
        // A dialog closing may have followed a login or logout, so the page is chosen again each
        // time. OnExit must remove this listener.
        SDialogManager.listener.OnDialogClose(this, _ => SelectPage());
        if (Services.IsWebBuild)
        {
            foreach (var name in new[] { "TAC", "PP", "CU" })
            {
                if (contentPane?.GetChild(name) is { } button)
                {
                    button.Visible = false;
                    button.Touchable = false;
                }
            }
        }

        AddButtonClick("signIn", () =>
        {
            Close();
            LoginUIManager.OpenDialog<LoginDialog>();
        });
        AddButtonClick("regist", () =>
        {
            Close();
            LoginUIManager.OpenDialog<RegisterDialog>();
        });
        AddButtonClick("TAC", () => sdk.Sdk.Jump2TermsUse(string.Empty));
        AddButtonClick("PP", () => sdk.Sdk.Jump2PrivacyCenter(string.Empty));
        AddButtonClick("CU", () => Services.Browser.Open(GameConfigSource.Current.contactUsUrl));
        AddButtonClick("logout", Logout);
        // The warning opens over this dialog, which stays open; a false answer changes nothing.
        AddButtonClick("Cancelaccount", () => LoginUIManager.OpenDialog<AccountDeletionDialog>().SetCallBack(confirmed =>
        {
            if (confirmed)
            {
                DeleteAccount();
            }
        }));
    }

    protected override void OnExit() => SDialogManager.listener.Remove(this);

    private void SelectPage()
    {
        // Without a "state" controller in the layout there is no page to switch, so the call does
        // nothing.
        if (_controller == null)
        {
            return;
        }

        var login = LoginNetManager.Instance;
        if (login.isLogin)
        {
            _controller.SelectedPage = LoggedInPage;
            if (contentPane?.GetChild("email") is { } email)
            {
                // The phono value is preferred; an empty one falls back to the account name.
                email.Text = login.phono.Length > 0 ? login.phono : login.account;
            }
        }
        else
        {
            _controller.SelectedPage = LoggedOutPage;
        }
    }
}
