/*
 * Init looks up the controls of a layout, resets their look and attaches the handlers; the other
 * members work on what it found and skip what is absent. While the user types, only colour and
 * opacity change; leaving or submitting a field runs its check. A form calls CheckInputTextFormat
 * to test everything together and get the failures as flags. The "state" page of each field
 * component holds the verdict, and the error texts are derived from it, so a state must be set
 * before the texts are refreshed.
 */
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Game.Account;

/// <summary>
/// The account forms' shared widget: finds the name, e-mail, password, confirmation and secure-code fields of a
/// layout (each optional), checks them as they are typed and committed, and shows their error texts.
/// </summary>
public sealed class LoginInputItem
{
    private UiComponent? _firstNameInputCom, _lastNameInputCom, _emailInputCom, _pwdInputCom, _pwdConfirmInputCom, _secureCodeInputCom;
    private UiTextInput? _firstNameInput, _lastNameInput, _emailInput, _pwdConfirmInput, _pwdInput, _secureCodeInput;
    private UiColor _normalTextColor;
    private UiColor _redTextColor;
    private UiTextField? _nameErrorTips, _emailErrorTips, _pwdErrorTips, _pwdConfirmErrorTips, _secureCodeErrorTips, _zipCodeErrorTips, _zipCodeText;
    private UiComponent? _agreeBtn;
    /// <summary>
    /// Starts as agreed and changes only by a click on the box, so a layout without the box never
    /// fails on it.
    /// </summary>
    private bool _isAgree = true;
    private UiComponent? _container;

    /// <summary>
    /// Makes the e-mail check refuse spaces with a message of its own. It is read at each check, so
    /// it may be set after Init.
    /// </summary>
    public bool isRegister { get; set; }

    public bool isAgree => _isAgree;

    public string firstName { get => Read(_firstNameInput); set => Write(_firstNameInput, value); }

    public string lastName { get => Read(_lastNameInput); set => Write(_lastNameInput, value); }

    public string email { get => Read(_emailInput); set => Write(_emailInput, value); }

    public string password { get => Read(_pwdInput); set => Write(_pwdInput, value); }

    public string pwdConfirm { get => Read(_pwdConfirmInput); set => Write(_pwdConfirmInput, value); }

    public string secureCode { get => Read(_secureCodeInput); set => Write(_secureCodeInput, value); }

    public bool displayAsPassword
    {
        get => _pwdInput?.DisplayAsPassword ?? false;
        set
        {
            if (_pwdInput != null)
            {
                _pwdInput.DisplayAsPassword = value;
            }
        }
    }

    internal UiComponent? EmailField => _emailInputCom;

    internal UiComponent? PasswordField => _pwdInputCom;

    internal UiComponent? SecureCodeField => _secureCodeInputCom;

    internal UiComponent? AgreeBox => _agreeBtn;

    /// <summary>
    /// Colours and lookups come first because the later steps use them. Call it once per container:
    /// the handlers are added, not replaced, and a doubled click handler would flip the agreement
    /// twice.
    /// </summary>
    public void Init(UiComponent container)
    {
        _container = container;
        if (container.Root is { } root)
        {
            root.InputHighlightColor = UiColor.Parse("#0099FF");
        }

        _redTextColor = UiColor.Parse("#FF1C30");
        _normalTextColor = UiColor.Parse("#4C4F53");
        var map = new LoginObjectMap(container);
        (_firstNameInputCom, _firstNameInput) = Field(map, "firstNameInput");
        (_lastNameInputCom, _lastNameInput) = Field(map, "lastNameInput");
        (_emailInputCom, _emailInput) = Field(map, "emailInput");
        (_pwdInputCom, _pwdInput) = Field(map, "pwdInput");
        (_pwdConfirmInputCom, _pwdConfirmInput) = Field(map, "pwdConfirmInput");
        (_secureCodeInputCom, _secureCodeInput) = Field(map, "secureCodeInput");
        map.GetObj(out _nameErrorTips, "nameErrorTips");
        map.GetObj(out _emailErrorTips, "emailErrorTips");
        map.GetObj(out _pwdErrorTips, "pwdErrorTips");
        map.GetObj(out _pwdConfirmErrorTips, "pwdConfirmErrorTips");
        map.GetObj(out _secureCodeErrorTips, "secureCodeErrorTips");
        map.GetObj(out _zipCodeErrorTips, "zipCodeErrorTips");
        map.GetObj(out _zipCodeText, "zipCodeText");
        map.GetObj(out _agreeBtn, "agreeBtn");
        foreach (var tips in new[] { _nameErrorTips, _emailErrorTips, _pwdErrorTips, _pwdConfirmErrorTips, _secureCodeErrorTips, _zipCodeErrorTips })
        {
            if (tips != null)
            {
                tips.Visible = false;
                tips.Color = _redTextColor;
            }
        }

        ShowAgree();
        // Puts each field on its "ok" page, so that a layout does not open showing an error before
        // anything was typed.
        foreach (var (com, _, _) in Fields())
        {
            SetState(com, true);
        }

        // Only styles the texts; running the checks here would mark an untouched form as wrong.
        RefreshInputChangeState();
        AttachListeners();
    }

