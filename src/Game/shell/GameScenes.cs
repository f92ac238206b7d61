using System.Numerics;
using ArenaDeck.Engine.Audio;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Account;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.sdk;

namespace ArenaDeck.Game.Shell;

/// <summary>
/// The game's scenes: the boot scene (the framework's boot and the boot loader), "Loader" (the persistent loading
/// screen), "menu" and "game", with the templates they instantiate. The host calls <see cref="Start"/> once.
/// </summary>
public static class GameScenes
{
    public const string Boot = GameBoot.BootScene;
    public const string Loader = "Loader";
    public const string Menu = "menu";
    public const string Game = "game";

    /// <summary>Registers every scene and template of the game on the runtime.</summary>
    public static void Register(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var widgets = WidgetSystem.For(runtime);
        widgets.Pointer ??= new InputPointer(runtime.Input);

        CheckContent(runtime);
        var arenas = ArenaCatalogue.Load(runtime.ContentRoot);
        ArenaBuilder.RegisterAll(runtime, arenas);
        MatchTemplates.Register(runtime);
        MenuPanels.Register(runtime);
        CardPanels.Register(runtime);
        MatchPanels.Register(runtime);
        if (!runtime.Templates.Contains(FighterTemplate.Name))
        {
            FighterTemplate.Register(runtime);
        }

        var (_, cards) = WeaponTemplates.RegisterAll(runtime);
        CardWidgets.Register(runtime, cards);

        // Every scene of this runtime, the test scenes too, runs the framework with the SDK beneath it.
        SPlayer.InstallPlatform(runtime, SdkPlatform.Instance);

        // The game boots through the account root, which boots the framework; the loader and splash join the boot
        // scene whenever it opens.
        runtime.Scenes.Register(Boot, _ => new GameObject(GameBoot.BootObjectName).AddComponent<UserLoginObj>());
        AccountLink.Install(runtime);
        MatchSeams.For(runtime).Shell = new MatchShell();

        runtime.Scenes.SceneLoaded += scene =>
        {
            if (scene.Name == Boot)
            {
                BuildBoot();
            }
        };
        runtime.Scenes.Register(Loader, _ => BuildLoader(runtime));
        runtime.Scenes.Register(Menu, _ => BuildMenu(runtime));
        runtime.Scenes.Register(Game, _ =>
        {
            EnsurePersistent(runtime);
            GameSceneBuilder.Build(runtime, arenas, cards);
        });
    }

    /// <summary>
    /// Loads and checks every data file that scenes load later, so that broken data stops the start with its
    /// <see cref="ContentException"/> instead of a match that plays on without its skins, sounds or camera. What it
    /// loaded is left on the runtime's shelf for the first scene that reads it, so no file is read twice at start.
    /// </summary>
    public static void CheckContent(Runtime runtime)
    {
        var root = runtime.ContentRoot;
        var shelf = ContentShelf.For(runtime);
        shelf.Put(FighterContent.TuningPath, FighterContent.LoadTuning(root));
        shelf.Put(FighterContent.EmojisPath, FighterContent.LoadEmojis(root));
        shelf.Put(SoundLibrary.RecipesPath, SoundLibrary.LoadRecipes(root));
        shelf.Put(CameraSettings.Path, CameraSettings.Load(root));
        shelf.Put(CatalogueLoader.CataloguePath, CatalogueLoader.Load(root));
        shelf.Keep(MatchContent.FilePath, () => MatchContent.Load(root));
    }

    /// <summary>Registers everything and opens the boot scene.</summary>
    public static void Start(Runtime runtime)
    {
        Register(runtime);
        runtime.Scenes.LoadScene(Boot);
    }

    /// <summary>The objects that live for the whole run, made once: catalogue, formulas, panel controller, currency bar.</summary>
    public static void EnsurePersistent(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        if (GameFollowData.Instance is not { IsAlive: true })
        {
            new GameObject("GameFollowData").AddComponent<GameFollowData>();
        }

        if (runtime.FindFirst<ProgressNotice>() == null)
        {
            var notice = new GameObject("ProgressNotice");
            notice.AddComponent<ProgressNotice>();
            notice.DontDestroyOnLoad();
        }

        if (runtime.FindFirst<CharacterStats>() == null)
        {
            var stats = new GameObject("CharacterStats");
            stats.AddComponent<CharacterStats>();
            stats.DontDestroyOnLoad();
        }

        _ = UiController.Instance;
        _ = DailyMission.Instance;
        if (CoinUi.Instance is not { IsAlive: true })
        {
            CurrencyBar.Create(runtime);
        }
    }

    private static void BuildBoot()
    {
        // The boot scene carries the platform hook and the analytics tracker for the whole run.
        new GameObject(nameof(PrandelBridge)).AddComponent<PrandelBridge>();
        _ = GameEventTrackerProWQT.Instance;
        new GameObject("GameLoaderStart").AddComponent<GameLoaderStart>();
        var root = UiKit.Root("BootScreen", 0);
        UiKit.Image(root.Transform, "Background", UiKit.Square, Vector2.Zero, new Vector2(1920f, 1080f), new Color(0.05f, 0.06f, 0.09f));
        UiKit.Label(root.Transform, "Studio", "ARENA DECK", new Vector2(0f, 40f), new Vector2(1400f, 200f), 140, UiKit.AccentColor, 2);
        UiKit.Label(root.Transform, "Hint", "a side-view arena fighter", new Vector2(0f, -90f), new Vector2(1200f, 80f), 44, UiKit.TextColor, 2);
    }

    private static void BuildLoader(Runtime runtime)
    {
        EnsurePersistent(runtime);
        if (Loading.Existing == null)
        {
            runtime.Build("Loading", go =>
            {
                var loading = go.AddComponent<Loading>();
                LoadingScreen.Build(loading);
            }, Vector3.Zero, Quaternion.Identity);
        }
    }

    private static void BuildMenu(Runtime runtime)
    {
        EnsurePersistent(runtime);
        BuildBackdrop();
        AgentBananaTalkLayout.Build();

        var music = new GameObject("MenuMusic");
        music.AddComponent<AudioSource>().Volume = 0.35f;
        var tunes = music.AddComponent<MenuMusic>();
        tunes.clips = MenuTunes(runtime);
        var controller = new GameObject("MenuController").AddComponent<MenuController>();
        controller.dailyReward = controller.GameObject.AddComponent<DailyReward>();
    }

    /// <summary>The menu's camera and its background picture, in the scene being built.</summary>
    public static void BuildBackdrop()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera2D>();
        camera.OrthographicSize = GameSceneBuilder.CameraSize;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var bg = new GameObject("Background").AddComponent<SpriteRenderer>();
        var backgrounds = MatchArt.Backgrounds;
        bg.Sprite = backgrounds.Length > 0 ? backgrounds[0] : null;
        bg.Size = new Vector2(camera.HalfWidth * 2f, camera.HalfHeight * 2f);
        bg.SortingOrder = -100;
    }

    private static AudioClip[] MenuTunes(Runtime runtime)
    {
        var clips = runtime.AudioClips;
        AudioClip Get(string name, int[] notes)
        {
            if (clips.Get(name) is { } clip)
            {
                return clip;
            }

            var made = Tunes.Loop(name, notes, 112f);
            clips.Register(name, made);
            return made;
        }

        return [Get("menu-theme-a", Tunes.MenuThemeA), Get("menu-theme-b", Tunes.MenuThemeB)];
    }
}
