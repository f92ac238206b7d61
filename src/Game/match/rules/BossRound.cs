using System.Collections;
using System.Globalization;
using ArenaDeck.Engine.Routines;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>The boss of every fourth match level: fighter 2 comes back with a boss skin, boss health and boss cards.</summary>
public sealed class BossRound
{
    private readonly GameController _match;

    // Made once: subscribing with the method itself would build a delegate in the frame the bar fills, and the
    // bar's wait of one combat delta would be built anew every frame it rises.
    private readonly Action _showBossHP;
    private readonly Wait.SecondsWait _barStep = new(0f, real: true);

    public BossRound(GameController match)
    {
        _match = match;
        _showBossHP = ShowBossHP;
    }

    /// <summary>The boss bar's fill, while it runs.</summary>
    public Routine? Bar { get; private set; }

    public void SpawnBoss()
    {
        var m = _match;
        m.isSpawnBoss = true;
        m.Hud.ShowBossGroup(false);
        var roster = m.PlayerManager;
        roster?.GetPlayerWithID(0)?.healthHandler.FullyRestore();
        var boss = roster?.GetPlayerWithID(2);
        m.playertobecomeboss = boss;
        if (boss == null)
        {
            return;
        }

        var skinIndex = boss.skinHandler?.SetBossSkin() ?? -1;
        boss.ResetPlayerStats();
        boss.BossSetHealth();
        boss.holding?.GetGunAndSpawn();
        var skins = GameFollowData.Instance?.skinList;
        var skin = skins != null && skinIndex >= 0 && skinIndex < skins.Length ? skins[skinIndex] : null;
        var skinName = skin?.itemName ?? boss.nameAI;
        m.Hud.ShowBoss(skinName, skin);

        m.GiveBossCards(boss, skin?.signatureCard ?? -1);
        m.ShowEndRoundText(string.Format(CultureInfo.InvariantCulture, m.Pick(m.bossFightTextList), skinName));
        boss.healthHandler.SimpleDieToRespawnAsBoss();
        m.StartRoutine(WaitAndSpawnBoss(1f));
    }

    public IEnumerator WaitAndSpawnBoss(float delay)
    {
        var m = _match;
        yield return Wait.Seconds(delay);
        m.PlayerRespawnAtSpawnPosition(2);
        m.Hud.ShowBossGroup(true);
        if (m.playertobecomeboss != null)
        {
            Bar = m.StartRoutine(UpHealthBarCoro(m.playertobecomeboss.maxHealth));
        }
    }

    public IEnumerator UpHealthBarCoro(float maxHP)
    {
        var m = _match;
        m.Hud.ShowBossHealth(0f, 0f, maxHP);
        var t = 0f;
        while (true)
        {
            t += Math.Clamp(TimeHandler.deltaTime / 2.1f, 0f, 1f);
            t = Math.Min(t, 1f);
            m.Hud.ShowBossHealth(t, t * maxHP, maxHP);

            // One combat delta of real time; a frame when the combat clock stands still, so the bar never hangs.
            var delta = TimeHandler.deltaTime;
            _barStep.Duration = delta;
            yield return delta > 0f ? _barStep : null;
            if (t >= 1f)
            {
                break;
            }
        }

        if (m.playertobecomeboss != null)
        {
            m.playertobecomeboss.healthHandler.onHealthChange += _showBossHP;
        }

        Bar = null;
    }

    public void ShowBossHP()
    {
        var m = _match;
        var boss = m.playertobecomeboss;
        if (boss == null)
        {
            return;
        }

        m.Hud.ShowBossHealth(boss.maxHealth > 0f ? boss.health / boss.maxHealth : 0f, Math.Clamp(boss.health, 0f, boss.maxHealth), boss.maxHealth);
    }
}
