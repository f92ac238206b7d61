/*
 * Pays out a finished Survival match and carries the free-weapon meter from one match to the next.
 * Start reads the result, computes and pays experience, gold and diamonds, and then lets
 * AdvanceMeter turn part of the gold into meter progress. The meter's candidate index and fill
 * live in stored preferences, while the candidate list is rebuilt for each panel. A full meter
 * reveals one of two buttons, and both lead to GrantWeapon. The three exits first reset a full
 * meter, then go through Leave, which starts a match or opens the menu and destroys the panel.
 */
using System.Globalization;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Account;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>
/// Closes a Survival match: pays its experience, gold and kill diamonds, runs the experience bar through any
/// level-ups, offers the gold doubling, fills the free-weapon meter and leads home, on, or to the upgrade screen.
/// </summary>
public sealed class PanelEndGame : Component, IMatchEndPanel
{
    public const string WeaponEndGameIdKey = "WeaponEndGameId";
    public const string WeaponFillAmountKey = "WeaponFillAmount";

    public int killCount;

    public int matchLevel;

    public bool win;

    public GameObject? levelComplete;

    public GameObject? levelFail;

    public ExperienceBar bar = new();

    public WidgetLabel? expRewardText;

    public WidgetLabel? expProgress;

    public WidgetLabel? levelText;

    public WidgetLabel? goldReward;

    public WidgetLabel? diamondReward;

    public WidgetLabel? stage;

    public WidgetSprite? fillExp;

    public WidgetButton? watchButton;

    public WidgetLabel? x2Text;

    /// <summary>The doubling multiplier, 2 or 3.</summary>
    public int tmp;

    public GroupPlayerShow? pShow;

    public WidgetSprite? weaponIcon;

    public WidgetSprite? weaponFill;

    /// <summary>The meter's widgets, hidden when there is nothing to fill for.</summary>
    public GameObject? weaponGroup;

    public WidgetButton? freeUpgradeButton;

    public WidgetButton? watchUpgradeButton;

    public WidgetLabel? weaponText;

    public WidgetLabel? weaponPercent;

    public WidgetLabel? labelPlayMore;

    public WidgetLabel? lbNextLevel;

    /// <summary>
    /// WeaponEndGameId is a position in this list, not an item's identity, so the list's order and
    /// filter decide which weapon the stored number means. It is empty until AdvanceMeter fills it,
    /// and Candidate is null until then.
    /// </summary>
    public List<ShopItemInfo> tmpList = new();

    /// <summary>
    /// True when the meter is full and its candidate is still locked. GrantWeapon reads it to
    /// choose between unlocking the item and raising its level.
    /// </summary>
    public bool unlockWeapon;

    private bool _started;
    private bool _weaponGranted;

    public float currentExp => bar.currentExp;

    public float targetExp => bar.targetExp;

    public float expReward => bar.expReward;

    public float tmpExp => bar.tmpExp;

    public bool updateExp => bar.updateExp;

    /// <summary>The gold paid by this panel (the integer part of <see cref="GetGold"/>).</summary>
    public int GoldPaid { get; private set; }

    /// <summary>Index into the candidates of the weapon the meter fills for; -1 = none chosen.</summary>
    public int WeaponEndGameId
    {
        get => GameData.GetInt(WeaponEndGameIdKey, -1);
        set => GameData.SetInt(WeaponEndGameIdKey, value);
    }

    /// <summary>The meter's fill; 1 or more is full.</summary>
    public float WeaponFillAmount
    {
        get => GameData.Prefs.GetFloat(WeaponFillAmountKey, 0f);
        set => GameData.Prefs.SetFloat(WeaponFillAmountKey, value);
    }

    /// <summary>The candidate the meter fills for; null when there is none.</summary>
    public ShopItemInfo? Candidate =>
        WeaponEndGameId >= 0 && WeaponEndGameId < tmpList.Count ? tmpList[WeaponEndGameId] : null;

    /// <summary>
    /// Stays true after a grant, because the fill is cleared only on leaving; _weaponGranted is
    /// what stops a second grant.
    /// </summary>
    public bool IsMeterFull => Candidate != null && WeaponFillAmount >= 1f;

