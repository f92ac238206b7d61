/*
 * Turns the cancel, delete and close buttons into a single yes-or-no answer for the callback set
 * through SetCallBack, with closing counted as no.
 */
namespace ArenaDeck.Game.Account;

/// <summary>The warning before an account is deleted; its answer is given once.</summary>
public sealed class AccountDeletionDialog : LoadingDialog
{
    private Action<bool>? _onCallBack;

    public AccountDeletionDialog()
        : base("ErTips")
    {
    }

    public void SetCallBack(Action<bool>? callback) => _onCallBack = callback;

    internal void Answer(bool delete)
    {
        // Taken and cleared before Close, so a second press finds no callback to run.
        var callback = _onCallBack;
        _onCallBack = null;
        Close();
        callback?.Invoke(delete);
    }

    protected override void OnEnter()
    {
        AddButtonClick("Cancel", () => Answer(false));
        AddButtonClick("DELETE", () => Answer(true));
        contentPane?.GetChild("closeButton")?.OnClick.Add(() => Answer(false));
    }
}
