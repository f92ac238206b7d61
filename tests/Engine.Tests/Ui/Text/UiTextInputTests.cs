using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Engine.Tests.Ui.Text;

public class UiTextInputTests
{
    private readonly UiRoot _root = new();
    private readonly UiTextInput _input;
    private readonly List<string> _events = new();

    public UiTextInputTests()
    {
        _input = _root.AddChild(new UiTextInput { PromptText = "E-mail" }.At(0, 0, 400, 50));
        _input.OnChanged.Add(() => _events.Add("changed:" + _input.Text));
        _input.OnSubmit.Add(() => _events.Add("submit:" + _input.Text));
    }

    [Fact]
    public void Typing_reaches_only_the_focused_input_and_backspace_deletes()
    {
        Assert.False(_root.OnText('x'));

        _root.Tap(10, 10);
        _root.Type("ab\bc");

        Assert.Equal("ac", _input.Text);
        Assert.Equal(["changed:a", "changed:ab", "changed:a", "changed:ac"], _events);

        _events.Clear();
        _root.Type("\b\b\b");
        Assert.Equal("", _input.Text);
        Assert.Equal(["changed:a", "changed:"], _events);
    }

    [Fact]
    public void Enter_submits_without_changing_the_text_and_control_characters_are_ignored()
    {
        _input.RequestFocus();
        _root.Type("hi\t\u0001\r");
        _root.OnText('\n');

        Assert.Equal("hi", _input.Text);
        Assert.Equal(["changed:h", "changed:hi", "submit:hi", "submit:hi"], _events);
    }

    [Fact]
    public void Max_length_limits_typing_but_not_code_and_code_raises_no_change()
    {
        _input.MaxLength = 3;
        _input.RequestFocus();
        _root.Type("12345");
        Assert.Equal("123", _input.Text);

        _input.Text = "123456";
        Assert.Equal("123456", _input.Text);
        Assert.Equal(3, _events.Count);
    }

    [Fact]
    public void Password_mode_masks_the_drawn_text_and_the_prompt_shows_only_while_empty()
    {
        Assert.True(_input.IsShowingPrompt);
        Assert.Equal("E-mail", _input.Runs.Single().Text);

        _input.DisplayAsPassword = true;
        _input.RequestFocus();
        _root.Type("s3cr😀");

        Assert.False(_input.IsShowingPrompt);
        Assert.Equal("s3cr😀", _input.Text);
        Assert.Equal("*****", _input.Runs.Single().Text);

        // Backspace removes the whole emoji, not half of it.
        _root.OnText('\b');
        Assert.Equal("s3cr", _input.Text);
    }

    [Fact]
    public void A_read_only_input_still_submits_and_a_hidden_one_takes_no_text()
    {
        _input.RequestFocus();
        _input.Editable = false;
        _root.Type("a\r");
        Assert.Equal(["submit:"], _events);

        _input.Editable = true;
        _input.Visible = false;
        Assert.False(_root.OnText('a'));
        Assert.Equal("", _input.Text);
    }

    [Fact]
    public void Leaving_the_stage_drops_the_focus()
    {
        var lost = 0;
        _input.OnFocusOut.Add(() => lost++);
        _input.RequestFocus();

        _input.RemoveFromParent();

        Assert.Null(_root.Focus);
        Assert.Equal(1, lost);
        Assert.False(_root.OnText('a'));
    }
}
