using ArenaDeck.Engine.Randomness;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Fight;

/// <summary>The level a gun is scaled to when it is bound to its holder.</summary>
public static class GunLevels
{
    /// <summary>A computer fighter's main gun level by mode; the first two match levels of a new player stay at 1.</summary>
    public static int ComputerGunLevel(GameMode mode, int matchLevel, int playerLevel, int humanMainHandLevel, int deathMatchWinCount)
    {
        int level;
        switch (mode)
        {
            case GameMode.Survival:
            case GameMode.SandBox:
                if (matchLevel <= 2 && playerLevel == 1)
                {
                    return 1;
                }

                level = (int)MathF.Pow(1.08f, matchLevel);
                break;
            case GameMode.DeathMatch:
                level = humanMainHandLevel + deathMatchWinCount / 3;
                break;
            default:
                level = 0;
                break;
        }

        return level < 1 ? 0 : level;
    }

    /// <summary>The human's main gun level: the level of the equipped main-hand item (below 1 counts as 0).</summary>
    public static int HumanGunLevel(int mainHandItemLevel) => mainHandItemLevel < 1 ? 0 : mainHandItemLevel;

    /// <summary>
    /// A computer fighter's off-hand gun level: 1 for a new player's first rounds, else a draw from
    /// [round level - 3, round level - 1), never below 0.
    /// </summary>
    public static int ComputerOffHandGunLevel(int roundLevel, int playerLevel, IRandom random)
    {
        if (roundLevel <= 2 && playerLevel == 1)
        {
            return 1;
        }

        return Math.Max(0, random.Range(roundLevel - 3, roundLevel - 1));
    }

    /// <summary>Extra magazine bullets a gun level brings: one per five levels.</summary>
    public static int ExtraAmmo(int level) => Math.Max(0, level) / 5;
}
