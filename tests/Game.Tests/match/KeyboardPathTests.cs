/*
 * Shows that key presses move a fighter only while an InputMovement component exists in the scene.
 * The same keys are pressed twice, first without that component, where position and jump count
 * must stay put, then with it.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Input;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Tests.Fight;

namespace ArenaDeck.Game.Tests.Match;

/// <summary>Keys reach a fighter through the human's controls only, so a brain, a test and the keyboard drive it alike.</summary>
public class KeyboardPathTests
{
    [Fact]
    public void Held_keys_move_and_jump_the_human_only_through_its_controls()
    {
        using var scene = new FightScene();
        scene.Floor();
        var human = scene.Fighter(new Vector3(0f, 1.2f, 0f));
        human.movement.controlledElseWhere = false;
        scene.Seconds(1f);
        var start = human.Transform.Position;

        var input = scene.Runtime.Input;
        input.OnKeyDown(Key.D);
        input.OnKeyDown(Key.Space);
        scene.Seconds(0.5f);
        Assert.Equal(start.X, human.Transform.Position.X, 3);
        Assert.Equal(0, human.jump.JumpCount);

        // Space is released and pressed again to give the new component a fresh key-down, while D
        // simply stays held and must still make the fighter walk.
        input.OnKeyUp(Key.Space);
        scene.Frames(1);
        new GameObject("Controls").AddComponent<InputMovement>();
        input.OnKeyDown(Key.Space);
        scene.Seconds(0.5f);
        Assert.True(human.Transform.Position.X > start.X + 0.5f, $"walked to {human.Transform.Position.X}");
        Assert.Equal(1, human.jump.JumpCount);
    }
}
