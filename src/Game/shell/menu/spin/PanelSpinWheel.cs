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
/// The prize wheel, after a won Survival match or from the menu. The prize is drawn first; the wheel then runs up at
/// constant speed and slows linearly onto the drawn slot, stepped on the fixed step's unscaled length so it stops
/// where the draw says at any frame rate and while the match is paused. One spin a local day is free.
/// </summary>
public sealed class PanelSpinWheel : Component
{
    public const string WheelPath = "progress/spin_wheel.json";

    public const int SlotCount = 10;

    /// <summary>The local day of the last free spin, "Y:M:D".</summary>
    public const string FreeSpinKey = "SpinFreeDay";

    public Transform? Wheel;

    public Transform? PrizePosition;

    public float spinSpeed;

    public float baseSpeed = 600f;

    public int phase;

    public bool spinning;

    public Vector3 toPointerDirection = new(0f, 1f, 0f);

    public float maxSeed = 100f;

    public List<SpinWheelItem> sList = new();

    public List<PrizeInfo> prizeList = new();

    public List<HitSpinItem> pegs = new();

    public GameObject? watchToSpinButton;

    public GameObject? freeSpinButton;

    public GameObject? nextTimeButton;

    public GameObject? continueButton;

    public WidgetLabel? lbFreeSpin;

    public WidgetLabel? lbWatVideoToSpin;

    public GameObject? rewardPanel;

    public WidgetSprite? rewardIcon;

    public WidgetLabel? rewardText;

    /// <summary>The slot of the last draw, -1 before any.</summary>
    public int drawnSlot = -1;

    /// <summary>Whether the wheel was opened from a won match (Back then leads to the end panel).</summary>
    public bool fromMatch;

    /// <summary>How far the wheel has turned, degrees counter-clockwise, unwrapped.</summary>
    public float wheelAngle;

    /// <summary>The icon of slot 6, shown with the 500-gold consolation.</summary>
    public (Sprite Sprite, Color Color) ConsolationIcon =>
        prizeList.Count > 6 ? MenuArt.Icon(prizeList[6].prizeIcon, 6) : (UiKit.Disc, MenuArt.GoldColor);

    /// <summary>Whether today's free spin is still there (one each local day).</summary>
    public static bool FreeSpinToday => GameData.Prefs.GetString(FreeSpinKey, "") != DayText(DailyReward.Today);

    /// <summary>The slot a draw r in 0..maxSeed gives, the coin flip choosing one of each pair.</summary>
    public static int SlotFor(float r, int coin) => r switch
    {
        >= 25f => coin,
        >= 15f => 2 + coin,
        >= 5f => 4 + coin,
        >= 4f => 6 + coin,
        >= 1f => 8 + coin,
        _ => 0,
    };

    public static List<PrizeInfo> Load(string contentRoot)
    {
        var list = ContentFile.Load<List<PrizeInfo>>(contentRoot, WheelPath);
        if (list.Count != SlotCount)
        {
            throw new ContentException($"{WheelPath}: the wheel needs exactly {SlotCount} slots, found {list.Count}.");
        }

        return list;
    }

    public void OnButtonFreeSpin()
    {
        if (spinning || !FreeSpinToday)
        {
            return;
        }

        Sound.Play(Sound.SoundData.ButtonClick);
        SetText(lbFreeSpin, "Spinning");
        StartSpin();
    }

    public void OnButtonWatchToSpin()
    {
        if (spinning)
        {
            return;
        }

        Sound.Play(Sound.SoundData.ButtonClick);
        SetText(lbWatVideoToSpin, "Spinning");
        StartSpin();
        DailyMissionInfo.Advance(DailyMissionType.WatchRewardedVideo, 1);
        MatchServices.Analytics.OnPlayerWatchVideoToReward("freespin");
    }

