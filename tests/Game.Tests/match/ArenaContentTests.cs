/*
 * Checks arenas in two ways: the content files are loaded through the catalogue and held to rules
 * about spawn points and hazards, and a small arena in a string is parsed and validated, first
 * intact and then with one fragment changed. Mistakes of form must fail while parsing, and
 * mistakes of meaning must come back as messages from the validator. The tutorial is kept out of
 * the catalogue's arena list, so tests over all content append it.
 */
using ArenaDeck.Game.Match;

namespace ArenaDeck.Game.Tests.Match;

public class ArenaContentTests
{
    /// <summary>
    /// Content is read from beside the test binaries, so the files must be copied there by the
    /// build.
    /// </summary>
    private static readonly string ContentRoot = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// These are compared with each hazard's TypeName. A new kind is not checked for use until it
    /// is added here.
    /// </summary>
    private static readonly string[] HazardTypes =
    [
        "DropPlatform", "ForceField", "ItsRainingCube", "Laserbeam", "MapPlatformMovingPro",
        "MapSpecialRotator", "PlatformFloatingPro", "ShowRope", "CheckPlayerOutOfBounds",
    ];

    [Fact]
    public void Every_arena_file_loads_and_validates()
    {
        var catalogue = ArenaCatalogue.Load(ContentRoot);
        Assert.InRange(catalogue.Arenas.Count, 6, 10);
        Assert.Equal("tutorial", catalogue.Tutorial.name);
        Assert.DoesNotContain(catalogue.Tutorial, catalogue.Arenas);

        // Comparing sorted names catches both a file that the catalogue does not list and a listed
        // arena without a file. "arenas" is left out because it is not an arena itself.
        var files = Directory.GetFiles(Path.Combine(ContentRoot, ArenaCatalogue.Folder), "*.json")
            .Select(Path.GetFileNameWithoutExtension)
            .Where(n => n != "arenas")
            .Order(StringComparer.Ordinal);
        var listed = catalogue.Arenas.Select(a => a.name).Append(catalogue.Tutorial.name).Order(StringComparer.Ordinal);
        Assert.Equal(files, listed);
    }

    [Fact]
    public void The_human_never_spawns_straight_below_or_above_another_fighter()
    {
        // A fighter spawned on the same column shoots the human before a player can react.
        var catalogue = ArenaCatalogue.Load(ContentRoot);
        foreach (var arena in catalogue.Arenas.Append(catalogue.Tutorial))
        {
            var human = arena.spawnPoints[0];
            // Index 0 is the human's spawn point, so the comparison starts at 1.
            for (var i = 1; i < arena.spawnPoints.Count; i++)
            {
                // Only the distance across counts. With the human at x = -4, a fighter at -2 is 2
                // away and fails at any height, while one at 0 just passes.
                var dx = MathF.Abs(arena.spawnPoints[i].X - human.X);
                Assert.True(dx >= 4f, $"{arena.name}: spawn point {i} is {dx} from the human's spawn across");
            }
        }
    }

    [Fact]
    public void No_fighter_spawns_on_a_damaging_block()
    {
        // A fighter dropped onto a saw or a thorn spike is hurt before the round has begun.
        var catalogue = ArenaCatalogue.Load(ContentRoot);
        foreach (var arena in catalogue.Arenas.Append(catalogue.Tutorial))
        {
            foreach (var block in arena.blocks.Where(b => b.damage != null))
            {
                for (var i = 0; i < arena.spawnPoints.Count; i++)
                {
                    var p = arena.spawnPoints[i];
                    // The gap is measured from the block's edge: a block 2 wide at x = 0 and a
                    // spawn at 1.5 leave 0.5. A negative gap means the point lies within the
                    // block's span. Both gaps must be small to fail, so a spawn high above a saw
                    // is accepted.
                    var dx = MathF.Abs(p.X - block.position.X) - (block.size.X / 2f);
                    var dy = MathF.Abs(p.Y - block.position.Y) - (block.size.Y / 2f);
                    Assert.False(dx < 0.8f && dy < 1.5f, $"{arena.name}: spawn point {i} stands on '{block.name}'");
                }
            }
        }
    }

    [Fact]
    public void Every_hazard_kind_is_used_by_some_arena()
    {
        var catalogue = ArenaCatalogue.Load(ContentRoot);
        var used = catalogue.Arenas.Append(catalogue.Tutorial).SelectMany(a => a.hazards).Select(h => h.TypeName).ToHashSet();
        // The check runs one way only: a hazard in the content that is missing from the list above
        // does not fail it.
        Assert.All(HazardTypes, t => Assert.Contains(t, used));
    }

