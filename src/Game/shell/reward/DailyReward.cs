using System.Globalization;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>
/// The seven-day calendar of the menu scene. A new local calendar day after the last claim opens the reward panel;
/// the stored "Y:M:D:order" moves on only by claims, so skipped days continue at the next day index.
/// </summary>
public sealed class DailyReward : Component
{
    public const string CalendarPath = "progress/daily_reward.json";

    public const int Days = 7;

    /// <summary>The days whose display is special: the talent day and the random item day.</summary>
    public const int TalentDay = 4;

    public const int RandomDay = 6;

    /// <summary>Today's day index, 0 to 6.</summary>
    public int checkOrder;

    public List<DrSlotList> drList = new();

    /// <summary>Today by the device's local calendar (the wall clock, not the game clock), at midnight.</summary>
    public static DateTime Today => TimeZoneInfo.ConvertTime(DeviceClock.UtcNow, DeviceClock.LocalZone).Date;

    /// <summary>The stored claim read back: its date and day index; an unreadable text counts as no claim yet.</summary>
    public static (DateTime Date, int Order) Parse(string stored)
    {
        var parts = stored.Split(':');
        if (parts.Length == 4
            && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var y)
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var m)
            && int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var d)
            && int.TryParse(parts[3], NumberStyles.Integer, CultureInfo.InvariantCulture, out var order)
            && y is >= 1 and <= 9999 && m is >= 1 and <= 12 && d >= 1 && d <= DateTime.DaysInMonth(y, m))
        {
            return (new DateTime(y, m, d), order);
        }

        return (DateTime.MinValue, -1);
    }

    /// <summary>The text stored for a claim: year, month, day and day index, plain decimals joined by ":".</summary>
    public static string Format(DateTime date, int order) =>
        string.Create(CultureInfo.InvariantCulture, $"{date.Year}:{date.Month}:{date.Day}:{order}");

    /// <summary>The day index after a claimed one, wrapping after the seventh day.</summary>
    public static int NextOrder(int order) => order + 1 >= Days ? 0 : order + 1;

    /// <summary>Whether today's reward is already claimed (or the stored date lies ahead, the clock having moved back).</summary>
    public static bool ClaimedToday => Parse(GameData.DailyReward).Date >= Today;

    /// <summary>The day the panel shows: the claimed one once claimed today, else the one after the last claim.</summary>
    public static int DayToShow()
    {
        var (date, order) = Parse(GameData.DailyReward);
        return date >= Today ? Math.Clamp(order, 0, Days - 1) : NextOrder(Math.Max(order, -1));
    }

    /// <summary>The menu start's check: on a new day opens the reward panel (or the rename panel first on a first play) and returns true.</summary>
    public bool CheckDaily()
    {
        var stored = GameData.DailyReward;
        var (date, order) = Parse(stored);
        if (date == DateTime.MinValue && stored != GameData.DefaultDailyReward)
        {
            Runtime.Log.Warn("DailyReward -> stored claim unreadable, starting the calendar again, " + stored);
        }

        if (date >= Today)
        {
            return false;
        }

        checkOrder = NextOrder(order);
        if (GameData.IsFirstTimePlay)
        {
            UiController.Instance.GetPanel(PanelName.PanelRename);
        }
        else
        {
            ShowDailyReward();
        }

        return true;
    }

    /// <summary>Opens the reward panel; the panel fills its tiles from this calendar when it starts.</summary>
    public PanelDailyReward? ShowDailyReward() =>
        UiController.Instance.GetPanel(PanelName.PanelDailyReward)?.GetComponent<PanelDailyReward>();

    /// <summary>Loads and checks the calendar: seven days, the talent slot on day 5 and the random slot on day 7.</summary>
    public static List<DrSlotList> Load(string contentRoot)
    {
        var days = ContentFile.Load<List<DrSlotList>>(contentRoot, CalendarPath);
        if (days.Count != Days)
        {
            throw new ContentException($"{CalendarPath}: must hold exactly {Days} days, found {days.Count}.");
        }

        if (!days[TalentDay].drSlots.Any(s => s.drTypes == DrType.Talent) || !days[RandomDay].drSlots.Any(s => s.drTypes == DrType.Random))
        {
            throw new ContentException($"{CalendarPath}: day 5 must hold the Talent slot and day 7 the Random slot.");
        }

        return days;
    }

    protected override void Awake()
    {
        if (drList.Count == 0)
        {
            drList = Load(ContentFile.RootOf(Runtime));
        }

        checkOrder = DayToShow();
    }
}
