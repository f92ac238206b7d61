namespace ArenaDeck.Game.Account;

/// <summary>Asks the player to confirm the e-mail address before the account is created; calls back once.</summary>
public sealed class RegisterEmailConfirmDialog : LoadingDialog
{
    private Action<bool>? _callBack;
    private string _email = string.Empty;

    public RegisterEmailConfirmDialog()
        : base("邮箱确认弹窗")
    {
    }

    internal void Answer(bool confirmed)
    {
        var callback = _callBack;
        _callBack = null;
        Close();
        callback?.Invoke(confirmed);
    }

    protected override void InitData(object?[] args)
    {
        _email = TryGetArgs(args, 0, string.Empty) ?? string.Empty;
        _callBack = TryGetArgs<Action<bool>?>(args, 1, null);
    }

    protected override void OnEnter()
    {
        if (contentPane?.GetChild("email") is { } email)
        {
            email.Text = _email;
        }

        AddButtonClick("confirm", () => Answer(true));
        AddButtonClick("modify", () => Answer(false));
    }
}
