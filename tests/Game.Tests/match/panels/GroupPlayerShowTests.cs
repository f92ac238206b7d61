/*
 * Checks the GroupPlayerShow figure, which previews a fighter's skin, weapons and name inside menu
 * panels. Preview builds a test runtime with the persistent objects and one figure, and each test
 * then calls ShowPlayer and compares the parts with the GameFollowData catalogue. The tests cover
 * a normal loadout, the slot colour of a default skin, the idle animation and ids outside the
 * catalogue.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Game.Tests.Match.Panels;

public class GroupPlayerShowTests
{
    /// <summary>
    /// The persistent objects are made before the figure, and the tests read the catalogue from
    /// them afterwards. The caller owns the returned runtime and has to dispose of it.
    /// </summary>
    private static (FightTestRuntime Test, GroupPlayerShow Show) Preview(int colorSlot = 0)
    {
        var test = new FightTestRuntime();
        GameScenes.EnsurePersistent(test.Runtime);
        var root = UiKit.Root("Root", 100);
        return (test, GroupPlayerShow.Create(root.Transform, "Show", System.Numerics.Vector2.Zero, 300f, colorSlot));
    }

    [Fact]
    public void Shows_the_skin_one_main_hand_and_the_tilted_off_hand_under_its_name()
    {
        var (test, show) = Preview();
        using var _ = test;
        var follow = GameFollowData.Instance!;
        // The arguments after the name are skin, main hand and off hand, each an index into its
        // own catalogue list.
        show.ShowPlayer("Nova", 5, 2, 1);

        Assert.Equal("Nova", show.lbPlayerName!.Text);
        Assert.Same(follow.skinList[5].connectedSkin, show.Skin);
        Assert.Equal(FighterSprites.ParseColor(show.Skin!.skinColor), show.PartColor);
        Assert.Equal(follow.mainHandList.Length, show.mainHand.Length);
        // There is one main-hand object per catalogue weapon, and choosing a weapon means
        // activating just that one; the expected list holds the active indices. The off hand works
        // differently, with a single object whose sprite is swapped.
        Assert.Equal([2], show.mainHand.Select((go, i) => (go, i)).Where(p => p.go.ActiveSelf).Select(p => p.i));
        Assert.Same(show.offHandList[1], show.offHand!.Sprite);
        Assert.Equal(GroupPlayerShow.OffHandAngle, Rotations.AngleZ(show.offHand.Transform.LocalRotation), 3);
        var eye = FighterEye.ShapeOf(follow.eyes[show.Skin.eye], 0.4f);
        Assert.Same(eye.Sclera, show.eye!.Sprite);

        // Showing another loadout replaces the weapon rather than adding one.
        show.ShowPlayer("", 0, 0, 0);
        Assert.Equal([0], show.mainHand.Select((go, i) => (go, i)).Where(p => p.go.ActiveSelf).Select(p => p.i));
    }

    [Fact]
    public void A_default_skin_wears_the_colour_of_its_roster_slot()
    {
        foreach (var slot in new[] { 0, 1, 2 })
        {
            var (test, show) = Preview(slot);
            using var _ = test;
            show.ShowPlayer("", 0, 0, 0);
            Assert.True(show.Skin!.defaultSkin);
            // Skin 0 is a default skin, so its colour comes from the roster slot given at creation
            // and not from the skin's own skinColor as in the test above.
            Assert.Equal(CharacterSkinHandler.SlotColor(slot), show.PartColor);
        }
    }

    [Fact]
    public void Idles_in_a_loop_at_a_speed_between_point_eight_and_one_point_two_on_real_time()
    {
        var (test, show) = Preview();
        using var _ = test;
        var speeds = new List<float>();
        // No frame runs inside this loop, so the animation time is still 0 when the clock is
        // measured later. More than ten distinct speeds in forty shows proves that the speed is
        // drawn again on each call.
        for (var i = 0; i < 40; i++)
        {
            show.ShowPlayer("", 1, 0, 0);
            Assert.Equal(GroupPlayerShow.IdleAnimation, show.characterAnim.AnimationName);
            Assert.True(show.characterAnim.Loop);
            speeds.Add(show.characterAnim.TimeScale);
        }

        Assert.All(speeds, s => Assert.InRange(s, 0.8f, 1.2f));
        Assert.True(speeds.Distinct().Count() > 10);

        // The fight's clock is stopped while panels show; the figure still moves.
        var head = show.Transform.Find("Figure/Head")!;
        var before = head.LocalPosition;
        test.Seconds(0.4f);
        // Animation time is elapsed time multiplied by the drawn speed: after 0.4 seconds it reads
        // 0.32 at speed 0.8 and 0.48 at 1.2. The speed compared is the one from the last
        // ShowPlayer call.
        Assert.Equal(0.4f * show.characterAnim.TimeScale, show.characterAnim.Time, 2);
        Assert.NotEqual(before, head.LocalPosition);
    }

    /// <summary>
    /// One id is past the end and one is below zero, so both bounds are covered for all three
    /// lists. Only the skin falls back to entry 0, because the figure needs a body; a missing
    /// weapon is reported as -1 and leaves its objects inactive.
    /// </summary>
    [Theory]
    [InlineData(99, 99, 99)]
    [InlineData(-1, -1, -1)]
    public void Ids_outside_the_catalogue_show_the_first_skin_and_no_weapon_or_off_hand(int skin, int main, int off)
    {
        var (test, show) = Preview();
        using var _ = test;
        show.ShowPlayer("x", skin, main, off);
        Assert.Same(GameFollowData.Instance!.skinList[0].connectedSkin, show.Skin);
        Assert.Equal(-1, show.MainHandShown);
        Assert.DoesNotContain(show.mainHand, go => go.ActiveSelf);
        Assert.False(show.offHand!.GameObject.ActiveSelf);
    }
}
