/*
 * Sets up a match, holds the state its parts share and connects it to the scene. Awake builds the
 * boss and the mode's rules and registers the controller with the death reports, cards and panels;
 * Start then resets the scores, shows the first map and fills the HUD. From there Update handles
 * map scans, the revive check and the pause key, while FixedUpdate drives the rules. OnDestroy
 * undoes the registrations, so anything newly hooked up in Awake or Start needs its counterpart
 * there.
 */
using System.Numerics;
using ArenaDeck.Engine.Audio;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>
/// Runs one match in the game scene: the first arena and card choice, the countdown before every round, the
/// round and match ends and the hand-over to the end panels. What differs by mode (what a death means, how a
/// round ends, the timer, the boss) is the mode's rules, which listen to the fight's death facts; what the HUD
/// shows is its view's. It holds the match's shared state by the names the other parts know it by.
/// </summary>
public sealed partial class GameController : SingletonMonoBehavior<GameController>, IMatchContext, IMatchPanels, IMatchCards
{
    public static readonly string[] DefaultVictoryTexts = ["YOU WIN!", "VICTORY!", "MISSION COMPLETED!"];
    /// <summary>
    /// The {0} is a format placeholder for a name, so these texts must be formatted before they are
    /// shown.
    /// </summary>
    public static readonly string[] DefaultBossFightTexts = ["{0} IS ON THE HUNT!", "{0} COMES TO KILL YOU!"];
    public static readonly string[] DefaultWinTexts = ["Too Easy", "REKT", "Next! Please", "Dominating", "GG EZ", "Go Go Go", "Ha ha ha"];
    public static readonly string[] DefaultLoseTexts = ["You Noob!", "Too Hard for you", "You Failed", "Mission Failed"];
    public static readonly string[] DefaultNextWinTexts = ["You are leading! Keep it up!", "Good! Keep Pressure!", "Just another easy day", "Push Foward!", "You are winning"];
    public static readonly string[] DefaultNextLoseTexts = ["Try harder next", "Next Round", "Are they smurfing?", "You can make it! Kill them all!", "Be careful next time"];

    /// <summary>
    /// Half the visible width and height, measured from the centre, with z at 0; it is not the full
    /// size.
    /// </summary>
    public Vector3 screenSize;

    /// <summary>
    /// True from Awake until the first countdown begins, which sets it to false.
    /// </summary>
    public bool startGame;

    public List<Sprite> cardImageList = new();

    public AudioSource? inGameMusic;

    public AudioSource? counterAudio;

    public AudioClip? countClip;

    public AudioClip? fightClip;

    public List<int> playerCardsPicked = new();

    public List<int> previousCardsAI1 = new();

    public List<int> previousCardsAI2 = new();

    public bool isSpawnBoss;

    public Camera2D? gameplayCamera;

    public SurvivalMode survivalMode = null!;

    public InputMovement? playerInput;

    /// <summary>
    /// Seconds until the next navigation scan: 0.2 for the first, then 1 between later ones.
    /// </summary>
    public float scanDelay = 0.2f;

    /// <summary>
    /// Seconds left in the round, refilled from baseMapTimer when the three-two-one countdown
    /// starts; it may fall below zero.
    /// </summary>
    public float mapTimer;

    public float baseMapTimer = 20f;

    public GameObject? panelEmoji;

    public Player? playertobecomeboss;

    public bool callingEndGame;

    public bool callingNextRound;

    public bool callOverTime;

    public bool callSpawnBox;

    /// <summary>
    /// Fighter id of the Death Match winner; -1 means none yet, and 0 is the human, so IsPlayerWin
    /// is false until a winner is stored.
    /// </summary>
    public int winnerID = -1;

    /// <summary>
    /// This and the lists below start as references to the shared static arrays, so assign a new
    /// array to change the texts; editing an element would alter the defaults as well.
    /// </summary>
    public string[] victoryTextList = DefaultVictoryTexts;

    public string[] bossFightTextList = DefaultBossFightTexts;

    public string[] winTextList = DefaultWinTexts;

    public string[] loseTextList = DefaultLoseTexts;

    public string[] nextWinTextList = DefaultNextWinTexts;

    public string[] nextLoseTextList = DefaultNextLoseTexts;

