using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Game.Account;

/// <summary>An invitation to register; nothing in the game opens it.</summary>
public sealed class RegisterGuideDialog : LoadingDialog
{
    public RegisterGuideDialog()
        : base("注册引导")
    {
    }

    protected override void OnEnter()
    {
        (contentPane?.GetChild("text") as UiTextField)?.SetVar("name", sdk.Sdk.GetAppName());
        AddButtonClick("closeBtn", Close);
        AddButtonClick("signUpBtn", () =>
        {
            Close();
            LoginUIManager.OpenDialog<RegisterDialog>();
        });
    }
}
