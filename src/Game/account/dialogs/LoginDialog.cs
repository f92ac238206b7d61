using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Account;

/// <summary>Log in with an e-mail address or a phone number and a password; the values are remembered before the answer.</summary>
public sealed class LoginDialog : LoadingDialog
{
    public const string Layout = "登录界面";

    private readonly LoginInputItem _inputItem = new();
    private PhoneTabs? _tabs;

    public LoginDialog()
        : base(Layout)
    {
    }

    internal LoginInputItem InputItem => _inputItem;

    internal PhoneTabs? Tabs => _tabs;

    public void OnLoginSuccessful()
    {
        LoginBigTips.ShowTips("Login Successful");
        Close();
    }

    /// <summary>Marks the e-mail and password as wrong.</summary>
    public void ShowTagErrorState() => _inputItem.UpdateTagErrorState(InputFormatErrorTag.Email | InputFormatErrorTag.Pwd);

    /// <summary>The login button's work; false when a check, the network or a busy client stopped it.</summary>
    internal bool Login()
    {
        if (_tabs is { IsPhonePage: true })
        {
            if (_tabs.PhoneEmpty)
            {
                _tabs.ShowError();
                return false;
            }
        }
        else if (_inputItem.CheckInputTextFormat() != InputFormatErrorTag.None)
        {
            return false;
        }

        if (!Services.NetworkOk())
        {
            ShowNoNetwork();
            return false;
        }

        _inputItem.UpdateTagErrorState(InputFormatErrorTag.None);
        var data = new LoginNetSendLogin { email = _inputItem.email, password = _inputItem.password };
        if (_tabs is { IsPhonePage: true })
        {
            data.phone = _tabs.Phone;
            LoginUIManager.SetLastUserPhone(data.phone);
        }

        LoginUIManager.SetLastUserAccount(data.email);
        LoginUIManager.SetLastUserPwd(data.password);
        PlayerPrefsMgr.Save();
        var services = Services;
        return LoginNetManager.Instance.SendLogin(data, answer => OnAnswer(services, data, answer), true);
    }

    protected override void OnEnter()
    {
        var content = contentPane!;
        _inputItem.Init(content);
        _inputItem.RefreshInputChangeState();
        _tabs = new PhoneTabs(content, "phoneInput", "phoneErrorTips");
        AddButtonClick("createBtn", () =>
        {
            Close();
            LoginUIManager.OpenDialog<RegisterDialog>();
        }, 0.5f);
        AddButtonClick("forgotBtn", () =>
        {
            Close();
            LoginUIManager.OpenDialog<ForgotPasswordDialog>();
        }, 0.5f);
        AddButtonClick("closeBtn", Close, 0.5f);
        AddButtonClick("loginBtn", () => Login(), 0.5f);
    }

    private void OnAnswer(AccountServices services, LoginNetSendLogin sent, LoginNetResponseData<LoginNetBackLogin> answer)
    {
        if (answer.isSuccess)
        {
            OnLoginSuccessful();
            if (sent.email.Length == 0)
            {
                LoginUIManager.SetLastUserPhone(sent.phone);
            }
            else
            {
                LoginUIManager.SetLastUserAccount(sent.email);
            }

            services.WebPay.GetGemNum(data =>
            {
                if (data.clientData != null)
                {
                    services.Diamonds.Diamond = data.clientData.wallet?.gem ?? 0;
                }
            });
            return;
        }

        if (answer.isForceLogin)
        {
            Close();
            return;
        }

        if (answer.code == LoginNetResponseData<LoginNetBackLogin>.RequestFailedCode)
        {
            // No answer at all: say the network is missing instead of leaving the player with nothing.
            ShowNoNetwork();
            return;
        }

        LoginNetManager.Instance.OnLoginError(sent, answer);
    }
}
