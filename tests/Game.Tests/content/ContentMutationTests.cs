/*
 * Damages one content file at a time and runs the loader that reads it. Cases pairs every path in
 * Loaders with seeds 1 to 40. For each pair the theory writes a mutated copy into a temp content
 * root, adds the other JSON files undamaged, and checks that any error is a ContentException
 * naming the file. A separate fact loads the untouched files, so a failure under damage can be put
 * down to the damage.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Tests.Content;

/// <summary>
/// Seeded damage to every data file the game needs at start: each loader either accepts the file or refuses it
/// with the one content error, whose message starts with the file's path. A null reference, an index error or any
/// other exception is a loader that trusted its file.
/// </summary>
public sealed class ContentMutationTests : IDisposable
{
    /// <summary>
    /// Keys are paths relative to the content root, written with forward slashes, and serve both as
    /// test data and as lookup keys. The weapon loader takes its card effects from the real content
    /// root, so only the weapon file comes from the damaged one. An arena file has no loader of its
    /// own here and is reached through the catalogue.
    /// </summary>
    private static readonly Dictionary<string, Action<string>> Loaders = new()
    {
        [FighterContent.TuningPath] = root => FighterContent.LoadTuning(root),
        [CatalogueLoader.SkinsPath] = root => CatalogueLoader.LoadSkins(root),
        [FighterContent.EmojisPath] = root => FighterContent.LoadEmojis(root),
        [SoundLibrary.RecipesPath] = root => SoundLibrary.LoadRecipes(root),
        [CameraSettings.Path] = root => CameraSettings.Load(root),
        [CatalogueLoader.CataloguePath] = root => CatalogueLoader.Load(root),
        [CardCatalog.Path] = root => CardCatalog.Load(root),
        [WeaponCatalog.Path] = root => WeaponCatalog.From(ContentFile.Load<WeaponContent>(root, WeaponCatalog.Path), CardCatalog.Load(FightTestRuntime.ContentRoot).EffectTemplates),
        [MatchContent.FilePath] = root => MatchContent.Load(root),
        [ArenaCatalogue.IndexFile] = root => ArenaCatalogue.Load(root),
        ["arenas/windmill.json"] = root => ArenaCatalogue.Load(root),
    };

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("arenadeck-mutation");

    public void Dispose() => _folder.Delete(true);

    /// <summary>
    /// Only the path and the seed go into the test data, so a failing case can be named and rerun
    /// alone. Eleven files times 40 seeds make 440 cases.
    /// </summary>
    public static TheoryData<string, int> Cases()
    {
        var cases = new TheoryData<string, int>();
        foreach (var file in Loaders.Keys)
        {
            for (var seed = 1; seed <= 40; seed++)
            {
                cases.Add(file, seed);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_file_is_accepted_or_refused_with_an_error_naming_it(string file, int seed)
    {
        var path = Path.Combine(_folder.FullName, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var original = File.ReadAllText(Path.Combine(FightTestRuntime.ContentRoot, file));
        // The generator is seeded with the case number, so the same file and seed give the same
        // damage on every run with the same runtime.
        File.WriteAllText(path, Mutate(original, new Random(seed)));
        CopyTheRest(file);

        // Record.Exception catches every exception type, so a null reference reaches the type
        // check below instead of ending the test early.
        var error = Record.Exception(() => Loaders[file](_folder.FullName));

        if (error != null)
        {
            var content = Assert.IsType<ContentException>(error);
            // The arena index may be refused through an arena file it names.
            Assert.StartsWith(file.StartsWith("arenas/", StringComparison.Ordinal) ? "arenas/" : file + ":", content.Message, StringComparison.Ordinal);
            // The message must go on after the path with a reason: "cards.json: " with nothing
            // behind it would fail.
            Assert.Matches(@"^[\w/]+\.json: \S", content.Message);
        }
    }

    [Fact]
    public void The_undamaged_files_all_load()
    {
        foreach (var (_, load) in Loaders)
        {
            load(FightTestRuntime.ContentRoot);
        }
    }

    // One to three structural changes (a value made null, a number, a text, an empty list, a member dropped), or
    // the file cut short.
    private static string Mutate(string json, Random random)
    {
        // About one case in eight is a cut. The length runs from 0 to one less than the full text,
        // so the result may be empty but is not the whole file.
        if (random.Next(8) == 0)
        {
            return json[..random.Next(json.Length)];
        }

        // The options let this parse accept comments and trailing commas in the source file;
        // without them the test itself would throw before any loader ran.
        var node = JsonNode.Parse(json, documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true })!;
        for (var n = random.Next(1, 4); n > 0; n--)
        {
            // The list is rebuilt on every round, because the round before may have removed or
            // replaced whole branches.
            var all = new List<JsonNode>();
            Walk(node, all);
            var target = all[random.Next(all.Count)];
            // Walk doesn't list the root, so a target has a parent to be changed through.
            if (target.Parent is not { } parent)
            {
                continue;
            }

            // Both the replacement and the drop are drawn on every round, even though a drop
            // ignores the replacement. 1e30 is a valid JSON number that doesn't fit an int or a
            // long.
            JsonNode? replacement = random.Next(7) switch
            {
                0 => null,
                1 => JsonValue.Create(-1),
                2 => JsonValue.Create(0),
                3 => JsonValue.Create("x"),
                4 => new JsonArray(),
                5 => new JsonObject(),
                _ => JsonValue.Create(1e30),
            };
            var drop = random.Next(6) == 0;
            if (parent is JsonObject obj)
            {
                // The key is found by reference, since several members can hold equal values and
                // only the chosen node may change.
                var key = obj.First(p => ReferenceEquals(p.Value, target)).Key;
                if (drop)
                {
                    obj.Remove(key);
                }
                else
                {
                    obj[key] = replacement;
                }
            }
            else if (parent is JsonArray array)
            {
                var i = array.IndexOf(target);
                if (drop)
                {
                    array.RemoveAt(i);
                }
                else
                {
                    array[i] = replacement;
                }
            }
        }

        return node.ToJsonString();
    }

    /// <summary>
    /// Collects all descendants depth first, without the node it is called on. A JSON null has no
    /// node object, so it is skipped and can't be picked as a target.
    /// </summary>
    private static void Walk(JsonNode? node, List<JsonNode> all)
    {
        switch (node)
        {
            case JsonObject obj:
                foreach (var (_, child) in obj)
                {
                    if (child != null)
                    {
                        all.Add(child);
                        Walk(child, all);
                    }
                }

                break;
            case JsonArray array:
                foreach (var child in array)
                {
                    if (child != null)
                    {
                        all.Add(child);
                        Walk(child, all);
                    }
                }

                break;
        }
    }

    /// <summary>
    /// Fills the temp root with the other JSON files, since a loader may read more than the damaged
    /// one, as the arena catalogue does.
    /// </summary>
    private void CopyTheRest(string damaged)
    {
        var from = FightTestRuntime.ContentRoot;
        foreach (var source in Directory.GetFiles(from, "*.json", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(from, source);
            // The loader keys use forward slashes while GetRelativePath uses the platform's
            // separator. Without the conversion, Windows would not match nested paths and would
            // overwrite the damaged file with the good one.
            if (relative == damaged.Replace('/', Path.DirectorySeparatorChar))
            {
                continue;
            }

            var target = Path.Combine(_folder.FullName, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(source, target, overwrite: true);
        }
    }
}
