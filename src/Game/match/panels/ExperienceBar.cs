using System.Globalization;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>
/// The experience bar of the end panels: it fills at half a level's worth per fixed step length each frame, pays
/// every level-up on its way (3 free talent upgrades, 5 diamonds) and stores the experience where it stops.
/// </summary>
public sealed class ExperienceBar
{
    public const int TopLevel = 80;

    public float currentExp;

    public float targetExp;

    public float expReward;

    public float tmpExp;

    /// <summary>The bar's fill, 0 to 1.</summary>
    public float fill;

    public bool updateExp;

    private float _shownExp = float.NaN;
    private float _shownTarget = float.NaN;

    /// <summary>Raised with the new level after each level-up.</summary>
    public event Action<int>? LevelUp;

    /// <summary>Experience needed from one level to the next.</summary>
    public static float GetTargetExp(int playerLevel) =>
        MathF.Round((60f * MathF.Pow(playerLevel + 1, 2.8f)) - 60f, MidpointRounding.ToEven);

    /// <summary>Pays <paramref name="reward"/>: the bar starts from the stored experience and runs to it.</summary>
    public void Begin(float reward)
    {
        expReward = reward;
        currentExp = GameData.CurrentExp;
        targetExp = GetTargetExp(GameData.PlayerLevel);
        fill = targetExp > 0f ? currentExp / targetExp : 0f;
        tmpExp = currentExp + expReward;
        updateExp = true;
    }

    /// <summary>One frame of the bar, whatever the frame's length.</summary>
    public void Step(float fixedStepLength)
    {
        if (GameData.PlayerLevel >= TopLevel)
        {
            fill = 1f;
            return;
        }

        currentExp = MathF.Round(currentExp, MidpointRounding.ToEven);
        if (!updateExp)
        {
            return;
        }

        currentExp += targetExp * 0.5f * fixedStepLength;
        fill += 0.5f * fixedStepLength;
        if (currentExp >= targetExp)
        {
            RaiseLevel();
            return;
        }

        if (currentExp >= tmpExp)
        {
            Stop();
        }
    }

    /// <summary>
    /// The panel is left while the bar runs: the rest of the match's experience is paid at once, with its level-ups,
    /// rather than lost.
    /// </summary>
    public void Finish()
    {
        if (!updateExp)
        {
            return;
        }

        while (GameData.PlayerLevel < TopLevel && tmpExp >= targetExp)
        {
            RaiseLevel();
        }

        if (GameData.PlayerLevel < TopLevel)
        {
            Stop();
        }

        updateExp = false;
    }

    /// <summary>One frame of a shown bar: steps it, then draws it.</summary>
    public void Tick(float fixedStepLength, WidgetSprite? fillSprite, WidgetLabel? progress)
    {
        Step(fixedStepLength);
        Draw(fillSprite, progress);
    }

    /// <summary>
    /// The panel showing the bar goes: a bar it started pays the rest rather than losing it, then the panel's level
    /// display is unhooked.
    /// </summary>
    public void Leave(bool started, Action<int> levelShown)
    {
        if (started)
        {
            Finish();
        }

        LevelUp -= levelShown;
    }

    /// <summary>Shows the bar's fill and "{0}/{1}"; only a changed number makes a new text, so a still bar allocates nothing.</summary>
    public void Draw(WidgetSprite? fillSprite, WidgetLabel? progress)
    {
        if (fillSprite != null)
        {
            fillSprite.FillAmount = Math.Clamp(fill, 0f, 1f);
        }

        if (progress != null && (currentExp != _shownExp || targetExp != _shownTarget))
        {
            _shownExp = currentExp;
            _shownTarget = targetExp;
            progress.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", currentExp, targetExp);
        }
    }

    private void Stop()
    {
        currentExp = tmpExp;
        GameData.CurrentExp = tmpExp;
        updateExp = false;
    }

    private void RaiseLevel()
    {
        GameData.PlayerLevel += 1;
        GameData.FreeUpgradeTalent += 3;
        GameData.Diamond += 5;
        MatchServices.Analytics.OnPlayerLevelUp();
        tmpExp -= targetExp;
        currentExp = 0f;
        fill = 0f;
        targetExp = GetTargetExp(GameData.PlayerLevel);
        LevelUp?.Invoke(GameData.PlayerLevel);
    }
}
