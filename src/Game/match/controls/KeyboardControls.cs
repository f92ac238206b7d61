using ArenaDeck.Engine.Input;

namespace ArenaDeck.Game.Match;

/// <summary>
/// The desktop keys, always on beside the on-screen buttons and through the same handlers: A/D or the arrows
/// move, W, Up or Space jump, J or K fire, L or Shift use the off-hand, Escape pauses.
/// </summary>
public static class KeyboardControls
{
    public static readonly Key[] LeftKeys = [Key.A, Key.Left];
    public static readonly Key[] RightKeys = [Key.D, Key.Right];
    public static readonly Key[] JumpKeys = [Key.W, Key.Up, Key.Space];
    public static readonly Key[] FireKeys = [Key.J, Key.K];
    public static readonly Key[] OffHandKeys = [Key.L, Key.LeftShift, Key.RightShift];
    public static readonly Key[] PauseKeys = [Key.Escape];

    /// <summary>Applies this frame's keys to the controls. A move or fire key held while the gate was shut takes effect once it opens.</summary>
    public static void Apply(InputState input, ControlState controls)
    {
        var leftHeld = AnyDown(input, LeftKeys);
        var rightHeld = AnyDown(input, RightKeys);
        var fireHeld = AnyDown(input, FireKeys);

        if (AnyReleased(input, LeftKeys) && !leftHeld)
        {
            controls.ReleaseLeftKey();
        }

        if (AnyReleased(input, RightKeys) && !rightHeld)
        {
            controls.ReleaseRightKey();
        }

        // The key pressed last wins while both are held, as with the buttons.
        if (AnyPressed(input, LeftKeys))
        {
            controls.MoveLeft();
        }
        else if (AnyPressed(input, RightKeys))
        {
            controls.MoveRight();
        }
        else if (!controls.isLeftDown && !controls.isRightDown)
        {
            if (leftHeld)
            {
                controls.MoveLeft();
            }
            else if (rightHeld)
            {
                controls.MoveRight();
            }
        }

        if (AnyPressed(input, JumpKeys))
        {
            controls.DoJump();
        }

        if (AnyPressed(input, OffHandKeys))
        {
            controls.UseOffHand();
        }

        if (fireHeld && !controls.isAttackDown)
        {
            controls.Attack();
        }
        else if (!fireHeld && AnyReleased(input, FireKeys))
        {
            controls.ReleaseFireKey();
        }
    }

    public static bool PausePressed(InputState input) => AnyPressed(input, PauseKeys);

    private static bool AnyDown(InputState input, Key[] keys)
    {
        foreach (var k in keys)
        {
            if (input.IsKeyDown(k))
            {
                return true;
            }
        }

        return false;
    }

    private static bool AnyPressed(InputState input, Key[] keys)
    {
        foreach (var k in keys)
        {
            if (input.WasKeyPressed(k))
            {
                return true;
            }
        }

        return false;
    }

    private static bool AnyReleased(InputState input, Key[] keys)
    {
        foreach (var k in keys)
        {
            if (input.WasKeyReleased(k))
            {
                return true;
            }
        }

        return false;
    }
}
