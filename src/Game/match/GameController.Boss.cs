/*
 * Turns fighter 2 into the boss and runs the boss health bar. SpawnBoss prepares skin, health, gun
 * and cards, sends the fighter through a staged death, and starts a routine that respawns it after
 * a delay. That routine then starts the bar's fill, and once the fill is complete the bar follows
 * the boss's health changes. The steps share playertobecomeboss, which SpawnBoss must set first.
 */
using System.Collections;
using System.Globalization;
using ArenaDeck.Engine.Routines;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>The boss of every fourth match level: fighter 2 comes back with a boss skin, boss health and boss cards.</summary>
public sealed partial class GameController
{
    /// <summary>The card given to the boss three times.</summary>
    public const int BossCardIndex = 14;

    /// <summary>The boss bar's fill, while it runs.</summary>
    public Engine.Routines.Routine? BossBar { get; private set; }

    public void SpawnBoss()
    {
        isSpawnBoss = true;
        groupLevel?.SetActive(false);
        groupBoss?.SetActive(false);
        var roster = PlayerManager;
        roster?.GetPlayerWithID(0)?.healthHandler.FullyRestore();
        var boss = roster?.GetPlayerWithID(2);
        // Stored even when null, since the later routines and ShowBossHP test this field to learn
        // whether there is a boss.
        playertobecomeboss = boss;
        if (boss == null)
        {
            return;
        }

        // Without a skin handler the index is -1, which leaves skin null below: the name falls
        // back to nameAI and the icon stays as it was.
        var skinIndex = boss.skinHandler?.SetBossSkin() ?? -1;
        boss.ResetPlayerStats();
        boss.BossSetHealth();
        boss.holding?.GetGunAndSpawn();
        var skins = GameFollowData.Instance?.skinList;
        var skin = skins != null && skinIndex >= 0 && skinIndex < skins.Length ? skins[skinIndex] : null;
        var skinName = skin?.itemName ?? boss.nameAI;
        if (bossNameText != null)
        {
            bossNameText.Text = "KILL BOSS: " + skinName;
        }

        if (bossIcon != null && skin != null)
        {
            bossIcon.Sprite = MatchArt.SkinIcon(skin);
            bossIcon.MakePixelPerfect();
        }

        // With no skin the signature card is -1, an id outside the table, which picks nothing.
        GiveBossCards(boss, skin?.signatureCard ?? -1);
        // The picked text is a format string in which {0} becomes the skin name, so a literal
        // brace in it must be doubled.
        ShowEndRoundText(string.Format(CultureInfo.InvariantCulture, Pick(bossFightTextList), skinName));
        boss.healthHandler.SimpleDieToRespawnAsBoss();
        StartRoutine(WaitAndSpawnBoss(1f));
    }

    public IEnumerator WaitAndSpawnBoss(float delay)
    {
        yield return Wait.Seconds(delay);
        PlayerRespawnAtSpawnPosition(2);
        groupLevel?.SetActive(false);
        groupBoss?.SetActive(true);
        if (playertobecomeboss != null)
        {
            // The handle stays in BossBar until the fill routine clears it at its end.
            BossBar = StartRoutine(UpHealthBarCoro(playertobecomeboss.maxHealth));
        }
    }

    public IEnumerator UpHealthBarCoro(float maxHP)
    {
        if (bossHPFill != null)
        {
            bossHPFill.FillAmount = 0f;
        }

        SetBossText(0f, maxHP);
        var t = 0f;
        while (true)
        {
            // Each pass adds its share of 2.1 combat seconds: a delta of 0.021 adds 0.01, so about
            // 100 passes fill the bar. A delta of 0 adds nothing and the loop waits for the clock
            // to move.
            t += Math.Clamp(TimeHandler.deltaTime / 2.1f, 0f, 1f);
            t = Math.Min(t, 1f);
            if (bossHPFill != null)
            {
                bossHPFill.FillAmount = t;
            }

            SetBossText(t * maxHP, maxHP);

            // One combat delta of real time; a frame when the combat clock stands still, so the bar never hangs.
            var delta = TimeHandler.deltaTime;
            yield return delta > 0f ? Wait.RealSeconds(delta) : null;
            // Tested after the wait, so the full bar is shown for one more step before the routine
            // ends.
            if (t >= 1f)
            {
                break;
            }
        }

        if (playertobecomeboss != null)
        {
            // Subscribed only after the fill, so that a health change during it does not make this
            // handler fight the animation.
            playertobecomeboss.healthHandler.onHealthChange += ShowBossHP;
        }

        BossBar = null;
    }

    public void ShowBossHP()
    {
        var boss = playertobecomeboss;
        if (boss == null)
        {
            return;
        }

        if (bossHPFill != null)
        {
            bossHPFill.FillAmount = boss.maxHealth > 0f ? boss.health / boss.maxHealth : 0f;
        }

        // The text is clamped to the range from 0 to the maximum, while the fill above takes the
        // plain ratio.
        SetBossText(Math.Clamp(boss.health, 0f, boss.maxHealth), boss.maxHealth);
    }

    /// <summary>Fighter <paramref name="pid"/> at once back at its own spawn point, revived.</summary>
    public void PlayerRespawnAtSpawnPosition(int pid)
    {
        // The id indexes the spawn points as well as the roster; one without a point, or a missing
        // roster, moves nobody.
        var points = MapController.GetSpawnPoints();
        if (PlayerManager is { } roster && pid >= 0 && pid < points.Length)
        {
            roster.MoveOnePlayerAndRespawn(pid, points[pid].localStartPos);
        }
    }

    private void SetBossText(float health, float maxHealth)
    {
        if (bossHP != null)
        {
            // The casts drop the fraction: 49.9 of 200 reads "49/200", and a boss with 0.5 health
            // left reads 0.
            bossHP.Text = ((int)health).ToString(CultureInfo.InvariantCulture) + "/" + ((int)maxHealth).ToString(CultureInfo.InvariantCulture);
        }
    }
}
