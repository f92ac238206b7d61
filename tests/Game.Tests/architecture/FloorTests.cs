/*
 * Holds the game's sources to their layering by reading them as text. GameSources blanks comments
 * and literals, TypeIndex finds which files declare the types a file names, and Map and Folder
 * turn paths into floors and folders. Two checks rest on this: UpwardReferences compares floors
 * and passes its finds to KnownList, while the folder graph goes through FindCycle. The other
 * tests feed small samples to the scan, the path map and the cycle search, so that the real checks
 * do not pass merely because the scan sees nothing.
 */
using Xunit.Abstractions;

namespace ArenaDeck.Game.Tests.Architecture;

/// <summary>
/// The game stands on floors that depend one way: a file never names a type declared on a floor above its own.
/// Where a lower floor needs something from above, it owns an interface and the floor above implements it.
/// </summary>
public sealed class FloorTests(ITestOutputHelper output)
{
    /// <summary>Where each file stands: one folder per floor under src/Game, from the bottom.</summary>
    private static readonly (string Prefix, Floor Floor)[] Map =
    [
        ("framework/", Floor.FrameworkCore),
        ("sdk/", Floor.Services),
        ("account/", Floor.Services),
        ("root/", Floor.FrameworkRoot),
        ("progress/", Floor.Progress),
        ("fight/", Floor.Fight),
        ("match/", Floor.Match),
        ("shell/", Floor.Shell),
    ];

    /// <summary>
    /// Upward references that were there when this test was written, as "file: Type". This list may only shrink:
    /// break a cycle with a port owned by the lower floor, then delete its lines here.
    /// </summary>
    private static readonly string[] KnownUpward =
    [
    ];

