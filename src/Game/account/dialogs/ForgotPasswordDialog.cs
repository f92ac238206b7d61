/*
 * Checks the typed address, requests the code, and on success replaces itself with the reset
 * dialog for that address. A refusal with a message leaves the form open for another try, whereas
 * a failure without one closes it and shows the no-network notice.
 */
namespace ArenaDeck.Game.Account;

/// <summary>Asks the back office to mail a secure code for a password reset.</summary>
public sealed class ForgotPasswordDialog : LoadingDialog
{
    private readonly LoginInputItem _inputItem = new();

    public ForgotPasswordDialog()
        : base("找回密码界面")
    {
    }

    internal LoginInputItem InputItem => _inputItem;

    internal bool Confirm()
    {
        if (!ReadyToSend(_inputItem))
        {
            return false;
        }

        // Kept in a local so the reset dialog gets the address the code was requested for, even if
        // the field is edited while waiting.
        var email = _inputItem.email;
        return LoginNetManager.Instance.SendGetSecureCode(new LoginNetSendGetSecureCode { email = email }, answer =>
        {
            if (answer.isSuccess)
            {
                Close();
                LoginBigTips.ShowTips("Send Secure Code Successful");
                LoginUIManager.OpenDialog<ResetPasswordDialog>(email);
            }
            else if (!string.IsNullOrEmpty(answer.message))
            {
                LoginBigTips.ShowTips("Error:" + answer.message);
            }
            else
            {
                ShowNoNetwork();
            }
        });
    }

    protected override void OnEnter()
    {
        _inputItem.Init(contentPane!);
        AddButtonClick("confirmBtn", () => Confirm(), 0.5f);
        AddButtonClick("closeBtn", () =>
        {
            Close();
            LoginUIManager.OpenDialog<LoginDialog>();
        });
    }
}
