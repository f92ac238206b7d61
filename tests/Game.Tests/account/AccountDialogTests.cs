using ArenaDeck.Game.Account;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Tests.Account;

public sealed class AccountDialogTests
{
    [Fact]
    public async Task Registration_confirms_the_address_creates_the_account_and_logs_in_with_the_phone_remembered()
    {
        await using var fx = await AccountFixture.StartAsync();
        Dictionary<string, string>? result = null;
        var dialog = LoginUIManager.OpenDialog<RegisterDialog>((Action<Dictionary<string, string>>)(r => result = r));
        dialog.Tabs!.Select(1);
        // The combo box works by index, so the code is looked up in the list it shows. The stored
        // phone number is this code followed by the typed digits, without a plus sign.
        dialog.Tabs.ComboBox!.SelectedIndex = CountryAreCode.List.ToList().IndexOf("44");
        dialog.Tabs.PhoneInput!.Text = "7700900123";
        dialog.InputItem.email = "new@example.com";
        dialog.InputItem.password = "secret1";
        dialog.InputItem.pwdConfirm = "secret1";

        Assert.True(dialog.SignUp());
        // SignUp only opens the confirmation; the request goes out when that dialog is answered
        // with true.
        SDialogManager.instance.GetDialog<RegisterEmailConfirmDialog>()!.Answer(true);
        fx.PumpUntil(() => fx.Login.isLogin);
        // The login is followed by a request to load the synced data. Waiting for that as well
        // keeps the checks below from running while it is still under way.
        fx.PumpUntil(() => !fx.Login.isRequesting && fx.BodiesOf("sync/data/load").Length == 1);

        var account = fx.Server.Store.FindByEmail("new@example.com")!;
        Assert.Equal("447700900123", account.Phone);
        Assert.Equal(account.Id, fx.Login.loginId);
        Assert.Equal(("new@example.com", "447700900123", "secret1"), (LoginUIManager.GetLastUserAccount(), LoginUIManager.GetLastUserPhone(), LoginUIManager.GetLastUserPwd()));
        // The getter above returns the password as typed, whereas the raw preference must hold
        // something else, so reading and writing have to go through the manager's methods.
        Assert.NotEqual("secret1", fx.Framework.Runtime.Prefs.GetString(LoginUIManager.LastPasswordKey, ""));
        Assert.Equal(new Dictionary<string, string> { ["email"] = "new@example.com", ["phone"] = "447700900123" }, result);
    }

    [Fact]
    public async Task Choosing_modify_sends_nothing_and_keeps_the_form()
    {
        await using var fx = await AccountFixture.StartAsync();
        var dialog = LoginUIManager.OpenDialog<RegisterDialog>();
        dialog.InputItem.email = "new@example.com";
        dialog.InputItem.password = "secret1";
        dialog.InputItem.pwdConfirm = "secret1";

        dialog.SignUp();
        SDialogManager.instance.GetDialog<RegisterEmailConfirmDialog>()!.Answer(false);
        // A request that must not come can only be ruled out by waiting, so frames run for a short
        // real time before the recorded list is checked.
        fx.PumpFor(0.2);

        Assert.Empty(fx.Received);
        Assert.True(dialog.isOpen);
        Assert.Equal("new@example.com", dialog.InputItem.email);
    }

    [Fact]
    public async Task A_form_with_bad_fields_marks_them_and_sends_nothing()
    {
        await using var fx = await AccountFixture.StartAsync();
        var dialog = LoginUIManager.OpenDialog<RegisterDialog>();
        dialog.InputItem.email = "bad address@example.com";
        // The password has only five characters and also differs from its confirmation, so the
        // mark checked below does not tell which of the two caused it.
        dialog.InputItem.password = "12345";
        dialog.InputItem.pwdConfirm = "54321";

        Assert.False(dialog.SignUp());

        Assert.True(LoginInputItem.IsWrong(dialog.InputItem.EmailField));
        Assert.True(LoginInputItem.IsWrong(dialog.InputItem.PasswordField));
        Assert.Equal("Invalid email format. No spaces allowed.", dialog.contentPane!.GetChild("emailErrorTips")!.Text);
        Assert.False(SDialogManager.instance.HasDialog<RegisterEmailConfirmDialog>());
    }

    [Fact]
    public async Task A_password_reset_sends_the_mailed_code_sets_the_password_and_logs_in()
    {
        await using var fx = await AccountFixture.StartAsync();
        fx.Register("ann@example.com", "old-secret");
        var forgot = LoginUIManager.OpenDialog<ForgotPasswordDialog>();
        forgot.InputItem.email = "ann@example.com";

        Assert.True(forgot.Confirm());
        fx.PumpUntil(() => SDialogManager.instance.HasDialog<ResetPasswordDialog>());
        var reset = SDialogManager.instance.GetDialog<ResetPasswordDialog>()!;
        // The mailed code could happen to be the wrong guess, so the guess switches to another
        // value in that case and is certain to be refused.
        reset.InputItem.secureCode = "000000" == fx.Mail["ann@example.com"] ? "111111" : "000000";
        reset.InputItem.password = "new-secret";
        reset.InputItem.pwdConfirm = "new-secret";
        reset.Confirm();
        // The fixture records a body before the server answers it, so the count alone would hold
        // too early; the request must also have ended. The short pump after it gives the dialog
        // frames to show the refusal.
        fx.PumpUntil(() => !fx.Login.isRequesting && fx.BodiesOf("password/reset").Length == 1);
        fx.PumpFor(0.1);
        Assert.True(reset.isOpen);
        Assert.True(LoginInputItem.IsWrong(reset.InputItem.SecureCodeField));

        // The same dialog is used again: a refused code must leave it open and able to send a
        // second time.
        reset.InputItem.secureCode = fx.Mail["ann@example.com"];
        reset.Confirm();
        fx.PumpUntil(() => fx.Login.isLogin);

        Assert.True(reset.LoginFlag);
        // An empty phone number makes this a login by address, asked of the store directly, to
        // show that the server itself took the new password.
        Assert.NotNull(fx.Server.Store.Login("ann@example.com", "", "new-secret"));
        Assert.Equal("new-secret", LoginUIManager.GetLastUserPwd());
    }

