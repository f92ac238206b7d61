/*
 * Works out a fighter's level and health on Start, then has the stat modifiers configure mass and
 * size 0.1 real seconds later. The AI flag picks the branch: computer fighters draw a level around
 * the human's, while the human uses saved progress, skin level and talents. Both feed the same
 * health formula in CharacterStats.
 */
using System.Collections;
using ArenaDeck.Engine.Routines;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Fight;

/// <summary>A fighter of the match: its player id (0 the human, 1-3 computer fighters) and its health set-up from levels.</summary>
public class Player : BaseCharacter
{
    public int playerID;

    public int outOfBoundCount;

    /// <summary>Health from the skin, levels and talents; computer fighters also draw their level here.</summary>
    public void SetHealthStats()
    {
        var stats = CharacterStats.Instance;
        var catalogue = GameFollowData.Instance;
        var skin = skinHandler?.skin;
        if (AI)
        {
            var playerLevel = GameData.PlayerLevel;
            var r = GameUtils.rng.Range(playerLevel - 1, playerLevel + 1);
            var mode = catalogue?.playingGameMode ?? GameMode.Survival;
            // Outside death match the base grows by a tenth per match level and is truncated
            // before r is added: MatchLevel 10 gives 1.1^10 = 2.59, so level is 2 + r.
            level = mode == GameMode.DeathMatch
                ? (GameData.PlayerDeathMatchWinCount / 3) + r
                : (int)MathF.Pow(1.1f, GameData.MatchLevel) + r;
            // Without CharacterStats, maxHealth keeps its earlier value; the level is set either
            // way.
            if (stats != null)
            {
                maxHealth = CharacterStats.GetPlayerHealthBasedOnManyThings(skin, playerLevel - 1, level, 0f, 0f);
            }
        }
        else
        {
            level = GameData.PlayerLevel;
            if (stats != null)
            {
                // A missing catalogue or an id outside the skin list counts as item level 1.
                var skinLevel = CurrentSkinItem(catalogue)?.ItemLevel ?? 1;
                maxHealth = CharacterStats.GetPlayerHealthBasedOnManyThings(skin, level, skinLevel, stats.TalentHealth, 0f);
            }
        }

        // Runs for both branches, so the fighter begins at full health.
        health = maxHealth;
    }

    public void BossSetHealth()
    {
        level = GameData.PlayerLevel;
        maxHealth = CharacterStats.GetPlayerHealthBasedOnManyThings(skinHandler?.skin, level, level + 4, 0f, 0f);
    }

    public void AssignPlayerID(int ID) => playerID = ID;

    /// <summary>Resets the gun's, the stat totals' and the block skill's statistics.</summary>
    public void ResetPlayerStats()
    {
        Gun?.ResetStats();
        stats.ResetStats();
        block?.ResetStats();
    }

    protected override void Start()
    {
        SetHealthStats();
        StartRoutine(ConfigureSizeSoon());
    }

    protected override void Update() => base.Update();

    /// <summary>
    /// Checks the saved id against the list bounds, so a stale or negative id yields null rather
    /// than an index exception.
    /// </summary>
    private static ShopItemInfo? CurrentSkinItem(GameFollowData? catalogue)
    {
        var id = GameData.CurrentSkinId;
        return catalogue != null && id >= 0 && id < catalogue.skinList.Length ? catalogue.skinList[id] : null;
    }

    private IEnumerator ConfigureSizeSoon()
    {
        yield return Wait.RealSeconds(0.1f);
        stats.ConfigureMassAndSize();
    }
}