    /// <summary>
    /// Tests the present fields and combines the failures: a bad e-mail with a short password gives
    /// 4 + 8 = 12. It leaves the field states alone but does write the e-mail message, since that
    /// text depends on which rule failed.
    /// </summary>
    public InputFormatErrorTag GetInputFormatErrorTag()
    {
        var flags = InputFormatErrorTag.None;
        if (_firstNameInput != null && !LoginUIManager.VerifyName(firstName))
        {
            flags |= InputFormatErrorTag.FirstName;
        }

        if (_lastNameInput != null && !LoginUIManager.VerifyName(lastName))
        {
            flags |= InputFormatErrorTag.LastName;
        }

        if (_emailInput != null)
        {
            var ok = LoginUIManager.VerifyEmail(email, isRegister, out var message);
            if (_emailErrorTips != null)
            {
                _emailErrorTips.Text = message;
            }

            if (!ok)
            {
                flags |= InputFormatErrorTag.Email;
            }
        }

        if (_secureCodeInput != null && !LoginUIManager.VerifySecureCode(secureCode))
        {
            flags |= InputFormatErrorTag.SecureCode;
        }

        if (_pwdInput != null && !LoginUIManager.VerifyPassword(password))
        {
            flags |= InputFormatErrorTag.Pwd;
        }

        // Needs both fields. Two empty passwords do not count as the same, so an empty form
        // reports Pwd and PwdConfirm together.
        if (_pwdInput != null && _pwdConfirmInput != null && !LoginUIManager.IsSamePassword(password, pwdConfirm))
        {
            flags |= InputFormatErrorTag.PwdConfirm;
        }

        if (_agreeBtn != null && !_isAgree)
        {
            flags |= InputFormatErrorTag.Agree;
        }

        return flags;
    }

    /// <summary>
    /// Only turns errors on. A field that has become valid keeps its error page until it gains
    /// focus or is committed.
    /// </summary>
    public void UpdateTagErrorState(InputFormatErrorTag flags)
    {
        if (flags.HasFlag(InputFormatErrorTag.FirstName))
        {
            SetState(_firstNameInputCom, false);
        }

        if (flags.HasFlag(InputFormatErrorTag.LastName))
        {
            SetState(_lastNameInputCom, false);
        }

        if (flags.HasFlag(InputFormatErrorTag.Email))
        {
            SetState(_emailInputCom, false);
        }

        if (flags.HasFlag(InputFormatErrorTag.Pwd))
        {
            SetState(_pwdInputCom, false);
        }

        if (flags.HasFlag(InputFormatErrorTag.PwdConfirm))
        {
            SetState(_pwdConfirmInputCom, false);
        }

        if (flags.HasFlag(InputFormatErrorTag.SecureCode))
        {
            SetState(_secureCodeInputCom, false);
        }

        // The box has no error text and shakes instead. Stopping first lets a second failed
        // attempt restart a shake still running.
        if (flags.HasFlag(InputFormatErrorTag.Agree) && _agreeBtn?.GetTransition("shake") is { } shake)
        {
            shake.Stop();
            shake.Play();
        }

        // Comes last because the texts are shown according to the states set above.
        RefreshErrorTips();
    }

    /// <summary>
    /// Catches fields the user never visited, which no commit has checked yet. None means the form
    /// passes.
    /// </summary>
    public InputFormatErrorTag CheckInputTextFormat()
    {
        var flags = GetInputFormatErrorTag();
        UpdateTagErrorState(flags);
        return flags;
    }

    public void RefreshInputChangeState()
    {
        foreach (var (_, input, _) in Fields())
        {
            OnChange(input);
        }
    }

    /// <summary>
    /// Commits each present field as if it had lost focus. Unlike CheckInputTextFormat it can also
    /// return a field to "ok", and it ignores the agreement box.
    /// </summary>
    public void RefreshInputCommitState()
    {
        foreach (var (com, input, check) in Fields())
        {
            OnCommit(com, input, check);
        }
    }

    /// <summary>Whether the field component is in its error page.</summary>
    internal static bool IsWrong(UiComponent? field) => LoginUIManager.IsControllerPage(field, "state", "no");

    /// <summary>
    /// A missing component gives two nulls; a component without a text input named "input" keeps
    /// only the component, and Fields then leaves it out.
    /// </summary>
    private static (UiComponent?, UiTextInput?) Field(LoginObjectMap map, string name)
    {
        map.GetObj(out UiComponent? com, name);
        return (com, com?.GetChild("input") as UiTextInput);
    }

    /// <summary>
    /// An absent field reads as an empty text, and Write silently drops a value meant for it, so
    /// forms can use the properties without knowing the layout.
    /// </summary>
    private static string Read(UiTextInput? input) => input?.Text ?? string.Empty;

    private static void Write(UiTextInput? input, string value)
    {
        if (input != null)
        {
            input.Text = value;
        }
    }

    private static void SetState(UiComponent? field, bool ok) => LoginUIManager.ApplyControllerPage(field, "state", ok ? "ok" : "no");

