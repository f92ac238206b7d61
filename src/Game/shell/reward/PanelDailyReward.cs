/*
 * Runs the daily-reward screen from opening to claim. Start asks DailyReward which day to show and
 * whether it is claimed, then has each tile fill itself; today's tile stores its list in
 * todayReward. A claim button leads to Claim, which pays each slot, records the day in GameData
 * and calls ShowRewardPanel. The talent and item methods leave their pick, its index and its text
 * in fields that ShowRewardPanel reads, so they must run before it.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>
/// The daily-reward calendar: seven day tiles, today's reward claimed once (or doubled for a video), then a panel
/// that shows what was given. The panel fills itself from the menu's calendar whenever it opens, so one reopened
/// through the shop's Back shows the same state, and a day already claimed cannot be claimed again.
/// </summary>
public sealed class PanelDailyReward : Component
{
    public const string TalentConsolation = "+600 Gold && +2 Diamond";
    public const string ItemConsolation = "+5000 Gold && +20 Diamond";

    public List<DailyRewardItem> drItemList = new();

    /// <summary>
    /// Set by the tile whose id matches checkOrder. It stays null when there is no calendar or no
    /// matching tile, and Claim then refuses.
    /// </summary>
    public DrSlotList? todayReward;

    /// <summary>Day icons 0-6; entry 5 doubles as the gold-and-diamond consolation icon.</summary>
    public (Sprite Sprite, Color Color)[] dailyRewardIconList = [];

    /// <summary>
    /// After an upgrade this indexes rndTalentList; after a consolation it is 5 and indexes
    /// dailyRewardIconList. Change the list and the index together.
    /// </summary>
    public int randomTalent;

    public string randomTalentValue = "";

    public List<TalentItemInfo> rndTalentList = new();

    public List<ShopItemInfo> rndShopItemList = new();

    /// <summary>
    /// Like randomTalent, this has two meanings: a position in rndShopItemList after a gift, or day
    /// icon 5 when fullAll is set.
    /// </summary>
    public int randomItem;

    public string randomItemValue = "";

    public bool fullAll;

    /// <summary>
    /// True when the gift came from mainHandList; ShowRewardPanel then draws its icon at double
    /// size.
    /// </summary>
    public bool weapon;

    public GameObject? rewardPanel;

    public WidgetSprite? rewardIcon;

    public WidgetLabel? rewardText;

    public GameObject? claimButtons;

    /// <summary>The way back once today's reward is taken (a panel reopened after the claim).</summary>
    public GameObject? continueButton;

    /// <summary>
    /// Zero-based index of the day on show. It selects the tile to mark and the kind of reward to
    /// display, and is stored with the claim.
    /// </summary>
    public int checkOrder;

    /// <summary>Today's reward has been claimed (in this panel or before it opened).</summary>
    public bool Claimed { get; private set; }

    private static GameFollowData Catalogue => GameFollowData.Instance ?? throw new InvalidOperationException("The catalogue is not loaded.");

    public void OnClaimButton() => Claim(1);

    public void OnClaimX2Button()
    {
        // Claim returns false for a day already claimed or a missing reward, so a repeated press
        // neither advances the mission nor reports the event.
        if (Claim(2))
        {
            DailyMissionInfo.Advance(DailyMissionType.WatchRewardedVideo, 1);
            MatchServices.Analytics.OnPlayerWatchVideoToReward("dailyreward");
        }
    }

    /// <summary>
    /// Serves both continue buttons, the one on the calendar and the one on the overlay, so hiding
    /// the overlay has to be harmless when it is already hidden.
    /// </summary>
    public void OnContinueButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        rewardPanel?.SetActive(false);
        UiController.Instance.GetPanel(PanelName.PanelMenu);
    }

    /// <summary>Raises a random talent that is not at its top by t levels (stopping at the top), or pays a consolation when every talent is.</summary>
    public void UpgradeRandomTalent(int t)
    {
        var follow = Catalogue;
        if (follow.IsAllTalentMaxLevel)
        {
            GameData.Gold += 600;
            GameData.Diamond += 2;
            randomTalent = 5;
            randomTalentValue = TalentConsolation;
            return;
        }

        rndTalentList = follow.talentItemList.Where(x => !x.IsLevelMax).ToList();
        randomTalent = Runtime.Random.Range(0, rndTalentList.Count);
        var talent = rndTalentList[randomTalent];
        // The cap keeps the level in range: a talent one level below the top gains only one level
        // from a call with t = 2.
        talent.Level = Math.Min(TalentItemInfo.MaxTalentLevel, talent.Level + t);
        GameData.TalentUpgradedCount += t;
        randomTalentValue = string.Format(CultureInfo.InvariantCulture, "{0} +{1} level", talent.itemName, t);
    }

    /// <summary>Gives away one gold-priced item (unlock, or a level once all are owned), or pays a consolation when there is nothing left.</summary>
    public void RandomItem()
    {
        var follow = Catalogue;
        fullAll = false;
        weapon = false;
        // There is no return after the consolation. Each branch below needs at least one of these
        // three conditions to be false, so none of them runs, and the fresh empty list leaves
        // nothing to index.
        if (follow.IsAllMainHandGoldUnlock && follow.IsAllMainHandGoldMaxLevel && follow.IsAllSkinGoldUnlock)
        {
            fullAll = true;
            GameData.Gold += 5000;
            GameData.Diamond += 20;
            randomItem = 5;
            randomItemValue = ItemConsolation;
        }

        // UnlockOne and the level-up branch append to this list and then index it, so it must
        // start empty or an earlier call's items could be picked again.
        rndShopItemList = new List<ShopItemInfo>();
        if (!follow.IsAllMainHandGoldUnlock && !follow.IsAllSkinGoldUnlock)
        {
            if (Runtime.Random.Range(0, 2) == 0)
            {
                weapon = true;
                UnlockOne(LockedGold(follow.mainHandList));
            }
            else
            {
                UnlockOne(LockedGold(follow.skinList));
            }
        }

        if (!follow.IsAllMainHandGoldUnlock && follow.IsAllSkinGoldUnlock)
        {
            weapon = true;
            UnlockOne(LockedGold(follow.mainHandList));
        }

        if (follow.IsAllMainHandGoldUnlock && !follow.IsAllSkinGoldUnlock)
        {
            UnlockOne(LockedGold(follow.skinList));
        }

        if (follow.IsAllMainHandGoldUnlock && follow.IsAllSkinGoldUnlock && !follow.IsAllMainHandGoldMaxLevel)
        {
            weapon = true;
            // Filters by currency as well as level, because the conditions above speak only of
            // gold-priced weapons and others may still be below their top.
            rndShopItemList.AddRange(follow.mainHandList.Where(i => !i.IsLevelMax && i.currencyType == CurrencyType.Gold));
            randomItem = Runtime.Random.Range(0, rndShopItemList.Count);
            var item = rndShopItemList[randomItem];
            item.ItemLevel += 1;
            randomItemValue = item.itemName + " +1 level";
        }
    }

    /// <summary>Shows what was given; the talent and item days show the chosen talent or item.</summary>
    public void ShowRewardPanel()
    {
        if (rewardText != null)
        {
            rewardText.Text = "";
        }

        rewardPanel?.SetActive(true);
        var scale = 1f;
        string text;
        (Sprite Sprite, Color Color) icon;
        // The special days take icon and text from the fields left by UpgradeRandomTalent or
        // RandomItem. Other days use the day's own icon and list the slots of todayReward, with a
        // null reward giving an empty text.
        if (checkOrder == DailyReward.TalentDay)
        {
            icon = Catalogue.IsAllTalentMaxLevel || rndTalentList.Count == 0
                ? DayIcon(randomTalent)
                : MenuArt.Icon(rndTalentList[randomTalent].itemIcon, rndTalentList[randomTalent].itemId);
            text = randomTalentValue;
        }
        else if (checkOrder == DailyReward.RandomDay)
        {
            if (fullAll || rndShopItemList.Count == 0)
            {
                icon = DayIcon(randomItem);
            }
            else
            {
                var item = rndShopItemList[randomItem];
                icon = MenuArt.Icon(item.itemIcon, item.itemId);
                scale = weapon ? 2f : 1f;
            }

            text = randomItemValue;
        }
        else
        {
            icon = DayIcon(checkOrder);
            var sb = new StringBuilder();
            foreach (var slot in todayReward?.drSlots ?? [])
            {
                sb.Append(CultureInfo.InvariantCulture, $"+{slot.value} {slot.drTypes} ");
            }

            text = sb.ToString();
        }

        if (rewardIcon != null)
        {
            rewardIcon.Sprite = icon.Sprite;
            rewardIcon.Color = icon.Color;
            rewardIcon.Transform.LocalScale = new Vector3(scale, scale, 1f);
        }

        if (rewardText != null)
        {
            rewardText.Text = text;
        }

        MatchServices.Analytics.OnPlayerGetDayReward(checkOrder);
    }

    protected override void Start()
    {
        // Without a calendar the tiles keep their empty labels and todayReward stays null, so
        // pressing a claim button pays nothing.
        var calendar = Runtime.FindFirst<DailyReward>();
        checkOrder = DailyReward.DayToShow();
        Claimed = DailyReward.ClaimedToday;
        if (calendar != null)
        {
            calendar.checkOrder = checkOrder;
            // Stops at the shorter of the two lists, so a calendar with fewer days leaves the
            // remaining tiles unfilled.
            for (var i = 0; i < drItemList.Count && i < calendar.drList.Count; i++)
            {
                drItemList[i].SetItem(calendar.drList[i], checkOrder, this);
            }
        }

        // A claimed day shows as collected, and only the way back is offered.
        if (Claimed && checkOrder >= 0 && checkOrder < drItemList.Count)
        {
            // SetItem marks only the days before today, so a claimed today needs its mark here,
            // after the loop that would otherwise switch it off.
            drItemList[checkOrder].rewarded?.SetActive(true);
        }

        claimButtons?.SetActive(!Claimed);
        continueButton?.SetActive(Claimed);
        rewardPanel?.SetActive(false);
    }

    /// <summary>
    /// Pays today's slots and returns true, or returns false without paying. The multiplier m
    /// applies to gold, diamonds and talent levels: a slot of 100 gold pays 200 when m is 2.
    /// </summary>
    private bool Claim(int m)
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        if (Claimed || todayReward == null)
        {
            return false;
        }

        // Set before anything is paid, so a second call made during the payout stops at the check
        // above.
        Claimed = true;
        claimButtons?.SetActive(false);
        var itemGiven = false;
        foreach (var slot in todayReward.drSlots)
        {
            switch (slot.drTypes)
            {
                case DrType.Gold:
                    GameData.Gold += slot.value * m;
                    break;
                case DrType.Diamond:
                    GameData.Diamond += slot.value * m;
                    break;
                case DrType.Talent:
                    UpgradeRandomTalent(m);
                    break;
                // The guard lets one Random slot through per claim; a further one matches no case
                // and is passed over.
                case DrType.Random when !itemGiven:
                    itemGiven = true;
                    RandomItem();
                    break;
            }
        }

        GameData.DailyReward = DailyReward.Format(DailyReward.Today, checkOrder);
        if (checkOrder >= 0 && checkOrder < drItemList.Count)
        {
            drItemList[checkOrder].rewarded?.SetActive(true);
        }

        // Comes after the payout because it shows the talent or item that the loop has just
        // chosen.
        ShowRewardPanel();
        return true;
    }

    /// <summary>
    /// An index outside the list, such as -1 or 7 with seven icons, falls back to the gold disc
    /// instead of throwing.
    /// </summary>
    private (Sprite Sprite, Color Color) DayIcon(int index) =>
        index >= 0 && index < dailyRewardIconList.Length ? dailyRewardIconList[index] : (UiKit.Disc, MenuArt.GoldColor);

    /// <summary>
    /// Needs at least one candidate, since it indexes the list it has just filled. The picks stay
    /// in rndShopItemList so that randomItem still finds the item when the overlay is drawn.
    /// </summary>
    private void UnlockOne(IEnumerable<ShopItemInfo> candidates)
    {
        rndShopItemList.AddRange(candidates);
        randomItem = Runtime.Random.Range(0, rndShopItemList.Count);
        var item = rndShopItemList[randomItem];
        item.IsUnlocked = true;
        randomItemValue = item.itemName + " Unlocked";
    }

    private static IEnumerable<ShopItemInfo> LockedGold(IEnumerable<ShopItemInfo> list) =>
        list.Where(i => !i.IsUnlocked && i.currencyType == CurrencyType.Gold).ToList();
}
