using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Account;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>
/// Joins the account layer to the progress store and the menus: it reads and sets the diamond balance, every
/// stored balance is uploaded, and the settings panel's account button opens the account dialog.
/// </summary>
internal static class AccountLink
{
    public static void Install(Runtime runtime)
    {
        var account = AccountServices.For(runtime);
        if (account.Diamonds is GameDataDiamonds)
        {
            return;
        }

        account.Diamonds = new GameDataDiamonds();
        MenuSeams.For(runtime).Account = new AccountDialogOpener();
        GameData.DiamondSaved += value =>
        {
            if (ReferenceEquals(Runtime.Current, runtime))
            {
                AccountServices.For(runtime).WebPay.SaveGemNum(value);
            }
        };
    }

    private sealed class AccountDialogOpener : IAccountDialogOpener
    {
        public void OpenAccountDialog() => LoginUIManager.OpenDialog<AccountDialog>();
    }

    private sealed class GameDataDiamonds : IDiamondBalance
    {
        public int Diamond
        {
            get => GameData.Diamond;
            set => GameData.Diamond = value;
        }
    }
}