    [Fact]
    public async Task Wrong_credentials_mark_the_login_fields_and_no_network_gives_the_notice()
    {
        await using var fx = await AccountFixture.StartAsync();
        fx.Register("ann@example.com", "secret1");
        var login = LoginUIManager.OpenDialog<LoginDialog>();
        login.InputItem.email = "ann@example.com";
        login.InputItem.password = "wrong-one";

        Assert.True(login.Login());
        fx.PumpUntil(() => !fx.Login.isRequesting && fx.BodiesOf("/login").Length == 1);
        fx.PumpFor(0.1);
        Assert.True(LoginInputItem.IsWrong(login.InputItem.EmailField) && LoginInputItem.IsWrong(login.InputItem.PasswordField));
        // The address and password are remembered although the login was refused.
        Assert.Equal(("ann@example.com", "wrong-one"), (LoginUIManager.GetLastUserAccount(), LoginUIManager.GetLastUserPwd()));

        // The connection drops without an answer, as when the network goes.
        fx.Answer = context =>
        {
            context.Abort();
            // True tells the fixture that the test has dealt with the request, so the server does
            // not go on to answer it.
            return Task.FromResult(true);
        };
        login.InputItem.password = "secret1";
        Assert.True(login.Login());
        fx.PumpUntil(() => SDialogManager.instance.HasDialog<NoNetWorkDialog>());
        Assert.False(login.isOpen);
        // The stage must take input again after the failed request, or the player could not close
        // the notice.
        Assert.True(fx.Framework.Runtime.Ui.Touchable);
    }

    [Fact]
    public async Task The_account_dialog_follows_the_login_state_and_a_deletion_wipes_everything_and_quits()
    {
        await using var fx = await AccountFixture.StartAsync();
        var ann = fx.Register("ann@example.com", "secret1");
        var dialog = LoginUIManager.OpenDialog<AccountDialog>();
        // Opened before the login, the dialog starts on the logged-out page. It stays open while
        // another dialog logs in, so the page change further down has to come from the login
        // itself.
        Assert.Equal(AccountDialog.LoggedOutPage, dialog.Controller!.SelectedPage);
        var login = LoginUIManager.OpenDialog<LoginDialog>();
        login.InputItem.email = "ann@example.com";
        login.InputItem.password = "secret1";
        login.Login();
        fx.PumpUntil(() => !login.isOpen);
        Assert.Equal(AccountDialog.LoggedInPage, dialog.Controller.SelectedPage);
        Assert.Equal("ann@example.com", dialog.contentPane!.GetChild("email")!.Text);
        // A preference that has nothing to do with the account shows that deletion clears them
        // all, not just the login's own keys.
        fx.Framework.Runtime.Prefs.SetInt("Gold", 1234);
        var quit = false;
        fx.Framework.Runtime.Quitting += () => quit = true;

        Assert.True(dialog.DeleteAccount());
        // Quitting is the last step waited for, so the account and the preferences are checked
        // once the runtime has begun to quit.
        fx.PumpUntil(() => quit);

        Assert.Null(fx.Server.Store.FindById(ann.Id));
        Assert.False(fx.Framework.Runtime.Prefs.HasKey("Gold"));
        Assert.False(fx.Framework.Runtime.Prefs.HasKey(LoginUIManager.LastPasswordKey));
    }

    [Fact]
    public async Task The_deletion_warning_answers_once()
    {
        await using var fx = await AccountFixture.StartAsync();
        var answers = new List<bool>();
        var warning = LoginUIManager.OpenDialog<AccountDeletionDialog>();
        warning.SetCallBack(answers.Add);

        // Only the first answer reaches the callback. Neither a repeat nor a change of mind may
        // add to the list, since a second true could start a second deletion.
        warning.Answer(true);
        warning.Answer(true);
        warning.Answer(false);

        Assert.Equal(new[] { true }, answers);
    }

    [Fact]
    public async Task Logout_resets_the_remembered_user_and_the_balance()
    {
        await using var fx = await AccountFixture.StartAsync();
        fx.Register("ann@example.com", "secret1");
        await SecureFormTests.LogIn(fx, "ann@example.com", "secret1");
        // This login does not go through the dialog, so the remembered address and password are
        // set by hand to give the logout something to clear.
        LoginUIManager.SetLastUserAccount("ann@example.com");
        LoginUIManager.SetLastUserPwd("secret1");
        var dialog = LoginUIManager.OpenDialog<AccountDialog>();

        dialog.Logout();

        Assert.False(fx.Login.isLogin);
        // No frames are pumped after Logout, so all of this must be done by the time it returns.
        // The fake balance starts at 5, which makes 0 a value that had to be set.
        Assert.Equal(("", "", 0), (LoginUIManager.GetLastUserAccount(), LoginUIManager.GetLastUserPwd(), fx.Diamonds.Diamond));
        Assert.True(SDialogManager.instance.HasDialog<LoginDialog>());
        // With nobody logged in there is nothing to send, and the call says so by returning false.
        Assert.False(fx.Login.SendLogout(null));
    }
}