    /// <summary>
    /// The fault tests find and replace pieces of this text literally, so a change of spacing or
    /// order here must be repeated in their rows. Each hazard has just what the validator asks of
    /// it, such as the kinematic body under the DropPlatform.
    /// </summary>
    private const string Minimal = """
        {
          "name": "probe",
          "spawnPoints": [[-4, 0], [4, 0], [-2, 2], [2, 2]],
          "blocks": [
            { "name": "floor", "position": [0, -2], "size": [20, 1] },
            { "name": "drop", "position": [0, 3], "size": [3, 0.5], "body": "kinematic" },
            { "name": "laser", "position": [0, 8], "size": [1, 1], "angle": 180,
              "children": [ { "name": "muzzle", "position": [0, 0.6], "collider": false },
                            { "name": "end", "position": [0, 3], "collider": false } ] }
          ],
          "hazards": [
            { "type": "DropPlatform", "on": "drop" },
            { "type": "Laserbeam", "on": "laser", "start": "laser/muzzle", "end": "laser/end" }
          ],
          "events": { "onDoneTweenShow": ["laser.TurnOn"], "onStartTweenHide": ["laser.TurnOff"] }
        }
        """;

    [Fact]
    public void A_well_formed_arena_has_no_faults()
    {
        var arena = ArenaCatalogue.Parse(Minimal);
        Assert.Empty(ArenaValidator.Validate(arena));
        Assert.Equal("Arena/probe", arena.TemplateName);
        // The path leads to the child block, whose position stays relative to its parent: (0,
        // 0.6), without the laser's own (0, 8) or its angle of 180.
        Assert.Equal(new System.Numerics.Vector2(0, 0.6f), arena.Find("laser/muzzle")!.position);
    }

    /// <summary>
    /// Each row holds the text to find, its replacement and part of the expected message. One
    /// change may cause several errors: renaming "drop" to "floor" also leaves the DropPlatform
    /// without its block. The test therefore looks for one matching message and ignores the rest.
    /// </summary>
    public static TheoryData<string, string, string> Faults => new()
    {
        { "\"spawnPoints\": [[-4, 0], [4, 0], [-2, 2], [2, 2]]", "\"spawnPoints\": [[-4, 0], [4, 0], [-2, 2]]", "at least 4 spawn points" },
        { "[2, 2]]", "[2, 200]]", "spawn point 3 lies outside the grid" },
        { "\"on\": \"drop\"", "\"on\": \"nowhere\"", "DropPlatform is on 'nowhere'" },
        { "\"laser.TurnOn\"", "\"laser.Explode\"", "'laser.Explode' names no hazard method" },
        { "\"laser.TurnOn\"", "\"floor.TurnOn\"", "'floor.TurnOn' names no hazard method" },
        { "\"end\": \"laser/end\"", "\"end\": \"laser/gone\"", "end 'laser/gone' is not in the arena" },
        { "\"size\": [3, 0.5], \"body\": \"kinematic\"", "\"size\": [3, 0.5]", "kinematic body" },
        { "{ \"type\": \"DropPlatform\", \"on\": \"drop\" }", "{ \"type\": \"ForceField\", \"on\": \"floor\" }", "box trigger and a kinematic body" },
        { "\"size\": [20, 1]", "\"size\": [20, 0]", "'floor' has a collider but no positive size" },
        { "\"name\": \"drop\"", "\"name\": \"floor\"", "two blocks are named 'floor'" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Faults_are_named(string from, string to, string message)
    {
        // Replace returns the text unchanged when nothing matches, so without this check an
        // outdated row would validate the intact arena and fail with a misleading result.
        Assert.Contains(from, Minimal, StringComparison.Ordinal);
        var arena = ArenaCatalogue.Parse(Minimal.Replace(from, to, StringComparison.Ordinal));
        var errors = ArenaValidator.Validate(arena);
        Assert.Contains(errors, e => e.Contains(message, StringComparison.Ordinal));
    }

    /// <summary>
    /// An unknown hazard type, a misspelt member and a point with three numbers are all refused by
    /// Parse, before the validator sees them. ThrowsAny also accepts types derived from
    /// JsonException.
    /// </summary>
    [Theory]
    [InlineData("\"hazards\": [", "\"hazards\": [ { \"type\": \"Teleporter\", \"on\": \"floor\" },")]
    [InlineData("\"angle\": 180", "\"angel\": 180")]
    [InlineData("[0, -2]", "[0, -2, 5]")]
    public void Unknown_hazards_members_and_bad_points_fail_to_parse(string from, string to) =>
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => ArenaCatalogue.Parse(Minimal.Replace(from, to, StringComparison.Ordinal)));
}
