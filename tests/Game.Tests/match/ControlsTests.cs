/*
 * Tests how button handlers and keyboard input turn into movement, firing, jumps and off-hand use,
 * and how pause and stun block them. ControlState reads the two gates through delegates over this
 * class's fields, so a test can change them after the controls exist. Jumps and off-hand uses are
 * seen only as counters raised by callbacks. Keyboard tests go through Frame, which feeds events,
 * begins a frame and applies the result.
 */
using ArenaDeck.Engine.Input;
using ArenaDeck.Game.Match;

namespace ArenaDeck.Game.Tests.Match;

public class ControlsTests
{
    private bool _paused;
    private bool _stunned;
    private int _jumps;
    private int _offHands;

    private ControlState Controls() =>
        new(() => _paused, () => _stunned) { OnJump = () => _jumps++, OnOffHand = () => _offHands++ };

    // Every handler is shut by the pause; only the fire release still works while stunned.
    public static TheoryData<string, bool> Table => new()
    {
        { nameof(ControlState.MoveLeft), false },
        { nameof(ControlState.MoveRight), false },
        { nameof(ControlState.Attack), false },
        { nameof(ControlState.EndAttack), true },
        { nameof(ControlState.DoJump), false },
        { nameof(ControlState.UseOffHand), false },
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void Handlers_respect_the_pause_and_stun_gates(string handler, bool actsWhenStunned)
    {
        foreach (var (paused, stunned, expected) in new[] { (true, false, false), (false, true, actsWhenStunned), (false, false, true) })
        {
            _paused = false;
            _stunned = false;
            _jumps = 0;
            _offHands = 0;
            var c = Controls();
            // A release can only be observed if fire is held, so it is pressed here while both
            // gates are still open.
            if (handler == nameof(ControlState.EndAttack))
            {
                c.Attack();
            }

            _paused = paused;
            _stunned = stunned;

            // The handler is looked up by name, so each one in the table must be a public method
            // without parameters.
            typeof(ControlState).GetMethod(handler)!.Invoke(c, null);
            var acted = handler switch
            {
                nameof(ControlState.MoveLeft) => c.isLeftDown,
                nameof(ControlState.MoveRight) => c.isRightDown,
                nameof(ControlState.Attack) => c.isAttackDown,
                nameof(ControlState.EndAttack) => !c.isAttackDown,
                nameof(ControlState.DoJump) => _jumps == 1,
                _ => _offHands == 1,
            };
            Assert.True(expected == acted, $"{handler} paused={paused} stunned={stunned}");
        }
    }

    [Fact]
    public void Left_wins_over_right_and_releases_are_separate()
    {
        var c = Controls();
        c.MoveRight();
        // Pressing left clears the right flag, which is why the release that follows gives 0 and
        // does not go back to right.
        c.MoveLeft();
        Assert.Equal(-1f, c.MoveX);
        Assert.False(c.isRightDown);
        c.LeftRelease();
        Assert.Equal(0f, c.MoveX);
        c.MoveRight();
        // Releasing left while only right is down must leave the movement at 1.
        c.LeftRelease();
        Assert.Equal(1f, c.MoveX);
        c.StopMove();
        Assert.Equal(0f, c.MoveX);
    }

    [Fact]
    public void A_fire_button_released_while_paused_stays_held()
    {
        var c = Controls();
        c.Attack();
        _paused = true;
        // The gate swallows this release, so the flag stays set until EndAttack is called again
        // after the pause.
        c.EndAttack();
        Assert.True(c.isAttackDown);
        _paused = false;
        c.EndAttack();
        Assert.False(c.isAttackDown);
    }

    [Fact]
    public void Keys_drive_the_same_handlers_and_a_key_released_while_paused_is_released()
    {
        var input = new InputState();
        var c = Controls();

        Frame(input, c, down: [Key.D, Key.K]);
        Assert.Equal(1f, c.MoveX);
        Assert.True(c.isAttackDown);

        _paused = true;
        // Unlike a direct EndAttack call, a key that goes up during the pause still clears its
        // state, so nothing stays stuck when play resumes.
        Frame(input, c, up: [Key.D, Key.K]);
        Assert.Equal(0f, c.MoveX);
        Assert.False(c.isAttackDown);

        Frame(input, c, down: [Key.Left, Key.Space, Key.LeftShift]);
        Assert.Equal(0f, c.MoveX);
        Assert.Equal(0, _jumps);
        Assert.Equal(0, _offHands);

        // The held arrow takes effect once the pause lifts.
        _paused = false;
        Frame(input, c);
        Assert.Equal(-1f, c.MoveX);

        Frame(input, c, down: [Key.Right, Key.W, Key.L]);
        Assert.Equal(1f, c.MoveX);
        // The count is 1 and not 2: the Space press made during the pause was dropped, not kept
        // for later.
        Assert.Equal(1, _jumps);
        Assert.Equal(1, _offHands);

        // Left has been held all along, so letting go of right hands the movement back to it.
        Frame(input, c, up: [Key.Right]);
        Assert.Equal(-1f, c.MoveX);
        Frame(input, c, up: [Key.Left]);
        Assert.Equal(0f, c.MoveX);
    }

    [Fact]
    public void Escape_is_the_pause_key()
    {
        var input = new InputState();
        input.OnKeyDown(Key.Escape);
        input.BeginFrame();
        Assert.True(KeyboardControls.PausePressed(input));
        // A frame without new key events ends the press, so one Escape is reported for a single
        // frame.
        input.BeginFrame();
        Assert.False(KeyboardControls.PausePressed(input));
    }

    /// <summary>
    /// The order matters: key events are queued first, BeginFrame makes them visible as this
    /// frame's input, and only then can Apply pass them to the controls.
    /// </summary>
    private static void Frame(InputState input, ControlState c, Key[]? down = null, Key[]? up = null)
    {
        foreach (var k in down ?? [])
        {
            input.OnKeyDown(k);
        }

        foreach (var k in up ?? [])
        {
            input.OnKeyUp(k);
        }

        input.BeginFrame();
        KeyboardControls.Apply(input, c);
    }
}
