/*
 * Checks text entry: which characters change the value, when an input is selected, and what its
 * label shows. The first test calls Type directly, while the others go through the widget system,
 * with taps to select and a FakeText source for typed characters. An input takes typed text only
 * while selected, so those tests tap it before they expect any change.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Widgets;

namespace ArenaDeck.Engine.Tests.Widgets;

public class WidgetInputTests
{
    private sealed class FakeText : ITextSource
    {
        /// <summary>
        /// The list is not emptied between frames, so whatever a test leaves in it is offered again
        /// on the next frame.
        /// </summary>
        public List<char> Typed { get; } = new();

        public IReadOnlyList<char> TypedThisFrame => Typed;
    }

    private static WidgetInput NameInput(WidgetTestKit kit)
    {
        var go = new GameObject("name", kit.Root.Transform);
        var label = go.AddComponent<WidgetLabel>();
        label.Size = new System.Numerics.Vector2(300f, 60f);
        // The text already on the label becomes the default shown while the value is empty and the
        // input is not selected; the value itself starts empty.
        label.Text = "Player";
        var input = go.AddComponent<WidgetInput>();
        input.CharacterLimit = 6;
        return input;
    }

    [Fact]
    public void Typing_edits_the_value_within_the_limit()
    {
        using var kit = new WidgetTestKit();
        var input = NameInput(kit);
        var changes = new List<string>();
        input.OnChange += changes.Add;

        // The backspace removes "c", then "d" to "g" bring the value to the limit of six. "h", "i"
        // and the tab are dropped and raise no change event.
        foreach (var c in "abc\bdefghi\t")
        {
            input.Type(c);
        }

        Assert.Equal("abdefg", input.Value);
        Assert.Equal(new[] { "a", "ab", "abc", "ab", "abd", "abde", "abdef", "abdefg" }, changes);
        Assert.Equal("abdefg", input.Label!.Text);
    }

    [Fact]
    public void A_click_selects_typed_text_goes_in_and_enter_submits()
    {
        using var kit = new WidgetTestKit();
        var text = new FakeText();
        kit.System.Text = text;
        var input = NameInput(kit);
        var submitted = new List<string>();
        input.OnSubmit += submitted.Add;
        kit.Frame();
        Assert.Equal("Player", input.Label!.Text);

        text.Typed.Add('x');
        kit.Frame();
        Assert.Equal("", input.Value);

        // Cleared before the tap, or the "x" would be offered again once the input is selected.
        text.Typed.Clear();
        kit.Tap(0f, 0f);
        Assert.True(input.IsSelected);
        Assert.Equal("", input.Label.Text);

        // The newline submits "Bo" and deselects the input, so the "!" after it in the same frame
        // is not added.
        text.Typed.AddRange("Bo\n!");
        kit.Frame();

        Assert.Equal(new[] { "Bo" }, submitted);
        Assert.Equal("Bo", input.Value);
        Assert.False(input.IsSelected);
    }

    [Fact]
    public void Pressing_elsewhere_deselects_and_an_empty_input_shows_its_default_text()
    {
        using var kit = new WidgetTestKit();
        var input = NameInput(kit);
        kit.Frame();
        kit.Tap(0f, 0f);
        Assert.True(input.IsSelected);

        kit.Tap(700f, 400f);

        Assert.False(input.IsSelected);
        Assert.Null(kit.System.SelectedInput);
        Assert.Equal("Player", input.Label!.Text);
    }
}
