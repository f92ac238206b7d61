using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>Drives a fighter of the weapon test scene: aims at the nearest opponent, fires on a beat and blocks now and then.</summary>
public sealed class WeaponDemoDriver : Component
{
    public float fireEvery = 0.8f;
    public float blockEvery = 3f;
    public float firstShotAt = 0.3f;

    private Player? _player;
    private float _sinceShot;
    private float _sinceBlock;

    protected override void Start()
    {
        _player = GetComponent<Player>();
        _sinceShot = fireEvery - firstShotAt;
    }

    protected override void Update()
    {
        if (_player == null || _player.dead)
        {
            return;
        }

        var target = MatchServices.Roster.GetClosestPlayerToAim(Transform.Position, _player.playerID, false);
        if (target != null)
        {
            _player.movement.target = target.Transform;
            _player.movement.targetPlayer = target;
            AimAt(target);
        }

        var dt = FightClock.Delta;
        _sinceShot += dt;
        _sinceBlock += dt;
        if (_sinceShot >= fireEvery && _player.Gun is { } gun && gun.Attack(0f))
        {
            _sinceShot = 0f;
        }

        if (blockEvery > 0f && _sinceBlock >= blockEvery)
        {
            _sinceBlock = 0f;
            _player.movement.shieldWasPressed = true;
        }
    }

    // The walk routine under this driver points the aim along the walk; aim at the target again, as the auto-aim
    // does, so the fighters fire at one another (this driver updates after the walk routine).
    private void AimAt(Player target)
    {
        var movement = _player!.movement;
        if (_player.Gun?.shootType == ShootType.Curve)
        {
            movement.AimAtTarget();
            return;
        }

        var d = target.Transform.Position - Transform.Position;
        d.Z = 0f;
        movement.aimDirection = VectorMath.Normalized(d);
    }
}
