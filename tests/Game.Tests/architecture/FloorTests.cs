namespace ArenaDeck.Game.Tests.Architecture;

/// <summary>
/// The game stands on floors that depend one way: a file never names a type declared on a floor above its own.
/// Where a lower floor needs something from above, it owns an interface and the floor above implements it.
/// </summary>
public sealed class FloorTests
{
    /// <summary>Where each file stands, by the longest matching path prefix under src/Game.</summary>
    private static readonly (string Prefix, Floor Floor)[] Map =
    [
        ("framework/", Floor.FrameworkCore),
        ("sdk/", Floor.Services),
        ("account/", Floor.Services),
        ("framework/Boot/", Floor.FrameworkRoot),
        ("framework/Root/", Floor.FrameworkRoot),
        ("progress/", Floor.Progress),
        ("fight/", Floor.Fight),
        ("match/", Floor.Match),
        ("progress/boot/", Floor.Shell),
        ("progress/menu/", Floor.Shell),
        ("progress/reward/", Floor.Shell),
        ("progress/GameScenes.cs", Floor.Shell),

        // Test scenes and demo drivers compose the lower floors for a look at them, as the menus do.
        ("framework/Boot/FrameworkTestDialog.cs", Floor.Shell),
        ("framework/Boot/FrameworkTestDriver.cs", Floor.Shell),
        ("framework/Boot/FrameworkTestScene.cs", Floor.Shell),
        ("fight/FighterDemoDriver.cs", Floor.Shell),
        ("fight/FighterTestScene.cs", Floor.Shell),
        ("fight/weapons/WeaponDemoDriver.cs", Floor.Shell),
        ("fight/weapons/WeaponTestScene.cs", Floor.Shell),
        ("match/panels/PanelTestScene.cs", Floor.Shell),
    ];

    /// <summary>
    /// Upward references that were there when this test was written, as "file: Type". This list may only shrink:
    /// break a cycle with a port owned by the lower floor, then delete its lines here.
    /// </summary>
    private static readonly string[] KnownUpward =
    [
        "account/UserLoginObj.cs: SPlayer",
        "framework/Audio/SAudioManager.cs: SPlayer",
        "framework/Data/SDataManager.cs: SPlayer",
        "framework/Dialogs/SDialog.cs: SPlayer",
        "framework/Dialogs/SDialogManager.cs: SPlayer",
        "framework/Localisation/LanguageMgr.cs: Sdk",
        "framework/Presenters/Presenter.cs: SPlayer",
        "framework/Toasts/BigTips.cs: SPlayer",
        "framework/Util/Util.Logging.cs: SdkLog",
        "framework/Util/Util.RatingFlags.cs: GameConfigSource",
        "match/panels/PanelDeathMatchEnd.cs: GameScenes",
        "match/panels/PanelDeathMatchEnd.cs: Loading",
        "match/panels/PanelDeathMatchStart.cs: GameScenes",
        "match/panels/PanelDeathMatchStart.cs: Loading",
        "match/panels/PanelEndGame.cs: GameScenes",
        "match/panels/PanelEndGame.cs: Loading",
        "match/panels/PanelPause.cs: GameScenes",
        "match/panels/PanelPause.cs: Loading",
        "match/scene/GameSceneBuilder.cs: GameScenes",
        "progress/AccountLink.cs: IAccountDialogOpener",
        "progress/AccountLink.cs: MenuSeams",
    ];

    public enum Floor
    {
        FrameworkCore,
        Services,
        FrameworkRoot,
        Progress,
        Fight,
        Match,
        Shell,
    }

    [Fact]
    public void No_file_names_a_type_from_a_floor_above_it()
    {
        KnownList.Check(UpwardReferences(), KnownUpward, "New upward references (give the lower floor a port instead)");
    }

    [Theory]
    [InlineData("fight/Gun.cs", Floor.Fight)]
    [InlineData("fight/FighterTestScene.cs", Floor.Shell)]
    [InlineData("framework/Util/DeviceClock.cs", Floor.FrameworkCore)]
    [InlineData("framework/Boot/GameBoot.cs", Floor.FrameworkRoot)]
    [InlineData("progress/GameData.cs", Floor.Progress)]
    [InlineData("progress/menu/shop/PanelShop.cs", Floor.Shell)]
    [InlineData("sdk/bridge/android/Any.cs", Floor.Services)]
    public void A_file_stands_on_the_floor_of_its_longest_prefix(string path, Floor floor) => Assert.Equal(floor, FloorOf(path));

    [Fact]
    public void The_scan_sees_an_upward_reference_in_code_but_not_in_comments_strings_or_member_names()
    {
        const string source = """
            // GameController in a comment
            var text = "GameController in a string";
            var c = '"';
            thing.GameController = 1;
            public static bool GameController(int round) => round > 0;
            var controller = GameController.Instance;
            """;
        var names = GameSources.Names(GameSources.StripLiterals(source)).ToList();

        Assert.Single(names, n => n == "GameController");
    }

    [Theory]
    [InlineData("using ArenaDeck.Engine.Ui;", "UiController", false)]
    [InlineData("using ArenaDeck.Game.Match;", "UiController", true)]
    [InlineData("", "Match.UiController", true)]
    [InlineData("", "ArenaDeck.Game.Match.UiController", true)]
    [InlineData("", "Other.UiController", false)]
    public void The_scan_binds_a_name_only_where_the_files_namespace_or_usings_reach_its_declaration(string usings, string written, bool bound)
    {
        SourceFile[] files =
        [
            GameSources.Parse("match/panels/UiController.cs", "namespace ArenaDeck.Game.Match;\npublic sealed class UiController { }"),
            GameSources.Parse("fight/ports/SceneRoster.cs", "namespace ArenaDeck.Game.Fight;\npublic sealed class SceneRoster { }"),
        ];
        var user = GameSources.Parse("fight/Player.cs", $"{usings}\nnamespace ArenaDeck.Game.Fight;\npublic sealed class Player {{ private {written}? _c; private SceneRoster? _r; }}");

        var uses = new TypeIndex([.. files, user]).UsesOf(user).Select(u => u.Name).ToList();

        Assert.Equal(bound, uses.Contains("UiController"));
        Assert.Contains("SceneRoster", uses);
    }

    [Fact]
    public void The_scan_takes_top_level_types_only_since_nested_ones_are_named_through_their_outer_type()
    {
        const string source = """
            namespace ArenaDeck.Game.Fight;
            public sealed class Outer
            {
                public enum Inner { A }
            }
            public readonly record struct Pair(int A);
            public delegate void Landed(int frame);
            """;

        Assert.Equal(["Outer", "Pair", "Landed"], GameSources.DeclaredTypes(source));
    }

    private static IEnumerable<string> UpwardReferences()
    {
        var files = GameSources.Files().Select(GameSources.Read).ToList();
        var index = new TypeIndex(files);
        foreach (var file in files)
        {
            var floor = FloorOf(file.Path);
            foreach (var (name, declaredIn) in index.UsesOf(file))
            {
                // A name declared on several floors is taken at its lowest, so the scan never blames a use of the lower one.
                if (declaredIn.Min(FloorOf) > floor)
                {
                    yield return $"{file.Path}: {name}";
                }
            }
        }
    }

    private static Floor FloorOf(string path) =>
        Map.Where(rule => path.StartsWith(rule.Prefix, StringComparison.Ordinal)).MaxBy(rule => rule.Prefix.Length).Floor;
}
