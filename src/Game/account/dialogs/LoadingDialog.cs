using ArenaDeck.Engine.Ui;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Account;

/// <summary>The base of every account dialog: content from the "UserLogin" package, lifecycle steps left empty.</summary>
public abstract class LoadingDialog : SDialog
{
    public const string Package = "UserLogin";

    protected LoadingDialog(string layout, FixMode fixMode = FixMode.Center) => SetContentWith(Package, layout, fixMode);

    protected AccountServices Services => AccountServices.Current;

    public void SetContentFullWith(string package, string component) => SetContentWith(package, component, FixMode.Full);

    protected T? Child<T>(string path)
        where T : UiObject => contentPane?.GetChildByPath(path) as T;

    protected override void OnInit()
    {
    }

    protected override void OnEnter()
    {
    }

    protected override void OnExit()
    {
    }

    protected override void InitTouchListener()
    {
    }

    /// <summary>Closes this dialog and shows the no-network notice (the answer to every failure without a message).</summary>
    protected void ShowNoNetwork()
    {
        Close();
        LoginUIManager.OpenDialog<NoNetWorkDialog>();
    }
}
