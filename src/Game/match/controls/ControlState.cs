namespace ArenaDeck.Game.Match;

/// <summary>
/// The human's held buttons and the handlers that press and release them. Every handler but
/// <see cref="EndAttack"/> acts only while the match is not paused and the fighter is not stunned;
/// <see cref="EndAttack"/> checks only the pause. Keys released while the gate is shut still release
/// (the Release*Key handlers), so a key let go during a pause never stays held.
/// </summary>
public sealed class ControlState
{
    private readonly Func<bool> _paused;
    private readonly Func<bool> _stunned;

    public ControlState(Func<bool> paused, Func<bool> stunned)
    {
        _paused = paused;
        _stunned = stunned;
    }

    public bool isLeftDown { get; private set; }

    public bool isRightDown { get; private set; }

    public bool isAttackDown { get; private set; }

    /// <summary>The jump handler's action on the fighter.</summary>
    public Action? OnJump { get; set; }

    /// <summary>The off-hand handler's action on the fighter.</summary>
    public Action? OnOffHand { get; set; }

    /// <summary>The movement input: left wins when both are held.</summary>
    public float MoveX => isLeftDown ? -1f : isRightDown ? 1f : 0f;

    private bool CanAct => !_paused() && !_stunned();

    public void MoveLeft()
    {
        if (CanAct)
        {
            isLeftDown = true;
            isRightDown = false;
        }
    }

    public void MoveRight()
    {
        if (CanAct)
        {
            isRightDown = true;
            isLeftDown = false;
        }
    }

    public void StopMove()
    {
        if (CanAct)
        {
            isLeftDown = false;
            isRightDown = false;
        }
    }

    public void LeftRelease()
    {
        if (CanAct)
        {
            isLeftDown = false;
        }
    }

    public void RightRelease()
    {
        if (CanAct)
        {
            isRightDown = false;
        }
    }

    public void DoJump()
    {
        if (CanAct)
        {
            OnJump?.Invoke();
        }
    }

    public void UseOffHand()
    {
        if (CanAct)
        {
            OnOffHand?.Invoke();
        }
    }

    public void Attack()
    {
        if (CanAct)
        {
            isAttackDown = true;
        }
    }

    public void EndAttack()
    {
        if (!_paused())
        {
            isAttackDown = false;
        }
    }

    public void ResetAllButtonsState()
    {
        StopMove();
        EndAttack();
    }

    /// <summary>A left key went up: released whatever the gate says.</summary>
    public void ReleaseLeftKey() => isLeftDown = false;

    /// <summary>A right key went up: released whatever the gate says.</summary>
    public void ReleaseRightKey() => isRightDown = false;

    /// <summary>A fire key went up: released whatever the gate says.</summary>
    public void ReleaseFireKey() => isAttackDown = false;
}
