using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// The fighter's hold on its weapon: chooses the weapon template by mode and slot, creates it as a free physics object
/// and pulls it to the hand with a spring every physics step, turned to the hand's aim.
/// </summary>
public class Holding : Component
{
    /// <summary>Weapons a computer fighter may draw from.</summary>
    public const int ComputerWeaponChoices = 11;

    public float force = 1000f;
    public float drag = 40f;
    public Holdable? holdable;

    /// <summary>Template name of the weapon to hold.</summary>
    public string? holdablePrefab;

    public Transform? handPos;
    public PlayerVelocity? rig;
    public BaseCharacter? data;
    public bool hasSpawnedGun;

    private Component? _aimer;

    /// <summary>Chooses the weapon for the mode and the fighter's slot, spawns it and re-applies the fighter's weapon cards.</summary>
    public void GetGunAndSpawn()
    {
        data ??= GetComponent<BaseCharacter>();
        var player = data as Player;
        var list = data?.weaponList;
        var follow = GameFollowData.Instance;
        var mode = follow?.playingGameMode ?? GameMode.Survival;
        if (list != null && player != null)
        {
            switch (mode)
            {
                case GameMode.Survival:
                case GameMode.SandBox:
                    var index = player.playerID == 0
                        ? GameData.CurrentMainHandId
                        : Runtime.Random.Range(0, Math.Min(GameData.MatchLevel + 1, ComputerWeaponChoices));
                    Choose(list, index);
                    break;
                case GameMode.DeathMatch:
                    switch (player.playerID)
                    {
                        case 0:
                            Choose(list, GameData.CurrentMainHandId);
                            break;
                        case 1:
                            Choose(list, follow?.Player2WeaponID ?? 0);
                            break;
                        case 2:
                            Choose(list, follow?.Player3WeaponID ?? 0);
                            break;
                    }

                    break;
            }
        }

        SpawnGun();
        if (player != null)
        {
            MatchServices.Match.ApplyPlayerGunStatOnSpawn(player);
        }
    }

    /// <summary>Replaces the live weapon with a fresh copy of the chosen template.</summary>
    public void SpawnGun()
    {
        if (hasSpawnedGun && holdable != null)
        {
            Destroy(holdable.GameObject);
        }

        holdable = null;
        hasSpawnedGun = true;
        if (holdablePrefab == null)
        {
            Runtime.Log.Warn($"Holding->no weapon template, {Name}");
            return;
        }

        var weapon = Runtime.Instantiate(holdablePrefab, Transform.Position, Quaternion.Identity);
        holdable = weapon.GetComponent<Holdable>() ?? weapon.AddComponent<Holdable>();
        holdable.holder = data;
        weapon.GetComponent<Gun>()?.SetGun(data);
        rig = GetComponent<PlayerVelocity>();
        data = GetComponent<BaseCharacter>();
    }

    /// <summary>Switches to a random other weapon of the list (never the first); nothing changes when there is none.</summary>
    public void GetRandomPlayerGunAndSpawn()
    {
        var list = data?.weaponList;
        if (list == null)
        {
            return;
        }

        var candidates = 0;
        for (var i = 1; i < list.Count; i++)
        {
            if (list[i] != holdablePrefab)
            {
                candidates++;
            }
        }

        if (candidates == 0)
        {
            return;
        }

        var pick = Runtime.Random.Next(candidates);
        for (var i = 1; i < list.Count; i++)
        {
            if (list[i] == holdablePrefab)
            {
                continue;
            }

            if (pick-- == 0)
            {
                holdablePrefab = list[i];
                break;
            }
        }

        SpawnGun();
        if (data is Player player)
        {
            MatchServices.Match.ApplyPlayerGunStatOnSpawn(player);
        }
    }

    /// <summary>Shows or hides the live weapon's object.</summary>
    public void SetActive(bool active) => holdable?.GameObject.SetActive(active);

    protected override void Awake()
    {
        data = GetComponent<BaseCharacter>();

        // A fighter built without a weapon list holds the guns of the runtime's weapon content, the first by default.
        if (data != null && data.weaponList.Count == 0 && WeaponTemplates.CatalogOf(Runtime) is { } weapons)
        {
            data.weaponList = weapons.GunTemplates.ToList();
            holdablePrefab ??= data.weaponList[0];
        }

        handPos = GameObject.GetComponentInChildren<HandPos>(true)?.Transform ?? handPos;
        rig = GetComponent<PlayerVelocity>();
    }

    protected override void FixedUpdate()
    {
        var body = holdable != null && holdable.IsAlive ? holdable.rig : null;
        if (body == null || handPos == null)
        {
            return;
        }

        AimHand();

        var m = body.Mass;
        var hand = handPos.Position2;
        var lead = rig != null ? rig.velocity * 0.04f : Vector2.Zero;
        body.AddForce(force * (hand + lead - body.Position) * m);
        body.AddForce(-drag * body.Velocity * m);
        var aim = handPos.Forward;
        body.Rotation = MathF.Atan2(-aim.X, aim.Y) * (180f / MathF.PI);
    }

    // A fighter without its own aimer turns the hand to its aim, so the weapon points where the fighter aims.
    private void AimHand()
    {
        _aimer ??= GameObject.GetComponentInChildren<Aim>(true) ?? (Component)this;
        var aim = data?.movement?.aimDirection ?? Vector3.Zero;
        if (!ReferenceEquals(_aimer, this) || handPos == null || new Vector2(aim.X, aim.Y).LengthSquared() < 1e-8f)
        {
            return;
        }

        handPos.Rotation = Rotations.LookRotation(new Vector3(aim.X, aim.Y, 0f), Vector3.UnitZ);
    }

    // An index outside the list keeps the template the holding already has.
    private void Choose(List<string> list, int index)
    {
        if (index >= 0 && index < list.Count)
        {
            holdablePrefab = list[index];
        }
    }
}