    public void OnContinueButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        rewardPanel?.SetActive(false);
    }

    /// <summary>From a won match the end panel follows, as a win; from the menu, the menu.</summary>
    public void OnBackButton()
    {
        if (spinning)
        {
            return;
        }

        Sound.Play(Sound.SoundData.ButtonClick);
        var ui = UiController.Instance;
        if (!fromMatch)
        {
            ui.GetPanel(PanelName.PanelMenu);
            return;
        }

        var end = ui.GetPanel(PanelName.PanelEndgame);
        if (end == null)
        {
            // No end panel in this build: the match returns to the menu, as the match controller does.
            Loading.Go(GameScenes.Menu);
            return;
        }

        end.GetComponent<IMatchEndPanel>()?.SetWin(true);
    }

    public void ShowRewardPanel((Sprite Sprite, Color Color) icon, string text, bool skin)
    {
        rewardPanel?.SetActive(true);
        if (rewardIcon != null)
        {
            (rewardIcon.Sprite, rewardIcon.Color) = icon;
            var s = skin ? 2f : 1f;
            rewardIcon.Transform.LocalScale = new Vector3(s, s, 1f);
        }

        SetText(rewardText, text);
    }

    /// <summary>Draws the prize and starts the wheel; ignored while it turns.</summary>
    public void StartSpin()
    {
        if (spinning)
        {
            return;
        }

        continueButton?.SetActive(false);
        var r = Runtime.Random.Range(0f, maxSeed);
        drawnSlot = SlotFor(r, Runtime.Random.Range(0, 2));
        StartRoutine(SpinRoutine(drawnSlot));
    }

    /// <summary>The angle from the pointer round to a point of the wheel, in the wheel's turning direction (degrees, 0 to 360).</summary>
    public float AngleToPointer(Vector3 point)
    {
        var centre = Wheel?.Position ?? Vector3.Zero;
        var d = new Vector2(point.X - centre.X, point.Y - centre.Y);
        var dir = new Vector2(toPointerDirection.X, toPointerDirection.Y);
        if (d.LengthSquared() <= 0f || dir.LengthSquared() <= 0f)
        {
            return 0f;
        }

        var cos = Math.Clamp(Vector2.Dot(Vector2.Normalize(d), Vector2.Normalize(dir)), -1f, 1f);
        var a = MathF.Acos(cos) * 180f / MathF.PI;
        return (d.X * dir.Y) - (d.Y * dir.X) < 0f ? 360f - a : a;
    }

    protected override void Start()
    {
        var match = MatchSeams.For(Runtime).Panels;
        fromMatch = match != null;
        if (match != null)
        {
            match.ShowFight(false);
            match.ShowHud(false);

            // Over a match the menu's see-through shade would let the fight's banners and name tags show through.
            if (Transform.Find("Shade")?.GameObject.GetComponent<WidgetSprite>() is { } shade)
            {
                shade.Color = new Color(shade.Color.R, shade.Color.G, shade.Color.B, 1f);
            }
        }

        if (prizeList.Count == 0)
        {
            prizeList = Load(ContentFile.RootOf(Runtime));
        }

        for (var i = 0; i < sList.Count && i < prizeList.Count; i++)
        {
            sList[i].Transform.LocalRotation = Rotations.AroundZ(-36f * i);
            sList[i].SetItem(i, prizeList[i], this);
        }

        var free = FreeSpinToday;
        freeSpinButton?.SetActive(free);
        watchToSpinButton?.SetActive(!free);
        nextTimeButton?.SetActive(false);
        continueButton?.SetActive(false);
        SetText(lbFreeSpin, "Free Spin");
        SetText(lbWatVideoToSpin, "Spin Again");
        rewardPanel?.SetActive(false);
    }

    private IEnumerator SpinRoutine(int slot)
    {
        spinning = true;
        PrizePosition = slot < sList.Count ? sList[slot].prizePosition : null;
        spinSpeed = baseSpeed = Runtime.Random.Range(300f, 400f) * 1.5f;
        var remaining = 360f * Runtime.Random.Range(4, 6);
        var span = 2f;
        phase = 0;
        var dt = Runtime.Time.FixedDeltaTime;
        while (phase <= 1 && spinning)
        {
            yield return Wait.FixedStep;
            var step = spinSpeed * dt;
            TickPegs(wheelAngle, wheelAngle + step);
            wheelAngle += step;
            if (Wheel != null)
            {
                Wheel.LocalRotation = Rotations.AroundZ(wheelAngle);
            }

            remaining -= step;
            if (phase == 0)
            {
                if (remaining <= 0f)
                {
                    phase = 1;
                    var a = PrizePosition == null ? 0f : AngleToPointer(PrizePosition.Position);
                    if (a < 180f)
                    {
                        a += 360f;
                    }

                    a += Runtime.Random.Range(-5, 5);
                    remaining = span = a;
                }
            }
            else
            {
                spinSpeed = remaining * baseSpeed / span;
                if (remaining <= 0f || spinSpeed < 2f)
                {
                    phase = 2;
                }
            }
        }

        if (slot < sList.Count)
        {
            sList[slot].TakePrize();
        }

        spinning = false;
        if (freeSpinButton is { ActiveSelf: true })
        {
            // The day's free spin is used up only once it has paid: a spin cut short by quitting pays nothing.
            GameData.Prefs.SetString(FreeSpinKey, DayText(DailyReward.Today));
            freeSpinButton.SetActive(false);
            watchToSpinButton?.SetActive(false);
            nextTimeButton?.SetActive(true);
            continueButton?.SetActive(false);
        }
        else if (watchToSpinButton is { ActiveSelf: true })
        {
            watchToSpinButton.SetActive(false);
            freeSpinButton?.SetActive(false);
            nextTimeButton?.SetActive(false);
            continueButton?.SetActive(false);
        }
    }

    // A peg ticks when the turn carries it past the pointer at the top (a whole turn of its angle).
    private void TickPegs(float before, float after)
    {
        foreach (var peg in pegs)
        {
            if (MathF.Floor((peg.angle + before) / 360f) != MathF.Floor((peg.angle + after) / 360f))
            {
                peg.OnPointerEnter();
                peg.OnPointerExit();
            }
        }
    }

    private static string DayText(DateTime day) => string.Create(CultureInfo.InvariantCulture, $"{day.Year}:{day.Month}:{day.Day}");

    private static void SetText(WidgetLabel? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
