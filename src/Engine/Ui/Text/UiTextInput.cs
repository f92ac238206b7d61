/*
 * Turns the characters passed to HandleChar into edits of the inherited Text, whose setter lays
 * the field out again through the BuildRuns override here. That override picks what is shown: the
 * typed text, a masked copy of it, or the parsed prompt while the text is empty. The root holds
 * the focus, so IsFocused and RequestFocus go through Root.Focus, while FocusChanged only raises
 * the events. A listener is created when its property is first read, and until then its event is
 * skipped.
 */
namespace ArenaDeck.Engine.Ui;

/// <summary>
/// An editable single-line text field. Characters arrive through <see cref="UiRoot.OnText"/> while it has the
/// focus; only typing raises <see cref="OnChanged"/>, setting <see cref="UiTextField.Text"/> in code does not.
/// </summary>
public class UiTextInput : UiTextField
{
    private string _promptText = string.Empty;
    private bool _displayAsPassword;
    private char _passwordChar = '*';
    private UiEventListener? _onChanged;
    private UiEventListener? _onSubmit;
    private UiEventListener? _onFocusIn;
    private UiEventListener? _onFocusOut;

    public UiTextInput()
    {
        Focusable = true;
        SingleLine = true;
        // Together with SingleLine this keeps the box at its given size, however long the typed
        // line grows.
        AutoSize = UiAutoSize.None;
    }

    /// <summary>Shown (with rich-text tags) while the text is empty.</summary>
    public string PromptText
    {
        get => _promptText;
        set
        {
            _promptText = value ?? string.Empty;
            RefreshLayout();
        }
    }

    public bool IsShowingPrompt => string.IsNullOrEmpty(Text) && _promptText.Length > 0;

    /// <summary>Masks every character with <see cref="PasswordChar"/>.</summary>
    public bool DisplayAsPassword
    {
        get => _displayAsPassword;
        set
        {
            _displayAsPassword = value;
            RefreshLayout();
        }
    }

    public char PasswordChar
    {
        get => _passwordChar;
        set
        {
            _passwordChar = value;
            RefreshLayout();
        }
    }

    /// <summary>Most characters typing may produce; 0 means no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>When false the input ignores typed characters.</summary>
    public bool Editable { get; set; } = true;

    public bool IsFocused => Root != null && ReferenceEquals(Root.Focus, this);

    public UiEventListener OnChanged => _onChanged ??= new UiEventListener(this, "onChanged");

    public UiEventListener OnSubmit => _onSubmit ??= new UiEventListener(this, "onSubmit");

    public UiEventListener OnFocusIn => _onFocusIn ??= new UiEventListener(this, "onFocusIn");

    public UiEventListener OnFocusOut => _onFocusOut ??= new UiEventListener(this, "onFocusOut");

    /// <summary>Takes the keyboard focus of its root (only while on the stage).</summary>
    public void RequestFocus()
    {
        if (Root != null)
        {
            Root.Focus = this;
        }
    }

    internal void HandleChar(char c)
    {
        // Enter is handled before the Editable check, so a read-only input still raises the submit
        // event.
        if (c is '\r' or '\n')
        {
            _onSubmit?.Call();
            return;
        }

        if (!Editable)
        {
            return;
        }

        var text = Text ?? string.Empty;
        if (c == '\b')
        {
            if (text.Length == 0)
            {
                return;
            }

            // A surrogate pair is one character in two UTF-16 units, so both go at once; cutting
            // one would leave a broken half.
            var cut = text.Length >= 2 && char.IsLowSurrogate(text[^1]) && char.IsHighSurrogate(text[^2]) ? 2 : 1;
            Text = text[..^cut];
            _onChanged?.Call();
            return;
        }

        // Backspace has already returned, so a full field can still be shortened. The limit counts
        // UTF-16 units: with MaxLength 5, a text of length 5 takes no more.
        if (char.IsControl(c) || (MaxLength > 0 && text.Length >= MaxLength))
        {
            return;
        }

        Text = text + c;
        _onChanged?.Call();
    }

    internal void FocusChanged(bool focused)
    {
        if (focused)
        {
            _onFocusIn?.Call();
        }
        else
        {
            _onFocusOut?.Call();
        }
    }

    protected override IReadOnlyList<UiTextRun> BuildRuns()
    {
        var text = Text ?? string.Empty;
        if (text.Length == 0)
        {
            return _promptText.Length == 0 ? [] : UiRichText.Parse(_promptText);
        }

        // Typed text skips tag parsing and template substitution, so brackets and braces show as
        // typed.
        return [new UiTextRun(_displayAsPassword ? new string(_passwordChar, CountChars(text)) : text)];
    }

    private static int CountChars(string text)
    {
        var n = 0;
        foreach (var c in text)
        {
            // Skipping low surrogates gives a pair one mask character: "a" plus one emoji is three
            // units but counts as 2.
            if (!char.IsLowSurrogate(c))
            {
                n++;
            }
        }

        return n;
    }
}
