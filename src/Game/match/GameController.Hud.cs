/*
 * Forwards the match's widget names to one MatchHudView, so code that works with the controller
 * can read and assign widgets without knowing the view. Nothing is stored here: a getter reads the
 * view's member and a setter writes straight to it, so both sides see the same widget at once.
 * Most references are nullable, and a caller has to allow for a widget that was not assigned.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Widgets;

namespace ArenaDeck.Game.Match;

/// <summary>The HUD widgets by the names the match is known by; the HUD view holds them and draws what the match reports.</summary>
public sealed partial class GameController
{
    /// <summary>
    /// Created with the controller and never replaced, so it already exists when Awake hands it the
    /// survival mode and when widgets are assigned.
    /// </summary>
    public MatchHudView Hud { get; } = new();

    public WidgetLabel? countDownText { get => Hud.countDownText; set => Hud.countDownText = value; }

    public WidgetSprite? levelFill { get => Hud.levelFill; set => Hud.levelFill = value; }

    public WidgetLabel? levelText { get => Hud.levelText; set => Hud.levelText = value; }

    public WidgetLabel? mapTimerText { get => Hud.mapTimerText; set => Hud.mapTimerText = value; }

    public WidgetLabel? totalKillCountText { get => Hud.totalKillCountText; set => Hud.totalKillCountText = value; }

    /// <summary>
    /// The names count from one while fighter ids count from zero: this label shows the score of
    /// fighter 0, the human, and player3KillsText that of fighter 2.
    /// </summary>
    public WidgetLabel? player1KillsText { get => Hud.player1KillsText; set => Hud.player1KillsText = value; }

    public WidgetLabel? player2KillsText { get => Hud.player2KillsText; set => Hud.player2KillsText = value; }

    public WidgetLabel? player3KillsText { get => Hud.player3KillsText; set => Hud.player3KillsText = value; }

    public WidgetLabel? killTargetText { get => Hud.killTargetText; set => Hud.killTargetText = value; }

    public WidgetSprite? player1Image { get => Hud.player1Image; set => Hud.player1Image = value; }

    public WidgetSprite? player2Image { get => Hud.player2Image; set => Hud.player2Image = value; }

    public WidgetSprite? player3Image { get => Hud.player3Image; set => Hud.player3Image = value; }

    public GameObject? groupLevel { get => Hud.groupLevel; set => Hud.groupLevel = value; }

    public GameObject? groupBoss { get => Hud.groupBoss; set => Hud.groupBoss = value; }

    public WidgetSprite? bossHPFill { get => Hud.bossHPFill; set => Hud.bossHPFill = value; }

    public WidgetSprite? bossIcon { get => Hud.bossIcon; set => Hud.bossIcon = value; }

    public WidgetLabel? bossNameText { get => Hud.bossNameText; set => Hud.bossNameText = value; }

    public WidgetLabel? bossHP { get => Hud.bossHP; set => Hud.bossHP = value; }

    public WidgetLabel? gameEndRoundText { get => Hud.gameEndRoundText; set => Hud.gameEndRoundText = value; }

    public TweenScale? endRoundTextScale { get => Hud.endRoundTextScale; set => Hud.endRoundTextScale = value; }

    /// <summary>
    /// Not nullable, unlike the single widgets, so assign an empty array rather than null when
    /// there are no card slots.
    /// </summary>
    public WidgetSprite[] PlayerPickedCards { get => Hud.PlayerPickedCards; set => Hud.PlayerPickedCards = value; }

    public GameObject? groupPickedCards { get => Hud.groupPickedCards; set => Hud.groupPickedCards = value; }

    public GameObject? controlLeft { get => Hud.controlLeft; set => Hud.controlLeft = value; }

    public GameObject? controlRight { get => Hud.controlRight; set => Hud.controlRight = value; }
}
