using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Engine.Tests.Ui.Widgets;

public class UiComboBoxTests
{
    private readonly UiRoot _root = new();
    private readonly UiComboBox _combo;

    public UiComboBoxTests()
    {
        _combo = _root.AddChild(new UiComboBox().At(100, 100, 200, 40));
        _combo.AddChild(new UiTextField { Name = "title", AutoSize = UiAutoSize.None }.At(0, 0, 200, 40));
        _combo.Items = ["1", "44", "86"];
        _combo.Values = ["us", "uk", "cn"];
    }

    [Fact]
    public void Picking_from_the_drop_down_selects_reports_and_closes_it()
    {
        var changes = 0;
        _combo.OnChanged.Add(() => changes++);

        _root.Tap(150, 120);
        Assert.True(_combo.IsDropdownOpen);
        var dropdown = _root.Popup!;
        Assert.Equal(140f, dropdown.Y);

        // The second item sits one item height (40) below the first.
        _root.Tap(150, 140 + 40 + 20);

        Assert.False(_combo.IsDropdownOpen);
        Assert.Equal(1, _combo.SelectedIndex);
        Assert.Equal("44", _combo.Text);
        Assert.Equal("uk", _combo.Value);
        Assert.Equal(1, changes);
    }

    [Fact]
    public void A_press_outside_closes_the_drop_down_and_a_press_on_the_box_does_not_reopen_it()
    {
        _root.Tap(150, 120);
        _root.Tap(1000, 1000);
        Assert.False(_combo.IsDropdownOpen);

        _root.Tap(150, 120);
        _root.Tap(150, 120);
        Assert.False(_combo.IsDropdownOpen);
        Assert.Equal(0, _combo.SelectedIndex);
    }

    [Fact]
    public void Selecting_in_code_raises_nothing_and_new_items_keep_a_valid_selection()
    {
        var changes = 0;
        _combo.OnChanged.Add(() => changes++);

        _combo.SelectedIndex = 2;
        Assert.Equal("86", _combo.Text);
        _combo.Items = ["7"];
        Assert.Equal(0, _combo.SelectedIndex);
        Assert.Equal("7", _combo.Text);
        _combo.Items = [];
        Assert.Equal(-1, _combo.SelectedIndex);

        _root.Tap(150, 120);
        Assert.False(_combo.IsDropdownOpen);
        Assert.Equal(0, changes);
    }
}
