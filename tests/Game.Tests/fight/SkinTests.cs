/*
 * Checks how a fighter chooses its skin and colours, and how its health bar and name follow it on
 * screen. The skin tests build a FightScene, add a GameFollowData catalogue and call
 * SetCharacterSkin by hand, then read the outcome from skinHandler. Whatever steers the choice
 * (static GameData.CurrentSkinId, game mode, drawn ids, AI flag) has to be set before that call.
 * The last test needs no catalogue; it runs frames with a camera instead.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Tests.Fight;

public sealed class SkinTests
{
    [Fact]
    public void The_human_wears_the_equipped_skin_and_its_eye()
    {
        using var scene = new FightScene();
        var catalogue = new GameObject("Catalogue").AddComponent<GameFollowData>();
        GameData.CurrentSkinId = 3;
        var p = scene.Fighter(new Vector3(0f, 5f, 0f));
        p.skinHandler!.SetCharacterSkin();
        var skin = catalogue.skinList[3].connectedSkin!;
        Assert.Same(skin, p.skinHandler.skin);
        Assert.Same(catalogue.eyes[skin.eye], p.skinHandler.eyeStyle);
        Assert.Equal(Color.FromHex(skin.skinColor), p.skinHandler.ColorForParts);
        Assert.Equal(p.skinHandler.ColorForParts, p.skinHandler.headSr!.Color);
    }

    [Theory]
    [InlineData(GameMode.Survival)]
    [InlineData(GameMode.SandBox)]
    public void Computer_fighters_never_draw_the_first_skin(GameMode mode)
    {
        using var scene = new FightScene(seed: 3);
        var catalogue = new GameObject("Catalogue").AddComponent<GameFollowData>();
        catalogue.playingGameMode = mode;
        var p = scene.Fighter(new Vector3(0f, 5f, 0f), id: 1);
        p.AI = true;
        // The set collapses repeated draws, so its count is the number of different skins seen in
        // sixty calls.
        var drawn = new HashSet<CharacterSkin>();
        for (var i = 0; i < 60; i++)
        {
            p.skinHandler!.SetCharacterSkin();
            drawn.Add(p.skinHandler.skin!);
        }

        Assert.DoesNotContain(catalogue.skinList[0].connectedSkin!, drawn);
        // At least four different skins must turn up; a handler stuck on one allowed skin would
        // pass the check above but fail here.
        Assert.True(drawn.Count > 3);
    }

    [Fact]
    public void Death_match_opponents_wear_the_drawn_skins()
    {
        using var scene = new FightScene();
        var catalogue = new GameObject("Catalogue").AddComponent<GameFollowData>();
        catalogue.playingGameMode = GameMode.DeathMatch;
        catalogue.Player2SkinID = 4;
        catalogue.Player3SkinID = 6;
        // Fighter ids count from zero and the catalogue fields from one, so id 1 reads
        // Player2SkinID (4) and id 2 reads Player3SkinID (6).
        var one = scene.Fighter(new Vector3(0f, 5f, 0f), id: 1);
        var two = scene.Fighter(new Vector3(3f, 5f, 0f), id: 2);
        one.AI = two.AI = true;
        one.skinHandler!.SetCharacterSkin();
        two.skinHandler!.SetCharacterSkin();
        Assert.Same(catalogue.skinList[4].connectedSkin, one.skinHandler.skin);
        Assert.Same(catalogue.skinList[6].connectedSkin, two.skinHandler.skin);
        Assert.Equal(-1, scene.Fighter(Vector3.Zero).skinHandler!.SetBossSkin());
    }

    /// <summary>
    /// Slots 2 and 3 expect the same colour. The channels are bytes over 255, for example 240 / 255
    /// = 0.9411765.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 0.9411765f, 1f)]
    [InlineData(1, 1f, 0.06666667f, 0f)]
    [InlineData(2, 0f, 0.5372549f, 0.011764706f)]
    [InlineData(3, 0f, 0.5372549f, 0.011764706f)]
    public void Default_skins_take_the_colour_of_their_roster_slot(int id, float r, float g, float b)
    {
        using var scene = new FightScene();
        new GameObject("Catalogue").AddComponent<GameFollowData>();
        GameData.CurrentSkinId = 0;
        var p = scene.Fighter(new Vector3(0f, 5f, 0f), id: id);
        p.skinHandler!.SetCharacterSkin();
        Assert.Equal(new Color(r, g, b), p.skinHandler.ColorForParts);
        var legs = p.GameObject.GetComponentsInChildren<LegRenderer>();
        // Legs carry the slot colour darkened or lightened by their own shade value, while the
        // landing parts below take it unchanged.
        Assert.All(legs, l => Assert.Equal(FighterSprites.Shade(new Color(r, g, b), l.shade), l.line!.StartColor));
        Assert.All(p.landParts, d => Assert.Equal(new Color(r, g, b), d.StartColor));
    }

    [Fact]
    public void The_bar_and_name_float_over_the_fighter_and_hide_with_it()
    {
        using var scene = new FightScene();
        FightCamera.Create(scene.Runtime);
        var p = scene.Fighter(new Vector3(2f, 3f, 0f));
        p.nameAI = "Rook";
        scene.Frames(2);
        var overlay = p.GetComponent<FighterOverlay>()!;
        Assert.Equal("Rook", overlay.nameLabel!.Text);
        var camera = Camera2D.Main!;
        // The expected spot starts at the Visual child, goes up by overlay.height in world units,
        // and is then projected through the main camera into widget space. That is why a camera is
        // created before the frames run.
        var expected = Engine.Widgets.WidgetRoot.ScreenToRoot(camera.WorldToScreen(p.GameObject.Transform.Find("Visual")!.Position + new Vector3(0f, overlay.height, 0f)));
        Assert.Equal(expected.X, overlay.Group!.Transform.LocalPosition.X, 1);
        Assert.True(overlay.Group.Transform.LocalPosition.Y > 0f);

        p.health = p.maxHealth * 0.25f;
        // Writing health directly is followed by raising the change event by hand, and the bar
        // then gets two seconds to reach a quarter.
        p.healthHandler.onHealthChange.Invoke();
        scene.Seconds(2f);
        Assert.Equal(0.25f, overlay.hp!.FillAmount, 2);

        p.GameObject.SetActive(false);
        // No frame runs after SetActive, so the overlay has to hide as a direct result of the
        // deactivation.
        Assert.False(overlay.Group.ActiveSelf);
    }
}
