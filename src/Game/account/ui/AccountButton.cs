using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Widgets;

namespace ArenaDeck.Game.Account;

/// <summary>Sits beside a menu button and makes it open the account dialog.</summary>
public sealed class AccountButton : Component
{
    protected override void Start()
    {
        if (GetComponent<WidgetButton>() is { } button)
        {
            button.OnClick += () => LoginUIManager.OpenDialog<AccountDialog>();
        }
    }
}