    /// <summary>
    /// Null, an empty text and a text of nothing but white space all count as blank.
    /// </summary>
    private static bool IsBlank(string? text) => string.IsNullOrEmpty(text?.Trim().Replace(" ", string.Empty, StringComparison.Ordinal));

    /// <summary>
    /// Yields only fields that have both the component and its input. Each check reads the text
    /// when it is called, not when it is listed, so the handlers can keep it and still test the
    /// latest text.
    /// </summary>
    private IEnumerable<(UiComponent Com, UiTextInput Input, Func<bool> Check)> Fields()
    {
        if (_firstNameInputCom != null && _firstNameInput != null)
        {
            yield return (_firstNameInputCom, _firstNameInput, () => LoginUIManager.VerifyName(firstName));
        }

        if (_lastNameInputCom != null && _lastNameInput != null)
        {
            yield return (_lastNameInputCom, _lastNameInput, () => LoginUIManager.VerifyName(lastName));
        }

        if (_emailInputCom != null && _emailInput != null)
        {
            // Refreshes the message along with the verdict, because the text must match the rule
            // that failed.
            yield return (_emailInputCom, _emailInput, () =>
            {
                var ok = LoginUIManager.VerifyEmail(email, isRegister, out var message);
                if (_emailErrorTips != null)
                {
                    _emailErrorTips.Text = message;
                }

                return ok;
            });
        }

        if (_pwdInputCom != null && _pwdInput != null)
        {
            yield return (_pwdInputCom, _pwdInput, () => LoginUIManager.VerifyPassword(password));
        }

        if (_pwdConfirmInputCom != null && _pwdConfirmInput != null)
        {
            yield return (_pwdConfirmInputCom, _pwdConfirmInput, () => LoginUIManager.IsSamePassword(password, pwdConfirm));
        }

        if (_secureCodeInputCom != null && _secureCodeInput != null)
        {
            yield return (_secureCodeInputCom, _secureCodeInput, () => LoginUIManager.VerifySecureCode(secureCode));
        }
    }

    private void AttachListeners()
    {
        foreach (var (com, input, check) in Fields())
        {
            var field = com;
            var text = input;
            var test = check;
            // Hides the error while the user corrects the field; the next commit decides again.
            text.OnFocusIn.Add(() =>
            {
                SetState(field, true);
                RefreshErrorTips();
            });
            text.OnChanged.Add(() => OnChange(text));
            // Submitting and then leaving a field commits twice, which gives the same result
            // because the check depends only on the current texts and settings.
            text.OnSubmit.Add(() => OnCommit(field, text, test));
            text.OnFocusOut.Add(() => OnCommit(field, text, test));
            // Only the two password fields get the view button, and each one shows or hides just
            // its own text.
            if ((ReferenceEquals(field, _pwdInputCom) || ReferenceEquals(field, _pwdConfirmInputCom)) && field.GetChild("viewBtn") is { } view)
            {
                view.OnClick.Add(() => text.DisplayAsPassword = !text.DisplayAsPassword);
            }
        }

        _agreeBtn?.OnClick.Add(() =>
        {
            _isAgree = !_isAgree;
            ShowAgree();
        });
    }

    private void ShowAgree()
    {
        if (_agreeBtn == null)
        {
            return;
        }

        // The box and the surrounding form have separate controllers, and both must follow the
        // same flag.
        LoginUIManager.ApplyControllerPage(_agreeBtn, "switch", _isAgree ? "on" : "off");
        LoginUIManager.ApplyControllerPage(_container, "agree", _isAgree ? "yes" : "no");
    }

    private void OnChange(UiTextInput input)
    {
        input.Color = _normalTextColor;
        input.Alpha = IsBlank(input.Text) ? LoginUIManager.GRAY_ALPHA : 1f;
    }

    private void OnCommit(UiComponent field, UiTextInput input, Func<bool> check)
    {
        // Must come before the check: a name check accepts spaces and a password check only counts
        // characters, so six spaces would pass either one. Emptied, the text fails both.
        if (IsBlank(input.Text))
        {
            input.Text = string.Empty;
        }

        OnChange(input);
        // The state has to be set before the refresh, which reads it to decide which texts to
        // show.
        SetState(field, check());
        RefreshErrorTips();
    }

    /// <summary>
    /// Shows each text exactly when its field is on the "no" page; first and last name share one
    /// text, shown if either is wrong. A layout without that page can never show the error, as the
    /// page change is then skipped.
    /// </summary>
    private void RefreshErrorTips()
    {
        Show(_nameErrorTips, IsWrong(_firstNameInputCom) || IsWrong(_lastNameInputCom));
        Show(_emailErrorTips, IsWrong(_emailInputCom));
        Show(_pwdErrorTips, IsWrong(_pwdInputCom));
        Show(_pwdConfirmErrorTips, IsWrong(_pwdConfirmInputCom));
        Show(_secureCodeErrorTips, IsWrong(_secureCodeInputCom));
    }

    private static void Show(UiTextField? tips, bool visible)
    {
        if (tips != null)
        {
            tips.Visible = visible;
        }
    }
}