    /// <summary>
    /// The order of the members is the rule itself: floors are compared by their numeric value,
    /// from FrameworkCore at 0 up to Shell at 6. A new floor belongs at its height, not at the end.
    /// </summary>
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
        // The check works both ways: an upward reference missing from the list fails, and so does
        // a listed one that no longer exists.
        KnownList.Check(UpwardReferences(), KnownUpward, "New upward references (give the lower floor a port instead)");
    }

    [Theory]
    [InlineData("fight/Gun.cs", Floor.Fight)]
    [InlineData("shell/scenes/FighterTestScene.cs", Floor.Shell)]
    [InlineData("framework/Util/DeviceClock.cs", Floor.FrameworkCore)]
    [InlineData("root/GameBoot.cs", Floor.FrameworkRoot)]
    [InlineData("progress/GameData.cs", Floor.Progress)]
    [InlineData("shell/menu/shop/PanelShop.cs", Floor.Shell)]
    [InlineData("sdk/bridge/android/Any.cs", Floor.Services)]
    public void A_file_stands_on_the_floor_of_its_folder(string path, Floor floor) => Assert.Equal(floor, FloorOf(path));

    [Fact]
    public void Every_file_stands_in_the_folder_of_a_floor()
    {
        // FloorOf throws for a path that no prefix matches, so this test names such files in a
        // readable message.
        var outside = GameSources.Files().Where(path => !Map.Any(rule => path.StartsWith(rule.Prefix, StringComparison.Ordinal))).ToList();

        Assert.True(outside.Count == 0, "Files outside every floor's folder (add the folder to the map):\n" + string.Join("\n", outside));
    }

    /// <summary>
    /// Stricter than the floor check between folders that share a floor: sdk and account are both
    /// Services, so references in both directions pass there but form a cycle here.
    /// </summary>
    [Fact]
    public void The_floor_folders_depend_on_each_other_without_a_cycle()
    {
        var files = GameSources.Files().Select(GameSources.Read).ToList();
        var index = new TypeIndex(files);
        // Sorted by ordinal, so the printed graph and the cycle that is reported first stay the
        // same from run to run.
        var edges = new SortedDictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        foreach (var file in files)
        {
            var from = Folder(file.Path);
            // Every folder gets an entry, even one that uses nothing, so it still shows in the
            // printed graph.
            var to = edges.TryGetValue(from, out var set) ? set : edges[from] = new SortedSet<string>(StringComparer.Ordinal);
            foreach (var (_, declaredIn) in index.UsesOf(file))
            {
                // References within a folder are dropped, as they would count as a loop of one. A
                // name declared in several folders adds an edge to each of them, unlike the floor
                // check, which takes the lowest.
                to.UnionWith(declaredIn.Select(Folder).Where(folder => folder != from));
            }
        }

        var graph = string.Join("\n", edges.Select(e => $"{e.Key} -> {string.Join(", ", e.Value)}"));
        output.WriteLine(graph);
        var cycle = FindCycle(edges);
        Assert.True(cycle == null, "The folders form a cycle: " + string.Join(" -> ", cycle ?? []) + "\n" + graph);
    }

    /// <summary>
    /// In the last case b has no edges of its own and is left as a dead end; then c leads to
    /// itself. The answer is "c c", without the a that only led there.
    /// </summary>
    [Theory]
    [InlineData("a>b b>c", null)]
    [InlineData("a>b b>c c>a", "a b c a")]
    [InlineData("a>b a>c c>c", "c c")]
    public void The_cycle_search_finds_a_loop_through_any_number_of_folders(string edgeList, string? expected)
    {
        var edges = new SortedDictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        foreach (var pair in edgeList.Split(' ').Select(e => e.Split('>')))
        {
            (edges.TryGetValue(pair[0], out var set) ? set : edges[pair[0]] = new SortedSet<string>(StringComparer.Ordinal)).Add(pair[1]);
        }

        Assert.Equal(expected, FindCycle(edges) is { } cycle ? string.Join(' ', cycle) : null);
    }

    [Fact]
    public void The_scan_sees_an_upward_reference_in_code_but_not_in_comments_strings_or_member_names()
    {
        // Each line but the last holds a trap: a comment, a string, a quote character that must
        // not open a string, a member access and a method declaration. Only the use before
        // .Instance may count.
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

    /// <summary>
    /// "Match.UiController" binds because the user's enclosing namespace ArenaDeck.Game completes
    /// it to ArenaDeck.Game.Match. The full name binds through the global namespace, and "Other"
    /// matches no declaring namespace.
    /// </summary>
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
        // A control: SceneRoster shares Player's namespace and must be found in every case,
        // otherwise a scan that finds nothing would satisfy the cases that expect no binding.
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

        // The namespace has no braces, so top level is brace depth 0 and Inner, at depth 1, is
        // left out. Delegates are matched separately and come after the other types, whatever
        // their place in the source.
        Assert.Equal(["Outer", "Pair", "Landed"], GameSources.DeclaredTypes(source));
    }

    /// <summary>
    /// Yields entries as "file: Type", the form KnownUpward uses. The index is built from all files
    /// before any is checked, since a file may name a type declared in a later one.
    /// </summary>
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

    /// <summary>
    /// Takes the first segment only: "match/panels/UiController.cs" gives "match", and a file
    /// directly under the root gives ".".
    /// </summary>
    private static string Folder(string path) => path.Contains('/', StringComparison.Ordinal) ? path[..path.IndexOf('/', StringComparison.Ordinal)] : ".";

    /// <summary>A path that returns to its start, first node repeated at the end; null when the graph has none.</summary>
    private static List<string>? FindCycle(IReadOnlyDictionary<string, SortedSet<string>> edges)
    {
        // A depth-first search shared by all starts: done holds each node whose visit has begun,
        // path only the chain from the start to the current node.
        var done = new HashSet<string>(StringComparer.Ordinal);
        var path = new List<string>();
        foreach (var start in edges.Keys)
        {
            if (Visit(start) is { } cycle)
            {
                return cycle;
            }
        }

        return null;

        List<string>? Visit(string node)
        {
            // This must come before the check of done: a node on the path is in done as well, so
            // the other order would return null for every loop.
            var onPath = path.IndexOf(node);
            if (onPath >= 0)
            {
                // Cuts off the nodes that only led to the loop: with a, b, c on the path and b
                // reached again, the result is b, c, b.
                return [.. path.Skip(onPath), node];
            }

            // Reached before and no longer on the path, so everything behind it was searched
            // without finding a loop.
            if (!done.Add(node))
            {
                return null;
            }

            path.Add(node);
            foreach (var next in edges.TryGetValue(node, out var targets) ? targets : [])
            {
                if (Visit(next) is { } cycle)
                {
                    return cycle;
                }
            }

            // Taken off on the way back, so a second route to the same node is not mistaken for a
            // loop: with a>b, a>c, b>d and c>d, d is met twice but there is no cycle.
            path.RemoveAt(path.Count - 1);
            return null;
        }
    }

    /// <summary>
    /// The longest matching prefix wins, so a subfolder could be mapped to another floor than its
    /// parent. With no match MaxBy throws, because the tuple is a value type and has no null to
    /// return.
    /// </summary>
    private static Floor FloorOf(string path) =>
        Map.Where(rule => path.StartsWith(rule.Prefix, StringComparison.Ordinal)).MaxBy(rule => rule.Prefix.Length).Floor;
}
