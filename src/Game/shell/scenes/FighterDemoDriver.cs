/*
 * Feeds a BaseCharacter on the same object with scripted movement instead of player input. Start
 * caches the character and its starting x, and Update then writes move and aim directions and
 * times the jumps. Nothing happens while the character is missing or its isPlaying is false.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;

namespace ArenaDeck.Game.Shell;

/// <summary>Drives a fighter of the test scene through a fixed routine: stand, walk to and fro, jump, or both.</summary>
public sealed class FighterDemoDriver : Component
{
    public enum Routine
    {
        Stand,
        Walk,
        Jump,
        WalkAndJump,
    }

    public Routine routine;

    /// <summary>Half the width of the walk, around the start point.</summary>
    public float range = 3f;

    /// <summary>Seconds between jumps.</summary>
    public float jumpEvery = 1.6f;

    private BaseCharacter? _data;
    private float _home;
    private float _direction = 1f;
    private float _sinceJump;

    protected override void Start()
    {
        _data = GetComponent<BaseCharacter>();
        _home = Transform.Position.X;
        if (_data != null)
        {
            _data.movement.controlledElseWhere = true;
        }
    }

    protected override void Update()
    {
        if (_data == null || !_data.isPlaying)
        {
            return;
        }

        var walks = routine is Routine.Walk or Routine.WalkAndJump;
        if (walks)
        {
            var x = Transform.Position.X;
            // Turns only beyond the limits: from home -2.5 with range 3 it walks between about
            // -5.5 and 0.5, keeping its direction in between.
            if (x > _home + range)
            {
                _direction = -1f;
            }
            else if (x < _home - range)
            {
                _direction = 1f;
            }
        }

        _data.movement.moveDirection = new Vector3(walks ? _direction : 0f, 0f, 0f);
        // A fighter that does not walk aims towards x = 0: at x = -8 the sign is -1, so it aims
        // right.
        _data.movement.aimDirection = new Vector3(walks ? _direction : -MathF.Sign(Transform.Position.X), 0f, 0f);

        if (routine is Routine.Jump or Routine.WalkAndJump)
        {
            _sinceJump += TimeHandler.deltaTime;
            // Time keeps adding up in the air, so an overdue jump happens as soon as the fighter
            // is grounded.
            if (_sinceJump > jumpEvery && _data.isGrounded)
            {
                _sinceJump = 0f;
                _data.jump.Jump(false, 1f);
            }
        }
    }
}