    public void SetWin(bool value) => win = value;

    /// <summary>
    /// No kills give a flat 100, whatever the level. Otherwise the level adds to the kills: 5 kills
    /// at level 3 give 500 + 75 = 575.
    /// </summary>
    public float GetBaseExp() => killCount <= 0 ? 100f : (100f * killCount) + (25f * matchLevel);

    /// <summary>
    /// Compounds 9 percent per level above the first: the 575 of level 3 becomes 575 * 1.1881,
    /// rounded to 683 without a talent bonus. It reads killCount and matchLevel, so both must be
    /// set first.
    /// </summary>
    public float GetExp() =>
        MathF.Round(GetBaseExp() * MathF.Pow(1.09f, matchLevel - 1) * (1f + Talents.Exp), MidpointRounding.ToEven);

    public float GetBaseGold() => killCount <= 0 ? 300f : (1000f * killCount) + (250f * matchLevel);

    /// <summary>
    /// Only the part before the remote multiplier is rounded. 2 kills at level 2 give 2500 * 1.1 =
    /// 2750 without a talent bonus, and a multiplier of 1.5 makes that 4125; other values can leave
    /// a fraction, which Start cuts off.
    /// </summary>
    public float GetGold() =>
        MathF.Round(GetBaseGold() * MathF.Pow(1.1f, matchLevel - 1) * (1f + Talents.Gold), MidpointRounding.ToEven)
        * MatchServices.Remote.CoinMultipleAmount;

    public float GetTargetExp => ExperienceBar.GetTargetExp(GameData.PlayerLevel);

