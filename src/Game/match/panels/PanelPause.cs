using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>Pauses the match: sound, music, control side and graphics switches, the cards picked so far, resume or retreat.</summary>
public sealed class PanelPause : Component
{
    public WidgetLabel? soundText;

    public WidgetLabel? musicText;

    public WidgetLabel? controlText;

    public WidgetLabel? graphicsText;

    public WidgetSprite? sprSound;

    public WidgetSprite? sprMusic;

    public WidgetSprite? sprGraphics;

    public WidgetGrid? cardParent;

    public Sprite? on;

    public Sprite? off;

    public Color onColor = new(0.2f, 0.62f, 0.32f, 0.95f);

    public Color offColor = new(0.35f, 0.37f, 0.42f, 0.95f);

    private int _openedFrame;

    public void OnSoundButton()
    {
        SettingSwitches.FlipSound();
        RefreshLabels();
        SetButtonColor();
    }

    public void OnMusicButton()
    {
        SettingSwitches.FlipMusic();
        RefreshLabels();
        SetButtonColor();
    }

    /// <summary>Applied to the controls when play resumes.</summary>
    public void OnControlButton()
    {
        SettingSwitches.FlipControlSide();
        RefreshLabels();
    }

    public void OnGraphicsButton()
    {
        SettingSwitches.FlipGraphics();
        RefreshLabels();
        SetButtonColor();
    }

    public void OnResumeButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        if (Covered is { } match)
        {
            match.ShowHud(true);
            match.ApplySettings();
            match.gamePaused = false;
        }

        GameObject.Destroy();
    }

    public void OnRetreatButton()
    {
        GameData.ShopWarning = true;
        Sound.Play(Sound.SoundData.ButtonClick);
        GameObject.Destroy();
        MatchSeams.For(Runtime).Shell.BackToMenu();
    }

    /// <summary>The panel's back button: the match is running under it, so back means resume rather than the menu.</summary>
    public void OnBackButton() => OnResumeButton();

    /// <summary>Each switch shows the on sprite while its setting is on; graphics is on at the high level, as its label says.</summary>
    public void SetButtonColor()
    {
        Show(sprSound, GameData.Sound);
        Show(sprMusic, GameData.Music);
        Show(sprGraphics, GameData.GraphicsLevel != 0);
    }

    /// <summary>One 128 x 128 icon per picked card, in pick order.</summary>
    private IMatchPanels? Covered => MatchSeams.For(Runtime).Panels;

    public void GetCardUi()
    {
        if (cardParent == null || Covered is not { } match)
        {
            return;
        }

        var i = 0;
        foreach (var icon in match.PickedCardIcons)
        {
            var copy = UiKit.Image(cardParent.Transform, "CardIcon" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), icon, Vector2.Zero, new Vector2(128f, 128f), Color.White, 2);
            copy.GameObject.SetActive(true);
            i++;
        }

        cardParent.Reposition();
    }

    protected override void OnEnable()
    {
        _openedFrame = Time.FrameCount;
        var match = Covered;
        match?.ShowHud(false);
        RefreshLabels();
        if (match != null)
        {
            match.gamePaused = true;
        }

        SetButtonColor();
        GetCardUi();
    }

    protected override void Update()
    {
        // The key that paused also resumes, but not in the frame that opened the panel.
        if (Time.FrameCount > _openedFrame && KeyboardControls.PausePressed(Runtime.Input))
        {
            OnResumeButton();
        }
    }

    private void RefreshLabels() => SettingSwitches.ShowLabels(soundText, musicText, controlText, graphicsText);

    private void Show(WidgetSprite? button, bool isOn)
    {
        if (button != null)
        {
            button.Sprite = isOn ? on : off;
            button.Color = isOn ? onColor : offColor;
        }
    }
}
