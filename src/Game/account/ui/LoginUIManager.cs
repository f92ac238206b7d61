/*
 * Holds no state of its own: the request overlay and the text protector live in AccountServices,
 * remembered values in PlayerPrefsMgr, and the login state in LoginNetManager. The Verify methods
 * are plain tests used by the forms, and the controller helpers let them switch pages on layouts
 * that may lack a part. ShowRequestingTips and HideRequestingTips form a pair, as the first blocks
 * touches on the whole UI root until the second allows them.
 */
using System.Text.RegularExpressions;
using ArenaDeck.Engine.Ui;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Account;

/// <summary>The account UI's shared helpers: validation, remembered-user keys, the request overlay, dialog opening.</summary>
public static partial class LoginUIManager
{
    public const float GRAY_ALPHA = 0.4f;

    public const string LastAccountKey = "user_last_account";
    public const string LastPasswordKey = "user_last_password";
    public const string LastPhoneKey = "user_last_phone";
    public const string LastIdKey = "user_last_id";
    public const string LastVisitorIdKey = "user_last_vistor_userId";

    public static bool isRequesting => LoginNetManager.Instance.isRequesting;

    /// <summary>
    /// Letters of any alphabet count, so "Zoë O'Neil-Ray" passes and "Zoe2" fails.
    /// </summary>
    public static bool VerifyName(string? name) =>
        !string.IsNullOrEmpty(name) && name.All(c => char.IsLetter(c) || c is ' ' or '\'' or '-');

    /// <summary>
    /// The message is filled in even when the address passes, so it only has meaning when the
    /// result is false.
    /// </summary>
    public static bool VerifyEmail(string? email, bool isRegister, out string message)
    {
        message = "Invalid email address.";
        if (string.IsNullOrEmpty(email))
        {
            return false;
        }

        if (isRegister && email.Contains(' ', StringComparison.Ordinal))
        {
            message = "Invalid email format. No spaces allowed.";
            return false;
        }

        return EmailPattern().IsMatch(email);
    }

    /// <summary>
    /// At least six characters of any kind: "abcde" fails, and so does null.
    /// </summary>
    public static bool VerifyPassword(string? pwd) => pwd is { Length: > 5 };

    public static bool VerifySecureCode(string? code) => code is { Length: > 3 };

    /// <summary>
    /// Two empty passwords are not the same, so a confirmation cannot pass before something is
    /// typed.
    /// </summary>
    public static bool IsSamePassword(string? a, string? b) => !string.IsNullOrEmpty(a) && !string.IsNullOrEmpty(b) && a == b;

    public static bool VerifyZipCode(string? code) => code is { Length: 5 } && code.All(char.IsAsciiDigit);

    /// <summary>
    /// Does nothing when the component, the controller or the page is absent, so one call serves
    /// layouts that differ. The component comes back as it was given.
    /// </summary>
    public static UiComponent? ApplyControllerPage(UiComponent? component, string controller, string page)
    {
        var c = component?.GetController(controller);
        if (c != null && c.HasPage(page))
        {
            c.SelectedPage = page;
        }

        return component;
    }

    public static bool IsControllerPage(UiComponent? component, string controller, string page) =>
        component?.GetController(controller)?.SelectedPage == page;

    public static T OpenDialog<T>(params object?[]? args)
        where T : SDialog, new() => SDialogManager.instance.OpenDialog<T>(args);

    /// <summary>Shows the request overlay once; the UI root takes no touches until it is hidden.</summary>
    public static void ShowRequestingTips()
    {
        var services = AccountServices.Current;
        // One overlay serves all callers and calls are not counted, so the first hide ends it for
        // everyone.
        if (services.RequestOverlay != null)
        {
            return;
        }

        FrameworkRuntime.Ui.Touchable = false;
        var overlay = new LoginRequesting();
        // Stored before opening, so a call made while the overlay opens returns at once instead of
        // creating a second one.
        services.RequestOverlay = overlay;
        overlay.Open(null);
    }

    /// <summary>
    /// Works without an overlay too, and restores touches in either case.
    /// </summary>
    public static void HideRequestingTips()
    {
        var services = AccountServices.Current;
        services.RequestOverlay?.Close();
        services.RequestOverlay = null;
        FrameworkRuntime.Ui.Touchable = true;
    }

    /// <summary>An account is remembered and a login id is set.</summary>
    public static bool CheckLogin() => GetLastUserAccount().Length > 0 && LoginNetManager.Instance.isLogin;

    public static void SetLastUserAccount(string? account) => PlayerPrefsMgr.SetString(LastAccountKey, account ?? string.Empty);

    public static string GetLastUserAccount() => PlayerPrefsMgr.GetString(LastAccountKey, string.Empty);

    /// <summary>
    /// The password passes through the protector before it is stored, so it must be read back with
    /// GetLastUserPwd, not straight from the preferences.
    /// </summary>
    public static void SetLastUserPwd(string? password) => PlayerPrefsMgr.SetString(LastPasswordKey, EncryptToBase64(password ?? string.Empty));

    /// <summary>The remembered password; "" when nothing this installation protected is stored.</summary>
    public static string GetLastUserPwd() => DecryptFromBase64(PlayerPrefsMgr.GetString(LastPasswordKey, string.Empty));

    public static void SetLastUserPhone(string? phone) => PlayerPrefsMgr.SetString(LastPhoneKey, phone ?? string.Empty);

    public static string GetLastUserPhone() => PlayerPrefsMgr.GetString(LastPhoneKey, string.Empty);

    public static void SetLastUserId(string? id) => PlayerPrefsMgr.SetString(LastIdKey, id ?? string.Empty);

    public static void SetLastVistorUserId(string? id) => PlayerPrefsMgr.SetString(LastVisitorIdKey, id ?? string.Empty);

    public static string GetLastVistorUserId() => PlayerPrefsMgr.GetString(LastVisitorIdKey, string.Empty);

    /// <summary>
    /// The protector alone decides the form of the stored text; no encoding is added here.
    /// </summary>
    public static string EncryptToBase64(string text) => AccountServices.Current.Protector.Protect(text);

    public static string DecryptFromBase64(string stored) => AccountServices.Current.Protector.Unprotect(stored);

    [GeneratedRegex(@"^\w+.*@.*\..*$")]
    private static partial Regex EmailPattern();
}
