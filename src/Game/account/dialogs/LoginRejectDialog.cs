using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Game.Account;

/// <summary>The notice for a refused login, with a link to the terms; nothing in the game opens it.</summary>
public sealed class LoginRejectDialog : LoadingDialog
{
    public LoginRejectDialog()
        : base("拒绝登陆")
    {
    }

    public Action? closeAction { get; set; }

    protected override void OnEnter()
    {
        (contentPane?.GetChild("message") as UiRichTextField)?.OnClickLink.Add(e =>
        {
            if (e.Data as string == "l1")
            {
                sdk.Sdk.Jump2TermsUse(string.Empty);
            }
        });
        contentPane?.GetChild("closeButton")?.OnClick.Add(() =>
        {
            var action = closeAction;
            closeAction = null;
            action?.Invoke();
        });
    }
}
