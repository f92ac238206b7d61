/*
 * Runs the talent panel: it creates the cards once, sells upgrades and plays the highlight show.
 * Both purchase buttons check their conditions and then call Upgrade, which draws a talent, saves
 * the result and starts Lottery for the display alone. The index drawn there serves for the talent
 * array and for tList alike, so the two must keep the same order. While isUpgrading is set, both
 * buttons ignore clicks. A subscription to GameData keeps the upgrade count on screen current
 * while the panel is enabled.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Routines;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>
/// The ten talents. An upgrade (paid in diamonds, or for a video) picks and raises a talent the moment it is bought;
/// the highlight then hops across the cards for two seconds and stops on it, so leaving during the show loses nothing.
/// With every talent at its top nothing is sold.
/// </summary>
public sealed class PanelTalents : Component
{
    public const string AllMaxedText = "Every talent is at its top";

    /// <summary>Builds one card under the grid.</summary>
    public Func<Transform, TalentItem>? cardTemplate;

    public List<TalentItem> tList = new();

    public WidgetGrid? gridParent;

    public Transform? talentSelect;

    public GameObject? upgradeButton;

    public GameObject? watchButton;

    public WidgetLabel? priceToUpgradeText;

    public WidgetLabel? upgradeLeft;

    public WidgetSprite? sprButton;

    /// <summary>Hops left in the show.</summary>
    public int i;

    public int value;

    /// <summary>
    /// Card of the last hop, kept between shows; -1 matches no card, so the very first hop is never
    /// taken for a repeat.
    /// </summary>
    public int previousValue = -1;

    /// <summary>Hops per upgrade, 0.1 s apart.</summary>
    public int t = 20;

    public bool isUpgrading;

    /// <summary>The talent chosen by the last upgrade, -1 before any.</summary>
    public int chosen = -1;

    /// <summary>
    /// Integer division raises the price by one diamond after every third upgrade: counts 0 to 2
    /// cost 1, 3 to 5 cost 2, and 6 costs 3.
    /// </summary>
    public static int priceToUpgrade => (GameData.TalentUpgradedCount / 3) + 1;

    /// <summary>
    /// Without a GameFollowData instance this is an empty array, so callers need no null check.
    /// </summary>
    private static TalentItemInfo[] Talents => GameFollowData.Instance?.talentItemList ?? [];

    /// <summary>
    /// Adds to tList without clearing it, so it must run only while the list is empty, as OnEnable
    /// ensures. Without a cardTemplate it makes no cards.
    /// </summary>
    public void ShowTalents()
    {
        var talents = Talents;
        for (var k = 0; k < talents.Length && k < 10 && cardTemplate != null; k++)
        {
            var card = cardTemplate(gridParent?.Transform ?? Transform);
            card.SetItem(talents[k], false);
            tList.Add(card);
        }

        // Has to follow the loop: MoveSelect later reads the positions the cards have in the grid.
        gridParent?.Reposition();
        SetPriceToUpgrade();
    }

    public void SetPriceToUpgrade()
    {
        if (priceToUpgradeText != null)
        {
            priceToUpgradeText.Text = priceToUpgrade.ToString("0", CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Recolours the button and rewrites the line about remaining upgrades. With 2 left it reads
    /// "Upgrades Left: 2"; with none left at player level 4 it reads "Reach level 5 to get
    /// upgrades". The colour blocks nothing, as OnUpgradeButton checks the count itself.
    /// </summary>
    public void CheckButton()
    {
        if (!IsAlive)
        {
            return;
        }

        var free = GameData.FreeUpgradeTalent;
        if (sprButton != null)
        {
            sprButton.Color = free > 0 ? new Color(0f, 150 / 255f, 220 / 255f) : new Color(128 / 255f, 132 / 255f, 134 / 255f);
        }

        if (upgradeLeft != null)
        {
            upgradeLeft.Text = Talents.All(x => x.IsLevelMax)
                ? AllMaxedText
                : free > 0
                    ? string.Format(CultureInfo.InvariantCulture, "Upgrades Left: {0}", free)
                    : string.Format(CultureInfo.InvariantCulture, "Reach level {0} to get upgrades", GameData.PlayerLevel + 1);
        }
    }

    /// <summary>
    /// Needs both a remaining upgrade and enough diamonds. All checks come before the payment, so a
    /// refused click costs nothing.
    /// </summary>
    public void OnUpgradeButton()
    {
        if (isUpgrading)
        {
            return;
        }

        Sound.Play(Sound.SoundData.ButtonClick);
        if (GameData.FreeUpgradeTalent <= 0 || !CanRaiseAny())
        {
            return;
        }

        var price = priceToUpgrade;
        if (GameData.Diamond < price)
        {
            CoinUi.Instance?.Alert(false);
            return;
        }

        GameData.Diamond -= price;
        Upgrade();
    }

    public void OnWatchFreeUpgradeButton()
    {
        if (isUpgrading)
        {
            return;
        }

        Sound.Play(Sound.SoundData.ButtonClick);
        // Checked before the mission is advanced, so a click with nothing left to raise does not
        // count towards it.
        if (!CanRaiseAny())
        {
            return;
        }

        Upgrade();
        DailyMissionInfo.Advance(DailyMissionType.WatchRewardedVideo, 1);
    }

    public void OnBackButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        UiController.Instance.GetPanel(PanelName.PanelMenu);
    }

    protected override void OnEnable()
    {
        if (tList.Count == 0)
        {
            ShowTalents();
        }

        CheckButton();
        // Removing the handler first keeps it subscribed once even if OnEnable runs again;
        // removing an absent handler does nothing.
        GameData.OnTalentUpgradeCountChanged -= CheckButton;
        GameData.OnTalentUpgradeCountChanged += CheckButton;
    }

    protected override void OnDisable() => GameData.OnTalentUpgradeCountChanged -= CheckButton;

    /// <summary>
    /// The event belongs to GameData and would otherwise keep a reference to the destroyed panel.
    /// </summary>
    protected override void OnDestroy() => GameData.OnTalentUpgradeCountChanged -= CheckButton;

    /// <summary>
    /// Looks at the same first ten talents as Upgrade, and so guarantees that its list of open
    /// talents is not empty.
    /// </summary>
    private static bool CanRaiseAny() => Talents.Take(10).Any(x => !x.IsLevelMax);

    // The purchase is complete here; the routine only shows which talent it raised.
    private void Upgrade()
    {
        var talents = Talents;
        // Indexes of talents below their top, taken before the raise: if only talents 1 and 3 can
        // still rise, this is [1, 3]. A talent that reaches its top now therefore stays among the
        // cards the highlight visits.
        var open = Enumerable.Range(0, Math.Min(10, talents.Length)).Where(k => !talents[k].IsLevelMax).ToList();
        chosen = open[Runtime.Random.Range(0, open.Count)];
        talents[chosen].Level = Math.Min(TalentItemInfo.MaxTalentLevel, talents[chosen].Level + 1);
        GameData.FreeUpgradeTalent -= 1;
        MatchServices.Analytics.OnPlayerUpgradeTalent();
        GameData.TalentUpgradedCount += 1;
        // Must come after the count goes up, since the price is computed from it.
        SetPriceToUpgrade();
        StartRoutine(Lottery(chosen, open));
    }

    /// <summary>
    /// Shows 20 hops at 0.1 s, then holds the result for 2 s, so the buttons stay locked for about
    /// 4 s.
    /// </summary>
    private IEnumerator Lottery(int target, List<int> open)
    {
        i = t;
        talentSelect?.GameObject.SetActive(true);
        isUpgrading = true;
        while (i > 0)
        {
            // The last hop lands on the talent already chosen; the others wander over the cards still open.
            int next;
            if (i == 1)
            {
                next = target;
            }
            else
            {
                next = open[Runtime.Random.Range(0, open.Count)];
                if (next == previousValue && open.Count > 1)
                {
                    // Moves on by 1 to Count - 1 places, which reaches any open card but the
                    // current one. With three open cards and the repeat at position 2, the result
                    // is (2 + 1) % 3 = 0 or (2 + 2) % 3 = 1.
                    next = open[(open.IndexOf(next) + 1 + Runtime.Random.Range(0, open.Count - 1)) % open.Count];
                }
            }

            value = previousValue = next;
            MoveSelect(next);
            i -= 1;
            yield return Wait.RealSeconds(0.1f);
        }

        if (target < tList.Count && tList[target].itemInfo is { } info)
        {
            // The card shows its new level only now, so the result is not given away during the
            // hops.
            tList[target].SetItem(info, true);
        }

        Sound.Play(Sound.SoundData.Upgrade);
        if (talentSelect?.GameObject.GetComponent<TweenScale>() is { } pop)
        {
            pop.ResetToBeginning();
            pop.PlayForward();
        }

        yield return Wait.RealSeconds(2f);
        talentSelect?.GameObject.SetActive(false);
        isUpgrading = false;
    }

    private void MoveSelect(int card)
    {
        if (talentSelect == null || card >= tList.Count)
        {
            return;
        }

        // The highlight lies beside the grid, not inside it, so the grid's offset is added: with
        // the grid at (0, 60), a card at (330, 150) puts it at (330, 210).
        var c = tList[card].Transform.LocalPosition;
        var gridY = gridParent?.Transform.LocalPosition.Y ?? 0f;
        var gridX = gridParent?.Transform.LocalPosition.X ?? 0f;
        talentSelect.LocalPosition = new Vector3(c.X + gridX, c.Y + gridY, 0f);
    }
}
