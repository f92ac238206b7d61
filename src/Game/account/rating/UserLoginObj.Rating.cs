/*
 * Decides when the rating prompt opens, for a level trigger and a play-time trigger. OpenGuide
 * notes the trigger, asks its rule method, and on a pass starts the routine that shows GuideView,
 * whose Go reads the noted key. The counters are plain fields of this object. The play-time
 * trigger restarts its own countdown only when it passes, so a refusal ends that chain.
 */
using System.Collections;
using ArenaDeck.Engine.Routines;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Account;

public sealed partial class UserLoginObj
{
    private int _guideIntervalLevel;
    private int _openLevelGuideNum;
    private int _guideIntervalGameDurationGuide;
    private GuideConfigKey _curGuideConfigKey;

    /// <summary>The trigger of the latest prompt.</summary>
    public GuideConfigKey CurGuideConfigKey => _curGuideConfigKey;

    internal int OpenLevelGuideNum => _openLevelGuideNum;

    internal int GameDurationGuideCount => _guideIntervalGameDurationGuide;

    /// <summary>One trigger call; when the trigger's rules pass, the prompt opens 2 seconds later.</summary>
    public void OpenGuide(GuideConfigKey key, bool FirstLevelOpen)
    {
        _curGuideConfigKey = key;
        // Any key other than LevelGuideOpen is judged by the play-time rules.
        var passed = key == GuideConfigKey.LevelGuideOpen ? LevelTrigger(FirstLevelOpen) : DurationTrigger();
        if (passed)
        {
            StartRoutine(OpemGuide(2));
        }
    }

    /// <summary>Starts the play-time countdown when the prompt is on and its interval is at least 10 seconds.</summary>
    public void OpenGameDurationGuideConTime()
    {
        // Missing config data fails the pattern, so no countdown starts.
        if (Util.GameDurationOpen && Util.GameDurationGuideConfigData is { IntervalDuration: >= 10 } data)
        {
            StartRoutine(CountdownAndCall(data.IntervalDuration));
        }
    }

    public IEnumerator CountdownAndCall(int seconds)
    {
        while (seconds > 0)
        {
            yield return Wait.Seconds(1f);
            seconds--;
        }

        OpenGuide(GuideConfigKey.GameDurationOpen, false);
    }

    public IEnumerator OpemGuide(int seconds)
    {
        while (seconds > 0)
        {
            yield return Wait.Seconds(1f);
            seconds--;
        }

        LoginUIManager.OpenDialog<GuideView>();
    }

    private bool LevelTrigger(bool firstLevelOpen)
    {
        // Counted before the rules, so refused calls count too. With IntervalLevel 3, calls one
        // and two are refused, the third may pass, and a pass starts again from 0.
        _guideIntervalLevel++;
        if (!Util.LevelGuideOpen || Util.LevelGuideConfigData is not { } data)
        {
            return false;
        }

        // A first-level call needs FirstLevelOpen 1, and must still meet the interval below.
        if (firstLevelOpen && data.FirstLevelOpen != 1)
        {
            return false;
        }

        if (_guideIntervalLevel < data.IntervalLevel)
        {
            return false;
        }

        // A num of -1 means no limit; with 2, two passes are allowed and the third is refused.
        if (data.num != -1 && _openLevelGuideNum >= data.num)
        {
            return false;
        }

        // JumpToClose 2 lets this trigger's own flag block it; the other trigger's flag, tested
        // next, blocks at 1 or 2.
        if (!Util.GetLevelJumpToClose() && data.JumpToClose == 2)
        {
            return false;
        }

        if (!Util.GetGameDurationJumpToClose() && data.JumpToClose is 1 or 2)
        {
            return false;
        }

        // State changes only once all rules have passed, so a refusal keeps the interval count.
        Util.UpdateLevelFirstGuide();
        _guideIntervalLevel = 0;
        _openLevelGuideNum++;
        return true;
    }

    private bool DurationTrigger()
    {
        if (Util.GameDurationGuideConfigData is not { } data)
        {
            return false;
        }

        // The mirror of the level rules: own flag at 2, the level flag at 1 or 2.
        if (!Util.GetGameDurationJumpToClose() && data.JumpToClose == 2)
        {
            return false;
        }

        if (!Util.GetLevelJumpToClose() && data.JumpToClose is 1 or 2)
        {
            return false;
        }

        if (data.num != -1 && _guideIntervalGameDurationGuide >= data.num)
        {
            return false;
        }

        _guideIntervalGameDurationGuide++;
        // The next countdown runs alongside the 2-second delay of this prompt: an interval of 10
        // triggers again about 10 seconds from here.
        OpenGameDurationGuideConTime();
        Util.UpdateGameDurationFirstGuide();
        return true;
    }
}
