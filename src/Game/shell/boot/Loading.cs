using System.Collections;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Routines;
using ArenaDeck.Engine.Scenes;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>
/// The persistent loading screen and scene loader: every scene change goes through <see cref="LoadScene"/>, which
/// shows the screen with a tip and activates the new scene only once the bar is full. On its first start it
/// settles the tutorial flags, grants the first-run bonus and loads the menu.
/// </summary>
public sealed class Loading : DontDestroy<Loading>
{
    public GameObject? bgLoading;

    public GameObject? bgAskTutorial;

    public WidgetLabel? loadingText;

    public WidgetLabel? tipText;

    /// <summary>The bar's fill, 0 to 1.</summary>
    public WidgetSprite? progressBar;

    public SceneLoadOperation? asyncLoad;

    public string[] alltips = LoadingTips.alltips;

    private readonly LoadingBar _bar = new();
    private int _shownPercent = -1;

    /// <summary>The loader, when one exists; never creates one (creating it starts the first-run load).</summary>
    public static Loading? Existing => Registered;

    public bool loading => _bar.loading;

    public float progress => _bar.progress;

    /// <summary>The tip shown last.</summary>
    public string CurrentTip { get; private set; } = "";

    public void LoadScene(string sceneName)
    {
        bgLoading?.SetActive(true);
        bgAskTutorial?.SetActive(false);
        StartRoutine(LoadAsync(sceneName));
        ChangeTip();
    }

    public void ShowBGLoad(bool flag) => bgLoading?.SetActive(flag);

    /// <summary>Changes scene through the loading screen, or straight away when there is no loader (a scene opened on its own).</summary>
    public static void Go(string sceneName)
    {
        if (Existing is { } loader)
        {
            loader.LoadScene(sceneName);
        }
        else
        {
            (Runtime.Current ?? throw new InvalidOperationException("Changing scene needs a running engine.")).Scenes.LoadScene(sceneName);
        }
    }

    /// <summary>Hides the loading screen if there is one.</summary>
    public static void HideIfShown() => Existing?.ShowBGLoad(false);

    public void AskTutorial()
    {
        bgLoading?.SetActive(false);
        bgAskTutorial?.SetActive(true);
    }

    public void PlayTutorial()
    {
        DailyMission.Instance.RenewDailyMission();
        DailyMission.Instance.GetTodayMissions();
        LoadScene(GameScenes.Game);
    }

    public void SkipTutorial()
    {
        GameData.TutorialCompleted = 10;
        LoadScene(GameScenes.Menu);
    }

    public void ChangeTip()
    {
        CurrentTip = alltips.Length == 0 ? "" : alltips[Runtime.Random.Range(0, alltips.Length)];
        if (tipText != null)
        {
            tipText.Text = CurrentTip;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        if (!GameObject.IsAlive)
        {
            return;
        }

        if (GameData.MatchLevel > 1)
        {
            GameData.TutorialCompleted = 10;
        }

        if (GameData.TutorialCompleted > 0)
        {
            GameData.TutorialCompleted = 10;
        }
    }

    protected override void Start()
    {
        GameData.ExplainMenu = true;
        GameData.ExplainCardStack = true;
        GameData.ExplainSandbox = 5;
        if (GameData.TutorialCompleted != 10)
        {
            GameData.TutorialCompleted = 10;
            GameData.Gold += 3000;
            GameData.Diamond += 10;
        }

        LoadScene(GameScenes.Menu);
    }

    protected override void Update()
    {
        if (!_bar.loading || asyncLoad == null)
        {
            return;
        }

        if (_bar.Step(Time.FixedDeltaTime, asyncLoad.Progress))
        {
            asyncLoad.AllowSceneActivation = true;
        }

        if (progressBar != null)
        {
            progressBar.FillAmount = _bar.progress;
        }

        // The text changes once per whole percent; format it only then.
        var percent = (int)MathF.Round(_bar.progress * 100f, MidpointRounding.AwayFromZero);
        if (percent != _shownPercent && loadingText != null)
        {
            _shownPercent = percent;
            loadingText.Text = _bar.Text;
        }
    }

    private IEnumerator LoadAsync(string sceneName)
    {
        asyncLoad = Runtime.Scenes.LoadSceneAsync(sceneName);
        asyncLoad.AllowSceneActivation = false;
        _bar.Begin();
        _shownPercent = -1;
        var op = asyncLoad;
        while (!op.IsDone)
        {
            yield return null;
        }
    }
}
