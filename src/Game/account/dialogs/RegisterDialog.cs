using ArenaDeck.Engine.Ui;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Account;

/// <summary>Registration with an e-mail address (and optionally a phone number); after a confirmation the account is created and logged in.</summary>
public sealed class RegisterDialog : LoadingDialog
{
    public const string Layout = "注册界面";
    private const string Letters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    private readonly LoginInputItem _inputItem = new() { isRegister = true };
    private Action<Dictionary<string, string>>? _onRegisterSuccessful;
    private bool _isInGame;
    private PhoneTabs? _tabs;

    public RegisterDialog()
        : base(Layout, FixMode.Full)
    {
    }

    internal LoginInputItem InputItem => _inputItem;

    internal PhoneTabs? Tabs => _tabs;

    /// <summary>The sign-up button's work up to the confirmation; false when a check or the network stopped it.</summary>
    internal bool SignUp()
    {
        if (_tabs is { IsPhonePage: true, PhoneEmpty: true })
        {
            _tabs.ShowError();
            return false;
        }

        if (_inputItem.CheckInputTextFormat() != InputFormatErrorTag.None)
        {
            return false;
        }

        if (!Services.NetworkOk())
        {
            ShowNoNetwork();
            return false;
        }

        var data = new LoginNetSendRegister { email = _inputItem.email, password = _inputItem.password };
        if (_tabs is { IsPhonePage: true })
        {
            data.phone = _tabs.Phone;
        }

        LoginUIManager.OpenDialog<RegisterEmailConfirmDialog>(data.email, (Action<bool>)(confirmed =>
        {
            if (confirmed)
            {
                LoginNetManager.Instance.SendRegisterAccount(data, answer => OnAnswer(data, answer));
            }
        }));
        return true;
    }

    /// <summary>Remembers the new user, logs in with it and loads the cloud balance.</summary>
    internal void RegisterSuccessful(LoginNetSendRegister sent)
    {
        var services = Services;
        LoginUIManager.SetLastUserAccount(sent.email);
        LoginUIManager.SetLastUserPhone(sent.phone);
        LoginUIManager.SetLastUserPwd(sent.password);
        LoginUIManager.SetLastVistorUserId(sent.user_id);
        PlayerPrefsMgr.Save();
        LoginBigTips.ShowTips("Register Successful");
        Close();
        var login = LoginUIManager.OpenDialog<LoginDialog>();
        var account = LoginUIManager.GetLastUserAccount();
        var phone = LoginUIManager.GetLastUserPhone();
        var password = LoginUIManager.GetLastUserPwd();
        if ((account.Length > 0 || phone.Length > 0) && password.Length > 0)
        {
            LoginNetManager.Instance.SendLogin(new LoginNetSendLogin { email = account, phone = phone, password = password }, answer =>
            {
                if (!answer.isSuccess)
                {
                    return;
                }

                login.Close();
                services.WebPay.GetGemNum(loaded =>
                {
                    if (loaded.clientData != null)
                    {
                        services.Diamonds.Diamond = loaded.clientData.wallet?.gem ?? 0;
                    }
                });
            }, true);
        }

        var callback = _onRegisterSuccessful;
        _onRegisterSuccessful = null;
        if (callback != null)
        {
            var result = new Dictionary<string, string> { ["email"] = sent.email };
            if (_tabs is { IsPhonePage: true })
            {
                result["phone"] = _tabs.Phone;
            }

            callback(result);
        }
    }

    protected override void InitData(object?[] args)
    {
        _onRegisterSuccessful = TryGetArgs<Action<Dictionary<string, string>>?>(args, 0, null);
        _isInGame = TryGetArgs(args, 1, false);
    }

    protected override void OnEnter()
    {
        var content = contentPane!;
        _tabs = new PhoneTabs(content, "PhoneInput", "PhoneErrorTips");
        if (content.GetChild("loginBtn") is UiComponent loginBtn)
        {
            if (loginBtn.GetChild("n41") is { } n41)
            {
                n41.Text = "Already have an account?";
            }

            loginBtn.Visible = !_isInGame;
        }

        if (content.GetChild("testBtn") is { } testBtn)
        {
            testBtn.Visible = Util.IsLog;
            testBtn.OnClick.Add(FillForTests);
        }

        _inputItem.Init(content);
        _inputItem.displayAsPassword = false;
        if (content.GetChild("privateText") is UiTextField privateText)
        {
            privateText.SetVar("name", sdk.Sdk.GetAppName());
            (privateText as UiRichTextField)?.OnClickLink.Add(e => OnLink(e.Data as string));
        }

        AddButtonClick("closeBtn", Close);
        AddButtonClick("loginBtn", () =>
        {
            Close();
            LoginUIManager.OpenDialog<LoginDialog>();
        }, 0.5f);
        AddButtonClick("signUpBtn", () => SignUp());
    }

    private static void OnLink(string? link)
    {
        if (link == "l1")
        {
            sdk.Sdk.Jump2TermsUse(string.Empty);
        }
        else if (link == "l2")
        {
            sdk.Sdk.Jump2PrivacyCenter(string.Empty);
        }
    }

    private void OnAnswer(LoginNetSendRegister sent, LoginNetResponseData<object> answer)
    {
        if (answer.isSuccess)
        {
            RegisterSuccessful(sent);
        }
        else if (!string.IsNullOrEmpty(answer.message))
        {
            LoginBigTips.ShowTips("Register Error:" + answer.message);
        }
        else
        {
            ShowNoNetwork();
        }
    }

    /// <summary>Debug fill: a random address and a random password, so no shared password exists anywhere.</summary>
    private void FillForTests()
    {
        string Random(int n)
        {
            var chars = new char[n];
            for (var i = 0; i < n; i++)
            {
                chars[i] = Letters[System.Security.Cryptography.RandomNumberGenerator.GetInt32(Letters.Length)];
            }

            return new string(chars);
        }

        _inputItem.email = Random(10) + "@" + Random(5) + ".com";
        var password = Encrypt.AESHelper.GenerateIV(8);
        _inputItem.password = password;
        _inputItem.pwdConfirm = password;
        _inputItem.RefreshInputCommitState();
    }
}
