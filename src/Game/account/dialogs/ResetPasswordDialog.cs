using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Account;

/// <summary>Sets a new password with the mailed secure code, then logs in with it.</summary>
public sealed class ResetPasswordDialog : LoadingDialog
{
    public const int WrongSecureCode = 1002201;

    private readonly LoginInputItem _inputItem = new();
    private string _email = string.Empty;
    private bool _loginFlag;

    /// <summary>Set after a successful reset until the dialog opens again.</summary>
    internal bool LoginFlag => _loginFlag;

    public ResetPasswordDialog()
        : base("重置密码界面")
    {
    }

    internal LoginInputItem InputItem => _inputItem;

    internal bool Confirm()
    {
        if (!ReadyToSend(_inputItem))
        {
            return false;
        }

        var sent = new LoginNetSendResetPwd { email = _email, captcha = _inputItem.secureCode, newPassword = _inputItem.password };
        return LoginNetManager.Instance.SendResetPwd(sent, answer =>
        {
            if (answer.isSuccess)
            {
                Close();
                LoginUIManager.SetLastUserAccount(sent.email);
                LoginUIManager.SetLastUserPwd(sent.newPassword);
                PlayerPrefsMgr.Save();
                _loginFlag = true;
                var login = LoginUIManager.OpenDialog<LoginDialog>();
                var account = LoginUIManager.GetLastUserAccount();
                var password = LoginUIManager.GetLastUserPwd();
                if (account.Length > 0 && password.Length > 0)
                {
                    LoginNetManager.Instance.SendLogin(new LoginNetSendLogin { email = account, password = password }, back =>
                    {
                        if (back.isSuccess)
                        {
                            login.Close();
                        }
                    }, true);
                }
            }
            else if (string.IsNullOrEmpty(answer.message))
            {
                ShowNoNetwork();
            }
            else
            {
                LoginBigTips.ShowTips("Error:" + answer.message);
                if (answer.code == WrongSecureCode)
                {
                    _inputItem.UpdateTagErrorState(InputFormatErrorTag.SecureCode);
                }
            }
        });
    }

    protected override void InitData(object?[] args) => _email = TryGetArgs(args, 0, string.Empty) ?? string.Empty;

    protected override void OnEnter()
    {
        _inputItem.Init(contentPane!);
        AddButtonClick("confirmBtn", () => Confirm(), 0.5f);
        AddButtonClick("closeBtn", () =>
        {
            Close();
            LoginUIManager.OpenDialog<LoginDialog>();
        });
        _loginFlag = false;
    }
}
