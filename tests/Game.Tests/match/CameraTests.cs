/*
 * Checks the camera kick, the follow camera and the screen-size helper inside a simulated fight.
 * Every test builds its runtime first and then calls FightCamera.Create, because
 * CameraShake.Instance and Camera2D.Main are read only after that call. A test that needs a match
 * setting installs a RecordingMatch before creating the camera. Game time is then stepped by hand,
 * and the resting view is taken to be (0, 0, -10) with an orthographic size of 10.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Tests.Fight;

namespace ArenaDeck.Game.Tests.Match;

public sealed class CameraTests
{
    /// <summary>
    /// The expected numbers below follow from these values: 0.5 is the length of an unscaled kick,
    /// and 0.2 seconds bounds its forward part.
    /// </summary>
    private static readonly CameraSettings Settings = new() { shakeMagnitude = 0.5f, shakeTime = 0.2f };

    /// <summary>
    /// Lengths 3 and 0.1 both end at 0.5 because the input is reduced to its direction. Zero and
    /// near-zero vectors have no usable direction and must give no kick at all, leaving the depth
    /// at -10.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, 0.5f, 0f)]
    [InlineData(0.1f, 0f, 0.5f, 0f)]
    [InlineData(0f, -4f, 0f, -0.5f)]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(0.000001f, 0f, 0f, 0f)]
    public void A_kick_takes_only_the_direction(float x, float y, float endX, float endY)
    {
        using var t = new FightTestRuntime();
        FightCamera.Create(t.Runtime, Settings);
        var shake = CameraShake.Instance;
        shake.ImShakingBroooooo(new Vector2(x, y));
        Assert.Equal(new Vector3(endX, endY, -10f), shake.KickEnd);
    }

    [Fact]
    public void The_remote_multiplier_scales_the_kick_and_the_view_settles_back()
    {
        using var t = new FightTestRuntime();
        new RecordingMatch { CameraShakeMultiplier = 2f }.Install();
        FightCamera.Create(t.Runtime, Settings);
        var shake = CameraShake.Instance;
        shake.ImShakingBroooooo(Vector2.UnitX);
        // The kick is 0.5 times the multiplier of 2, which gives 1.
        Assert.Equal(1f, shake.KickEnd.X, 5);
        t.Frames(12);
        Assert.InRange(shake.Transform.LocalPosition.X, 0.5f, 1f);
        t.Frames(20);
        Assert.False(shake.IsShaking);
        Assert.Equal(new Vector3(0f, 0f, -10f), shake.Transform.LocalPosition);
    }

    [Fact]
    public void The_shake_routine_plays_the_kick_forward_holds_it_and_plays_it_back()
    {
        using var t = new FightTestRuntime();
        FightCamera.Create(t.Runtime, Settings);
        var shake = CameraShake.Instance;
        shake.ImShakingBroooooo(Vector2.UnitY);
        var run = shake.StartRoutine(shake.ShakeCoro());
        // The sample times fall inside separate phases: 0.25 is past the forward part, 0.35 is
        // still in the hold, and 0.65 is after the way back.
        t.Seconds(0.25f);
        Assert.Equal(new Vector3(0f, 0.5f, -10f), shake.Transform.LocalPosition);
        t.Seconds(0.1f);
        Assert.Equal(new Vector3(0f, 0.5f, -10f), shake.Transform.LocalPosition);
        t.Seconds(0.3f);
        Assert.True(run.IsDone);
        Assert.Equal(new Vector3(0f, 0f, -10f), shake.Transform.LocalPosition);
    }

    [Fact]
    public void Following_zooms_in_on_the_target_and_stopping_returns_to_the_arena_middle_even_while_paused()
    {
        using var t = new FightTestRuntime();
        // The match stays paused for the whole test, so following has to progress without the
        // combat clock.
        new RecordingMatch { gamePaused = true }.Install();
        var follow = FightCamera.Create(t.Runtime, Settings);
        var camera = Camera2D.Main!;
        var target = new GameObject("Hero").Transform;
        target.Position = new Vector3(6f, 2f, 0f);
        t.Frames(1);
        follow.StartFollow(target);
        t.Seconds(2f);
        Assert.Equal(3f, camera.OrthographicSize, 2);
        Assert.Equal(6f, camera.Center.X, 2);
        Assert.Equal(2f, camera.Center.Y, 2);

        follow.StopFollow();
        t.Seconds(2f);
        Assert.Equal(10f, camera.OrthographicSize, 2);
        Assert.Equal(0f, camera.Center.X, 2);
        Assert.Equal(-10f, follow.Transform.Position.Z, 2);
    }

    [Fact]
    public void Deaths_kick_the_scene_camera_through_the_default_seam()
    {
        using var scene = new FightScene();
        FightCamera.Create(scene.Runtime, Settings);
        var p = scene.Fighter(new Vector3(0f, 5f, 0f));
        scene.Frames(1);
        // The damage is far above what the fighter can survive, and its direction (-2, 0) becomes
        // a kick of -0.5 on X. The test itself never calls the shake.
        p.healthHandler.TakeDamage(new Vector2(-2f, 0f), 1000f, null, false);
        Assert.True(CameraShake.Instance.IsShaking);
        Assert.Equal(-0.5f, CameraShake.Instance.KickEnd.X, 4);
    }

    [Fact]
    public void The_screen_extent_comes_from_the_main_camera()
    {
        using var t = new FightTestRuntime();
        FightCamera.Create(t.Runtime, Settings);
        GameUtils.CalculateScreenSizeInUnits();
        // The extents are measured from the middle to the edge, so Y equals the orthographic size.
        // With an aspect of 16:9, X would be about 17.78 and the background scale about 1.016.
        Assert.Equal(10f * Camera2D.Aspect, GameUtils.screenSize.X, 3);
        Assert.Equal(10f, GameUtils.screenSize.Y, 3);
        Assert.Equal(GameUtils.screenSize.X / 17.5f, GameUtils.GetBackgroundScaleSize(), 4);
    }
}
