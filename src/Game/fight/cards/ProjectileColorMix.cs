using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>How a card's projectile colour blends into a gun's: the root mean square of the two, pushed to a pure hue.</summary>
public static class ProjectileColorMix
{
    /// <summary>The gun's colour after a card with <paramref name="from"/> is merged into <paramref name="to"/>.</summary>
    public static Color Mix(Color from, Color to)
    {
        if (from == Gun.NoColor)
        {
            return to;
        }

        if (to == Gun.NoColor)
        {
            to = from;
        }

        var mean = new Color(
            MathF.Sqrt((from.R * from.R + to.R * to.R) * 0.5f),
            MathF.Sqrt((from.G * from.G + to.G * to.G) * 0.5f),
            MathF.Sqrt((from.B * from.B + to.B * to.B) * 0.5f));
        return Color.FromHsv(mean.ToHsv().H, 1f, 1f);
    }
}
