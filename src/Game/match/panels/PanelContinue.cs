using System.Collections;
using System.Globalization;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Routines;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>
/// The revive offer of a lost Survival match: the arena stands frozen and harmless while five seconds count down;
/// 10 diamonds bring the human back, anything else ends the match.
/// </summary>
public sealed class PanelContinue : Component
{
    public const int ReviveCost = 10;

    public WidgetLabel? counterText;

    /// <summary>Seconds left.</summary>
    public float counter = 5f;

    private bool _decided;

    public void OnRevivalButton()
    {
        if (_decided)
        {
            return;
        }

        Sound.Play(Sound.SoundData.ButtonClick);
        if (GameData.Diamond < ReviveCost)
        {
            OnNoTksButton();
            return;
        }

        _decided = true;
        GameData.Diamond -= ReviveCost;
        var roster = PlayerManager.Instance;
        roster?.GetPlayerWithID(0)?.healthHandler.CallRevive();
        GameData.CanWatchRevive = false;
        Freeze(roster, false);
        Covered?.ShowHud(true);
        DailyMissionInfo.Advance(DailyMissionType.WatchRewardedVideo, 1);
        MatchServices.Analytics.OnPlayerWatchVideoToRespawn();
        GameObject.Destroy();
    }

    public void OnNoTksButton()
    {
        // One decision per offer: the countdown and a button in the same frame cannot both act.
        if (_decided)
        {
            return;
        }

        _decided = true;
        GameData.CanWatchRevive = false;
        var match = Covered;
        match?.ShowHud(true);
        match?.EndGame(false, 3f);
        Sound.Play(Sound.SoundData.ButtonClick);
        GameObject.Destroy();
    }

    protected override void OnEnable()
    {
        Covered?.ShowHud(false);
        Freeze(PlayerManager.Instance, true);
        counter = 5f;
        ShowCounter();
        StartRoutine(Countdown());
    }

    private IMatchPanels? Covered => MatchSeams.For(Runtime).Panels;

    private static void Freeze(PlayerManager? roster, bool frozen)
    {
        if (roster == null)
        {
            return;
        }

        foreach (var p in roster.players)
        {
            roster.SetPlayersSimulated(!frozen, p.playerID);
            roster.SetPlayersKinematic(frozen, p.playerID);
        }

        roster.SetPlayersCollider(!frozen);
        roster.SetPlayerCanTakeDamage(!frozen);
    }

    // Engine time: the numbers 5 to 1 each stay a second, whatever the fight's clock does. The routine belongs to
    // the panel, so it stops when the panel goes.
    private IEnumerator Countdown()
    {
        yield return Wait.Seconds(1f);
        while (!_decided)
        {
            if (counter > 1f)
            {
                counter -= 1f;
                ShowCounter();
                yield return Wait.Seconds(1f);
            }
            else
            {
                OnNoTksButton();
            }
        }
    }

    private void ShowCounter()
    {
        if (counterText != null)
        {
            counterText.Text = counter.ToString("0", CultureInfo.InvariantCulture);
        }
    }
}
