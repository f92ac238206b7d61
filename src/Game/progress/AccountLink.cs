using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Account;

namespace ArenaDeck.Game.Progress;

/// <summary>Joins the account layer to the progress store: it reads and sets the diamond balance, and every stored balance is uploaded.</summary>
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
        GameData.DiamondSaved += value =>
        {
            if (ReferenceEquals(Runtime.Current, runtime))
            {
                AccountServices.For(runtime).WebPay.SaveGemNum(value);
            }
        };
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