    /// <summary>
    /// Null until Awake chooses it from the mode; deaths, fixed steps, countdowns and round ends
    /// all go through it.
    /// </summary>
    private IModeRules _rules = null!;
    /// <summary>
    /// The delegate subscribed in Awake, kept so that OnDestroy removes that same one.
    /// </summary>
    private FighterDied? _deathListener;

    /// <summary>The one phase that the round end and the match end both claim.</summary>
    public MatchFlow Flow { get; } = new();

    public bool gamePaused { get; set; }

    public int ThisMatchKillCount { get; set; }

    /// <summary>Death Match kills by fighter id (0-2).</summary>
    public List<int> PlayerKillScore => DeathMatch.PlayerKillScore;

    /// <summary>The scene's controller when there is one; never creates one.</summary>
    public static GameController? Existing => Present;

    /// <summary>
    /// Read afresh on each call, with Survival when no follow data exists. The rules are chosen
    /// once in Awake, so a later change of mode would not replace them.
    /// </summary>
    public GameMode Mode => GameFollowData.Instance?.playingGameMode ?? GameMode.Survival;

    public MovementController? MovementController => GetComponent<MovementController>();

    public MapController MapController => MapController.Instance;

    public PlayerManager? PlayerManager => PlayerManager.Instance;

    /// <summary>The shell around the match: its panels, the currency bar, the loading screen, the menu.</summary>
    public IMatchShell Shell => MatchSeams.For(Runtime).Shell;

    /// <summary>The human's kills of this match, kept under "KillCount".</summary>
    public int PlayerKillCount
    {
        // Lives in GameData rather than in a field, which is why Awake has to zero it for a new
        // match.
        get => GameData.GetInt("KillCount", 0);
        set => GameData.SetInt("KillCount", value);
    }

    /// <summary>
    /// The target rises with the player's level: at level 5 a fighter needs 15 kills.
    /// </summary>
    public int PlayerKillCountToWinGame => GameData.PlayerLevel + 10;

    public int TotalRound => MatchTables.TotalRound(GameData.MatchLevel, MatchTracker.Current.AdditionRounds);

    public float AIDamageMultiplier => MatchTables.AIDamageMultiplier(TotalRound);

    public void ShowEndRoundText(string content)
    {
        Runtime.Log.Info(content);
        Hud.ShowRoundText(content);
    }

    public void SetAudio()
    {
        if (inGameMusic != null && inGameMusic.IsAlive)
        {
            // Muting leaves the source itself running, so switching music back on needs no
            // restart.
            inGameMusic.Mute = !GameData.Music;
        }
    }

    public void SetLevelInfo() => Hud.ShowLevel(GameData.MatchLevel);

    public void SetControlSide()
    {
        Hud.ShowControlSide(GameData.ControlLeft);
        playerInput?.KeepHidden();
    }

    public IReadOnlyList<Sprite> PickedCardIcons => cardImageList;

    public void ShowHud(bool shown) => MovementController?.ShowIngameUI(shown);

    public void ShowControls(bool shown) => MovementController?.movementGo?.SetActive(shown);

    public void ControlsFollow(Player fighter) => MovementController?.SetPlayerBlock(fighter);

    public void ShowFight(bool shown)
    {
        // Only the camera is switched; the fight's state and the pause flag stay as they are.
        if (gameplayCamera != null)
        {
            gameplayCamera.Enabled = shown;
        }
    }

    public void ApplySettings()
    {
        SetControlSide();
        SetGraphics();
    }

    /// <summary>Graphics levels change nothing in a match.</summary>
    public void SetGraphics()
    {
    }

