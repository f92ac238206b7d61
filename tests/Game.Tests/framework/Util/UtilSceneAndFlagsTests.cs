/*
 * Covers the rating flags, seeded shuffling, hiding renderers by tag and the small list helpers.
 * Where a helper has a side effect, the test looks for it in the fixture's runtime: in its
 * preferences, its random generator, its scene objects or its log. The generator and the scene
 * must be set up on that runtime before the helper is called.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Randomness;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Tests.Framework.Util;

public sealed class UtilSceneAndFlagsTests : IDisposable
{
    private readonly FrameworkFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    [Theory]
    [InlineData("_LevelJumpToClose")]
    [InlineData("_GameDurationJumpToClose")]
    [InlineData("_LevelFirstGuide")]
    [InlineData("_GameDurationFirstGuide")]
    public void Rating_flags_are_open_until_set_under_the_games_name(string suffix)
    {
        // The casts in the first arm give the tuple its delegate types, which bare method groups
        // cannot supply. The last arm serves the remaining suffix, so a new suffix needs an arm of
        // its own.
        var (update, get) = suffix switch
        {
            "_LevelJumpToClose" => ((Action)Game.Framework.Util.UpdateLevelJumpToClose, (Func<bool>)Game.Framework.Util.GetLevelJumpToClose),
            "_GameDurationJumpToClose" => (Game.Framework.Util.UpdateGameDurationJumpToClose, Game.Framework.Util.GetGameDurationJumpToClose),
            "_LevelFirstGuide" => (Game.Framework.Util.UpdateLevelFirstGuide, Game.Framework.Util.GetLevelFirstGuide),
            _ => (Game.Framework.Util.UpdateGameDurationFirstGuide, Game.Framework.Util.GetGameDurationFirstGuide),
        };
        // The getter reads as "still open": it is true while nothing is stored and turns false
        // once the update writes 1.
        Assert.True(get());
        update();
        Assert.False(get());
        Assert.Equal(1, _fx.Runtime.Prefs.GetInt("ArenaDeck" + suffix, 0));
        // The flag goes straight to the runtime's preferences and leaves no key with
        // PlayerPrefsMgr.
        Assert.Empty(PlayerPrefsMgr.IntKeys);
    }

    [Fact]
    public void Shuffles_use_the_engines_seeded_generator_so_two_in_a_row_differ()
    {
        _fx.Runtime.SetRandom(new SeededRandom(7));
        var a = Enumerable.Range(0, 20).ToList();
        var b = Enumerable.Range(0, 20).ToList();
        Game.Framework.Util.Shuffle(a);
        // Both calls draw from the same generator, so the second continues the sequence and gets
        // another order.
        Game.Framework.Util.Shuffle(b);
        Assert.NotEqual(a, b);
        // Sorting gives 0 to 19 again, so no element was lost or doubled.
        Assert.Equal(Enumerable.Range(0, 20), a.Order());

        var again = Enumerable.Range(0, 20).ToList();
        // A new generator with the same seed replays the first shuffle.
        Game.Framework.Util.Shuffle(again, new SeededRandom(7));
        Assert.Equal(a, again);
    }

    [Fact]
    public void Hiding_by_tag_turns_off_the_renderer_or_logs_the_missing_tag()
    {
        _fx.Runtime.Scenes.Register("S", _ =>
        {
            var parent = new GameObject("parent");
            var child = new GameObject("child", parent.Transform) { Tag = "Ground" };
            child.AddComponent<SpriteRenderer>();
        });
        // The objects are made in the registered callback, so the scene has to load before a tag
        // can be found.
        _fx.Runtime.Scenes.LoadScene("S");

        Game.Framework.Util.HideMeshRenderByTag("Ground");
        // The object itself can still be found; only its renderer is switched off.
        Assert.False(_fx.Runtime.FindObject("child")!.GetComponent<SpriteRenderer>()!.Enabled);
        Game.Framework.Util.HideMeshRenderByTag("Sky");
        Assert.True(_fx.Log.Contains("HideMeshRenderByTag, not found tag:Sky"));
    }

    [Fact]
    public void Lists_print_with_their_brackets()
    {
        Assert.Equal("null", Game.Framework.Util.ListToStr<int>(null));
        Assert.Equal("[1,2.5,null]", Game.Framework.Util.ListToStr(new object?[] { 1, 2.5, null }));
        // The 1 picks the second element of each row, and a row that is too short leaves an empty
        // place.
        Assert.Equal("[b, , d]", Game.Framework.Util.List2ToStr(new[] { new[] { "a", "b" }, new[] { "c" }, new[] { "x", "d" } }, 1));
        Assert.True(Game.Framework.Util.HasArrayKey(new[] { 1, 5 }, 5));
        Assert.True(Game.Framework.Util.EqualsIgnoreCase("Abc", "aBC"));
    }
}