    /// <summary>
    /// The meter's candidates: once every gold main hand is owned, the main hands that can still level and are not
    /// bought with diamonds (upgrades); until then the locked gold main hands (unlocks); in catalogue order.
    /// </summary>
    public static List<ShopItemInfo> Candidates(GameFollowData catalogue, out bool upgradeMode)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        // The two modes never mix: a single locked gold main hand keeps the whole list to unlocks,
        // and upgrades appear once none is left.
        upgradeMode = catalogue.IsAllMainHandGoldUnlock;
        return upgradeMode
            ? catalogue.mainHandList.Where(i => !i.IsLevelMax && i.currencyType != CurrencyType.Diamond).ToList()
            : catalogue.mainHandList.Where(i => !i.IsUnlocked && i.currencyType == CurrencyType.Gold).ToList();
    }

    public void OnWatchX2Button()
    {
        // The button's visibility is the once-only guard: the first press hides it, and later
        // calls stop here.
        if (watchButton == null || !watchButton.GameObject.ActiveSelf)
        {
            return;
        }

        // Added on top of what Start has already paid. With GoldPaid 1000 and tmp 2 the button
        // shows +2000, and the match brings 3000 in total.
        GameData.Gold += tmp * GoldPaid;
        watchButton.GameObject.SetActive(false);
        DailyMissionInfo.Advance(DailyMissionType.WatchRewardedVideo, 1);
        MatchServices.Analytics.OnPlayerWatchVideoToReward("endgamesurvival");
    }

    public void OnFreeUpgradeWeaponButton() => GrantWeapon(freeUpgradeButton);

    public void OnWatchFreeUpgradeWeaponButton()
    {
        // The mission step and the analytics event depend on a successful grant, so repeated
        // presses do not count again.
        if (GrantWeapon(watchUpgradeButton))
        {
            DailyMissionInfo.Advance(DailyMissionType.WatchRewardedVideo, 1);
            MatchServices.Analytics.OnPlayerWatchVideoToReward("freeweaponsurvival");
        }
    }

    public void OnUpgradeButton()
    {
        if (GameFollowData.Instance is { } follow)
        {
            follow.IsToUpgradeCharacter = true;
        }

        // Must come before Leave, which destroys the panel.
        ResetMeterWhenFull();
        Leave(playAgain: false);
    }

    public void OnHomeButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        if (GameFollowData.Instance is { } follow)
        {
            follow.IsChangeSceneFromGameplay = true;
        }

        ResetMeterWhenFull();
        Leave(playAgain: false);
    }

    public void OnContinueButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        ResetMeterWhenFull();
        Leave(playAgain: true);
    }

    protected override void OnEnable() => RatingPrompt.For(Runtime).OpenGuide(GuideConfigKey.LevelGuideOpen, false);

    protected override void Start()
    {
        _started = true;
        var match = MatchSeams.For(Runtime).Panels;
        match?.ShowFight(false);

        levelComplete?.SetActive(win);
        levelFail?.SetActive(!win);
        // The match's own count comes first; the stored one serves when no match is present. This
        // and matchLevel must be set before GetExp and GetGold are called below.
        killCount = match?.PlayerKillCount ?? GameData.GetInt("KillCount", 0);
        matchLevel = GameData.MatchLevel;
        match?.ShowHud(false);

        bar.LevelUp += ShowLevel;
        bar.Begin(GetExp());
        SetText(expRewardText, string.Format(CultureInfo.InvariantCulture, "EXP: +{0}", bar.expReward));
        ShowLevel(GameData.PlayerLevel);
        // Cut to whole gold once. The reward label, the payment, the video offer and the meter all
        // use this value, so they agree.
        GoldPaid = (int)GetGold();
        SetText(goldReward, string.Format(CultureInfo.InvariantCulture, "+{0}", GoldPaid));
        // Diamonds follow ThisMatchKillCount, a separate number from the killCount behind gold and
        // experience. With no match it is 0, even if a stored kill count was found.
        var diamonds = match?.ThisMatchKillCount ?? 0;
        SetText(diamondReward, "+" + diamonds.ToString(CultureInfo.InvariantCulture) + " (" + diamonds.ToString(CultureInfo.InvariantCulture) + " kills)");
        GameData.Gold += GoldPaid;
        GameData.Diamond += diamonds;
        // The upper bound is exclusive, so the result is 2 or 3.
        tmp = Runtime.Random.Range(2, 4);
        SetText(x2Text, string.Format(CultureInfo.InvariantCulture, "+{0}", tmp * GoldPaid));
        ShowBar();

        pShow?.ShowPlayer("", GameData.CurrentSkinId, GameData.CurrentMainHandId, GameData.CurrentOffHandId);
        // Needs GoldPaid, so it has to follow the payment above.
        AdvanceMeter();
        // A stored MatchLevel of 6 reads as Stage 5 after a win and Stage 6 after a loss, while
        // the pay formulas use 6 in both cases.
        SetText(stage, string.Format(CultureInfo.InvariantCulture, "Stage {0}", win ? matchLevel - 1 : matchLevel));
        SetText(lbNextLevel, win ? "Next Level" : "Replay");
    }

    protected override void Update()
    {
        if (!_started)
        {
            return;
        }

        bar.Tick(Time.FixedDeltaTime, fillExp, expProgress);
    }

    protected override void OnDestroy() => bar.Leave(_started, ShowLevel);

    private static void SetText(WidgetLabel? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    private void ShowLevel(int level) => SetText(levelText, level.ToString(CultureInfo.InvariantCulture));

    private void ShowBar() => bar.Draw(fillExp, expProgress);

    private void AdvanceMeter()
    {
        var catalogue = GameFollowData.Instance;
        var upgradeMode = false;
        tmpList = catalogue != null ? Candidates(catalogue, out upgradeMode) : new List<ShopItemInfo>();
        // Both buttons are hidden before the early returns, so no grant is offered unless a full
        // meter turns one on again.
        freeUpgradeButton?.GameObject.SetActive(false);
        watchUpgradeButton?.GameObject.SetActive(false);
        if (tmpList.Count == 0)
        {
            // Every gold weapon is at its top level (or there is none): nothing to fill for.
            weaponGroup?.SetActive(false);
            return;
        }

        // Chooses a new target when none is stored or the list has become too short for the stored
        // index. The fill is kept, so progress carries over to the new weapon.
        if (WeaponEndGameId < 0 || WeaponEndGameId >= tmpList.Count)
        {
            WeaponEndGameId = Runtime.Random.Range(0, tmpList.Count);
        }

        var item = tmpList[WeaponEndGameId];
        // An upgrade grows 8 percent dearer per item level: a base price of 1000 at level 2 costs
        // 1166. An unlock costs the item's listed price.
        var cost = upgradeMode
            ? MathF.Round(item.basePriceToUpgrade * MathF.Pow(1.08f, item.ItemLevel), MidpointRounding.ToEven)
            : item.price;
        if (cost <= 0f)
        {
            // A free item has no meter to fill.
            weaponGroup?.SetActive(false);
            return;
        }

        weaponGroup?.SetActive(true);
        PanelArt.ShowWeapon(weaponIcon, weaponFill, item);
        // Each match adds 80 percent of its gold as a share of the cost: 1000 gold towards 4000
        // adds 0.2. The cost is above zero here because of the return above. The stored sum may
        // pass 1; only the display is capped.
        WeaponFillAmount += 0.8f * GoldPaid / cost;
        var fill = WeaponFillAmount;
        if (weaponFill != null)
        {
            weaponFill.FillAmount = Math.Clamp(fill, 0f, 1f);
        }

        // The cast cuts downwards, so 0.999 reads 99% and the label never shows 100% for a meter
        // that is not full.
        SetText(weaponPercent, ((int)(100f * Math.Min(fill, 1f))).ToString(CultureInfo.InvariantCulture) + "%");
        var full = fill >= 1f;
        unlockWeapon = !upgradeMode && full;
        if (full)
        {
            // Chance decides whether the full meter offers the plain button or the video one; the
            // other stays hidden.
            var button = Runtime.Random.Value < 0.5f ? freeUpgradeButton : watchUpgradeButton;
            button?.GameObject.SetActive(true);
        }

        SetCaption(freeUpgradeButton, upgradeMode ? "Free Upgrade" : "Free Weapon");
        SetCaption(watchUpgradeButton, upgradeMode ? "Watch Video\nFree Upgrade" : "Watch Video\nFree Weapon");
        SetText(labelPlayMore, full ? "" : "Play more to get this");
        SetText(weaponText, full ? "Just For You!" : "What is this!");
        weaponPercent?.GameObject.SetActive(!full);
    }

    /// <summary>
    /// Writes to the label found on or below the button. A missing button or label is skipped.
    /// </summary>
    private static void SetCaption(WidgetButton? button, string caption) =>
        SetText(button?.GetComponentInChildren<WidgetLabel>(), caption);

    // One grant per full meter, whichever button and however often it is pressed.
    private bool GrantWeapon(WidgetButton? button)
    {
        if (_weaponGranted || !IsMeterFull || Candidate is not { } item)
        {
            return false;
        }

        _weaponGranted = true;
        // tmpList is not rebuilt after the grant, so Candidate keeps naming this item while the
        // panel is open, even though it may no longer meet the list's filter.
        if (unlockWeapon)
        {
            GameFollowData.Instance?.UnlockItem(item);
        }
        else
        {
            item.ItemLevel += 1;
        }

        if (button != null)
        {
            button.IsEnabled = false;
            SetCaption(button, unlockWeapon ? "Unlocked" : "Upgraded");
        }

        return true;
    }

    private void ResetMeterWhenFull()
    {
        // A full meter is cleared whether or not its weapon was taken, and any excess goes with
        // it: 1.3 becomes 0, not 0.3. A partial fill and its target stay for the next match.
        if (WeaponFillAmount >= 1f)
        {
            WeaponEndGameId = -1;
            WeaponFillAmount = 0f;
        }
    }

    private void Leave(bool playAgain)
    {
        var shell = MatchSeams.For(Runtime).Shell;
        if (playAgain)
        {
            // Used after a win and after a loss alike; the caption set in Start tells the player
            // which it is.
            shell.PlayMatch();
        }
        else
        {
            shell.BackToMenu();
        }

        GameObject.Destroy();
    }

    /// <summary>The talent bonuses, 0 when the formulas object is missing.</summary>
    private static class Talents
    {
        public static float Exp => CharacterStats.Instance?.TalentExp ?? 0f;

        public static float Gold => CharacterStats.Instance?.TalentGoldBonus ?? 0f;
    }
}
