using ArenaDeck.Engine.Input;
using Microsoft.Xna.Framework.Input;

namespace ArenaDeck.Desktop.Input;

/// <summary>MonoGame's key codes to the engine's keys; keys the engine does not know map to <see cref="Key.None"/>.</summary>
internal static class KeyMap
{
    private static readonly Key[] Table = Build();

    public static Key ToEngine(Keys key) => (uint)key < (uint)Table.Length ? Table[(int)key] : Key.None;

    private static Key[] Build()
    {
        var table = new Key[256];
        foreach (var key in Enum.GetValues<Key>())
        {
            if (key == Key.None)
            {
                continue;
            }

            // The names match but for one.
            var name = key == Key.Backspace ? nameof(Keys.Back) : key.ToString();
            if (Enum.TryParse<Keys>(name, out var xna) && (int)xna < table.Length)
            {
                table[(int)xna] = key;
            }
        }

        return table;
    }
}
