using ArenaDeck.Engine.Input;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;

namespace ArenaDeck.Game.Tests.Match;

/// <summary>
/// Plays the human through the keyboard, as a person would: walks toward the nearest living enemy, jumps when the
/// enemy is higher or when stuck, keeps the fire key down, uses the off-hand when an enemy is close, and clicks
/// the first cards of every card choice.
/// </summary>
internal sealed class ScriptedHuman
{
    private readonly MatchRun _run;
    private readonly HashSet<Key> _held = new();
    private float _lastX;
    private int _stuckFrames;
    private int _frame;

    public ScriptedHuman(MatchRun run) => _run = run;

    /// <summary>Feeds this frame's key events; call before each frame.</summary>
    public void BeforeFrame()
    {
        _frame++;
        var panel = _run.CardPanel;
        if (panel is { IsAlive: true } && panel.cardPickedCount < panel.cardsToPick && _frame % 20 == 0)
        {
            var card = panel.cardList.FirstOrDefault(c => !c.isThisCardSelected);
            card?.ClickToSelectCard();
        }

        var roster = PlayerManager.Instance;
        var me = roster?.GetPlayerWithID(0);
        if (me == null || me.dead)
        {
            Set(Key.D, false);
            Set(Key.A, false);
            Set(Key.J, false);
            return;
        }

        var target = roster!.players.Where(p => p.playerID != 0 && !p.dead)
            .OrderBy(p => MathF.Abs(p.Transform.Position.X - me.Transform.Position.X))
            .FirstOrDefault();
        if (target == null)
        {
            Set(Key.J, false);
            return;
        }

        var dx = target.Transform.Position.X - me.Transform.Position.X;
        var dy = target.Transform.Position.Y - me.Transform.Position.Y;
        Set(Key.D, dx > 2f);
        Set(Key.A, dx < -2f);
        Set(Key.J, true);
        _stuckFrames = MathF.Abs(me.Transform.Position.X - _lastX) < 0.01f && MathF.Abs(dx) > 2f ? _stuckFrames + 1 : 0;
        _lastX = me.Transform.Position.X;
        var wantJump = (dy > 1.5f && me.isGrounded) || _stuckFrames > 20;
        Tap(Key.Space, wantJump && _frame % 8 == 0);
        Tap(Key.L, MathF.Abs(dx) < 3f && _frame % 30 == 0);
    }

    private void Set(Key key, bool down)
    {
        var input = _run.Runtime.Input;
        if (down && _held.Add(key))
        {
            input.OnKeyDown(key);
        }
        else if (!down && _held.Remove(key))
        {
            input.OnKeyUp(key);
        }
    }

    private void Tap(Key key, bool now)
    {
        if (!now)
        {
            return;
        }

        _run.Runtime.Input.OnKeyDown(key);
        _run.Runtime.Input.OnKeyUp(key);
    }
}
