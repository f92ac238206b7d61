/*
 * Settles a finished Death Match and shows its result. Start does the work in one pass: it reads
 * the win and the three kill counts from the match, fills the fighter slots, pays gold and
 * diamonds into GameData, updates the kill records and hands the experience to the bar. Update
 * then advances the bar each tick, and OnDestroy closes it. The pay stays in goldEarn and
 * diamondEarn so that the video button can add the same amounts a second time.
 */
using System.Globalization;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>Closes a Death Match: the three fighters with their kills, the pay, the kill records and the experience bar.</summary>
public sealed class PanelDeathMatchEnd : Component
{
    public GroupPlayerShow[] playersShow = [];

    public int goldEarn;

    public int diamondEarn;

    public WidgetLabel? lbGold;

    public WidgetLabel? lbDamond;

    public WidgetLabel? lbNextLevel;

    public GameObject? winO;

    public GameObject? loseO;

    public ExperienceBar bar = new();

    public WidgetLabel? expRewardText;

    public WidgetLabel? expProgress;

    public WidgetLabel? levelText;

    public WidgetSprite? fillExp;

    public WidgetButton? x2Button;

    /// <summary>
    /// Set at the top of Start. Update leaves the bar alone until then, and OnDestroy passes the
    /// flag on so that the bar knows whether Start was reached.
    /// </summary>
    private bool _started;
    private bool _doubled;

    public bool updateExp => bar.updateExp;

    private IMatchPanels? Covered => MatchSeams.For(Runtime).Panels;

    /// <summary>
    /// Without a match the count is 0, so the pay falls to zero gold and diamonds and the
    /// experience to its flat base.
    /// </summary>
    private int Kills(int id) => Covered?.GetPlayerKillScore(id) ?? 0;

    private static float TalentExp => CharacterStats.Instance?.TalentExp ?? 0f;

    private static float TalentGold => CharacterStats.Instance?.TalentGoldBonus ?? 0f;

    /// <summary>
    /// No kills still earn a flat 40; 3 kills give 180.
    /// </summary>
    public float GetBaseExp() => Kills(0) <= 0 ? 40f : 60f * Kills(0);

    public float GetExp() => MathF.Round(GetBaseExp() * (1f + TalentExp), MidpointRounding.ToEven);

    public float GetTargetExp => ExperienceBar.GetTargetExp(GameData.PlayerLevel);

    /// <summary>The watched video doubles the match's pay, once.</summary>
    public void Onx2Button()
    {
        if (_doubled)
        {
            return;
        }

        // Set before paying, so a second press returns above without adding anything, even when no
        // x2Button is assigned to be disabled.
        _doubled = true;
        GameData.Gold += goldEarn;
        GameData.Diamond += diamondEarn;
        MatchServices.Analytics.OnPlayerWatchVideoToReward("endgamedeathmatch");
        if (x2Button != null)
        {
            x2Button.IsEnabled = false;
        }
    }

    public void OnContinueButton()
    {
        // The flag is the difference from OnHomeButton, which returns to the menu without setting
        // it.
        if (GameFollowData.Instance is { } follow)
        {
            follow.IsChangeSceneFromGameplay = true;
        }

        MatchSeams.For(Runtime).Shell.BackToMenu();
        GameObject.Destroy();
    }

    public void OnHomeButton()
    {
        MatchSeams.For(Runtime).Shell.BackToMenu();
        GameObject.Destroy();
    }

    protected override void Start()
    {
        _started = true;
        var match = Covered;
        var won = match?.IsPlayerWin() ?? false;
        if (won)
        {
            GameData.PlayerDeathMatchWinCount += 1;
        }

        winO?.SetActive(won);
        loseO?.SetActive(!won);

        var follow = GameFollowData.Instance;
        int k0 = Kills(0), k1 = Kills(1), k2 = Kills(2);
        Show(0, k0, GameData.CurrentSkinId, GameData.CurrentMainHandId, GameData.CurrentOffHandId);
        Show(1, k1, follow?.Player2SkinID ?? 0, follow?.Player2WeaponID ?? 0, follow?.Player2OffhandID ?? 0);
        Show(2, k2, follow?.Player3SkinID ?? 0, follow?.Player3WeaponID ?? 0, follow?.Player3OffhandID ?? 0);

        var level = GameData.MatchLevel;
        // Each match level adds 10 percent, compounded from level 1: 3 kills at level 2 give 1.1 *
        // 400 * 3 = 1320 without a talent bonus. Rounding comes before the remote multiplier and
        // the cast drops any fraction after it, so a multiplier of 1.5 pays 1980.
        goldEarn = (int)(MathF.Round(MathF.Pow(1.1f, level - 1) * 400f * k0 * (1f + TalentGold), MidpointRounding.ToEven) * MatchServices.Remote.CoinMultipleAmount);
        diamondEarn = k0;
        Set(lbGold, "+" + goldEarn.ToString(CultureInfo.InvariantCulture));
        Set(lbDamond, "+" + diamondEarn.ToString(CultureInfo.InvariantCulture));
        GameData.Gold += goldEarn;
        GameData.Diamond += diamondEarn;
        GameData.PlayerTotalKillDeathMatch += k0;
        // Equalling the record leaves it as it is.
        if (k0 > GameData.PlayerBestKillDeathMatch)
        {
            GameData.PlayerBestKillDeathMatch = k0;
        }

        match?.ShowFight(false);
        match?.ShowHud(false);
        // The handler is attached before the experience goes in, and OnDestroy hands the same
        // handler to Leave.
        bar.LevelUp += ShowLevel;
        bar.Begin(GetExp());
        Set(expRewardText, string.Format(CultureInfo.InvariantCulture, "EXP: +{0}", bar.expReward));
        ShowLevel(GameData.PlayerLevel);
        ShowBar();
        Set(lbNextLevel, "Play Again");
    }

    protected override void Update()
    {
        if (_started)
        {
            bar.Tick(Time.FixedDeltaTime, fillExp, expProgress);
        }
    }

    protected override void OnDestroy() => bar.Leave(_started, ShowLevel);

    private static void Set(WidgetLabel? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    private void Show(int index, int kills, int skin, int mainHand, int offHand)
    {
        // Slots beyond the array are skipped, so a panel with fewer than three, or none, still
        // pays out.
        if (index < playersShow.Length)
        {
            playersShow[index].ShowPlayer(kills.ToString(CultureInfo.InvariantCulture) + " Kills", skin, mainHand, offHand);
        }
    }

    private void ShowLevel(int level) => Set(levelText, level.ToString(CultureInfo.InvariantCulture));

    private void ShowBar() => bar.Draw(fillExp, expProgress);
}
