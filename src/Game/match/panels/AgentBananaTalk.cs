using System.Collections;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Routines;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Match;

/// <summary>
/// The guide character's overlay: it swings in when it appears, then pops in a speech box whose one button runs
/// the caller's action, or the in-game guide button; a reward group marks the end of the tutorial. One per scene;
/// while it lives every speech of the menu and the match goes to it.
/// </summary>
public sealed class AgentBananaTalk : SingletonMonoBehavior<AgentBananaTalk>, IGuideSpeech
{
    public GameObject? panel;

    public GameObject? groupTalk;

    public GameObject? groupButtonGuide;

    public GameObject? groupReward;

    public WidgetLabel? lbContent;

    public WidgetLabel? lbButtonContent;

    public Action? onContinueButton;

    public Action? onEasyGuideButton;

    public TweenRotation? agentBanana;

    public TweenScale? dialogCallScale;

    public TweenAlpha? dialogCallAlpha;

    public TweenScale? pButtonScale;

    public TweenAlpha? pButtonAlpha;

    /// <summary>Times the character has swung in.</summary>
    public int SwingCount { get; private set; }

    public void ShowAgentGuide(string content, string buttonContent, Action onContinue)
    {
        var wasActive = panel != null && panel.ActiveSelf;
        panel?.SetActive(true);
        groupTalk?.SetActive(true);
        groupButtonGuide?.SetActive(false);
        onContinueButton = onContinue;
        if (lbContent != null)
        {
            lbContent.Text = content;
        }

        if (lbButtonContent != null)
        {
            lbButtonContent.Text = buttonContent;
        }

        // The speech also goes to the log, so a session can be followed from it.
        Runtime.Log.Info("Guide -> " + content + ", " + buttonContent);
        StartRoutine(RunAnimForAgentBanana(!wasActive, 0));
    }

    public void ShowPanelButtonIngame(Action onHidePanelButton)
    {
        var wasActive = panel != null && panel.ActiveSelf;
        panel?.SetActive(true);
        groupTalk?.SetActive(false);
        groupButtonGuide?.SetActive(true);
        onEasyGuideButton = onHidePanelButton;
        StartRoutine(RunAnimForAgentBanana(!wasActive, 1));
    }

    public void HidePanel()
    {
        groupReward?.SetActive(false);
        panel?.SetActive(false);
    }

    public void ShowGroupReward() => groupReward?.SetActive(true);

    public void ClickContinueButton() => onContinueButton?.Invoke();

    public void ClickHidePanelButton() => onEasyGuideButton?.Invoke();

    public IEnumerator RunAnimForAgentBanana(bool showAgent, int type)
    {
        if (showAgent)
        {
            SwingCount++;
            Restart(agentBanana);
            Reset(dialogCallScale);
            Reset(dialogCallAlpha);
            Reset(pButtonScale);
            Reset(pButtonAlpha);
            yield return Wait.RealSeconds(1.1f * (agentBanana?.Duration ?? 0f));
        }

        switch (type)
        {
            case 0:
                Restart(dialogCallScale);
                Restart(dialogCallAlpha);
                break;
            case 1:
                Restart(pButtonScale);
                Restart(pButtonAlpha);
                break;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        if (GameObject.IsAlive)
        {
            RegisterSelf();
            MatchGuide.Current = this;
        }
    }

    protected override void Start() => groupReward?.SetActive(false);

    protected override void OnDestroy()
    {
        MatchGuide.Release(this);
        UnregisterSelf();
    }

    private static void Restart(Tweener? tween)
    {
        if (tween != null)
        {
            tween.ResetToBeginning();
            tween.PlayForward();
        }
    }

    // Back to the first frame and held there until played.
    private static void Reset(Tweener? tween)
    {
        if (tween != null)
        {
            tween.ResetToBeginning();
            tween.Enabled = false;
        }
    }
}
