/*
 * Checks the translation from window keys to engine keys in both directions: chosen pairs map as
 * listed, with unsupported keys giving Key.None, and no engine key is left without a window key
 * that produces it.
 */
using ArenaDeck.Desktop.Input;
using ArenaDeck.Engine.Input;
using Microsoft.Xna.Framework.Input;

namespace ArenaDeck.Desktop.Tests.Input;

public sealed class KeyMapTests
{
    [Theory]
    [InlineData(Keys.A, Key.A)]
    [InlineData(Keys.D, Key.D)]
    [InlineData(Keys.D5, Key.D5)]
    [InlineData(Keys.Back, Key.Backspace)]
    [InlineData(Keys.Space, Key.Space)]
    [InlineData(Keys.Escape, Key.Escape)]
    [InlineData(Keys.LeftShift, Key.LeftShift)]
    [InlineData(Keys.Right, Key.Right)]
    [InlineData(Keys.F12, Key.F12)]
    [InlineData(Keys.NumPad1, Key.None)]
    [InlineData(Keys.None, Key.None)]
    public void Maps_window_keys_to_engine_keys(Keys xna, Key expected) => Assert.Equal(expected, KeyMap.ToEngine(xna));

    [Fact]
    public void Every_engine_key_can_be_pressed()
    {
        // Maps every window key and collects the results, so an engine key added without a mapping
        // shows up in the missing list. Key.None is exempt as it means no key.
        var reachable = Enum.GetValues<Keys>().Select(KeyMap.ToEngine).ToHashSet();
        var missing = Enum.GetValues<Key>().Where(k => k != Key.None && !reachable.Contains(k)).ToList();
        Assert.Empty(missing);
    }
}