    /// <summary>The HUD's back button (and Escape): the pause panel, only while a round is being fought.</summary>
    public void OnBackButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        if (!gamePaused && Flow.IsPlaying)
        {
            Shell.OpenPanel(MatchPanel.Pause);
        }
    }

    public void OnEmojiButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        if (panelEmoji != null)
        {
            panelEmoji.SetActive(true);
            panelEmoji.GetComponent<IEmojiPanel>()?.OnInit();
        }
    }

    protected override void Awake()
    {
        // Holds the match paused until OpenPlay clears the flag at the end of the first countdown.
        gamePaused = true;
        startGame = true;
        var half = GameUtils.screenSize;
        // A zero size means it has not been measured yet, so it is taken from the main camera and
        // stored for other users. Half extents of 9 and 5 give a screenSize of (9, 5, 0).
        if (half == Vector2.Zero && Camera2D.Main is { } cam)
        {
            half = new Vector2(cam.HalfWidth, cam.HalfHeight);
            GameUtils.screenSize = half;
        }

        screenSize = new Vector3(half, 0f);
        GameData.RoundLevel = 1;
        PlayerKillCount = 0;
        cardImageList = new List<Sprite>();
        playerCardsPicked = new List<int>();
        previousCardsAI1 = new List<int>();
        previousCardsAI2 = new List<int>();
        NumberCards();
        MatchTracker.Current.OnPlayerPlayGameMode(Mode);
        // The level is passed as a function, so the survival mode can read the current MatchLevel
        // after a win raises it.
        survivalMode = new SurvivalMode(100f, 100f, 40f, () => GameData.MatchLevel);
        Hud.Follow(survivalMode);
        // The boss and survival mode are set before the rules are made, because the rules receive
        // this controller and may reach for them.
        Boss = new BossRound(this);
        _rules = ModeRules.For(Mode, this);
        _deathListener = _rules.OnFighterDied;
        FighterDeaths.For(Runtime).Died += _deathListener;
        SingletonRegistry.For(Runtime).Register<IMatchContext>(this);
        CardServices.Host = this;
        var seams = MatchSeams.For(Runtime);
        seams.Panels = this;
        seams.Cards = this;
        _ = Instance;
    }

    protected override void Start()
    {
        Shell.HideLoading();
        Shell.ShowCurrency(false);
        GameData.CanWatchRevive = true;
        SetAudio();
        // SetAudio was called once just before, since the event only reports later changes.
        GameData.onMusicChanged += SetAudio;
        SetLevelInfo();
        SetControlSide();
        playerInput?.ApplyStartVisibility();
        ThisMatchKillCount = 0;
        TimeHandler.instance?.StartGame();
        MapController.FirstTimeShowMap();
        // Clears the scores in place because PlayerKillScore has no setter and hands out the list
        // owned by DeathMatch.
        for (var i = 0; i < PlayerKillScore.Count; i++)
        {
            PlayerKillScore[i] = 0;
        }

        Hud.SetUp(Mode, GameData.TutorialCompleted == 10, MovementController, PlayerKillCountToWinGame);
    }

    protected override void Update()
    {
        scanDelay -= TimeHandler.deltaTime;
        if (scanDelay <= 0f)
        {
            // Restarted even when the map needs no scan, so the map is checked about once a second
            // rather than every frame.
            scanDelay = 1f;
            if (MapController.currentMap is { IsAlive: true } map && map.IsThisMapPhysic())
            {
                MatchNavigation.Instance?.Scan();
            }
        }

        // Polled each frame, because play resumes when the human is found alive again and not
        // through a call from the revive panel.
        WatchRevive();
        // The key works only while the on-screen back button is visible, so hiding that button
        // also disables the shortcut.
        if (playerInput != null && KeyboardPause() && MovementController?.backbutton is { ActiveInHierarchy: true })
        {
            OnBackButton();
        }
    }

    protected override void FixedUpdate() => _rules.FixedStep();

    protected override void OnDestroy()
    {
        GameData.onMusicChanged -= SetAudio;
        FighterDeaths.For(Runtime).Died -= _deathListener;
        SingletonRegistry.For(Runtime).Unregister<IMatchContext>(this);
        MatchSeams.For(Runtime).Uninstall(this);

        // Replaces the host only if it is still this controller; another one may have registered
        // since, and its picks must not be cut off.
        if (ReferenceEquals(CardServices.Host, this))
        {
            CardServices.Host = new CardServices.LocalPicks();
        }

        base.OnDestroy();
    }

    private bool KeyboardPause() => KeyboardControls.PausePressed(Runtime.Input);

    /// <summary>
    /// An empty list gives an empty text instead of an index error. The upper bound must be
    /// exclusive: three texts allow indexes 0 to 2.
    /// </summary>
    internal string Pick(string[] list) => list.Length == 0 ? "" : list[Runtime.Random.Range(0, list.Length)];
}
