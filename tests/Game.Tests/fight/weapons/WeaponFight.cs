using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;

namespace ArenaDeck.Game.Tests.Fight.Weapons;

/// <summary>A headless fight with the weapon and card templates registered: fighters holding guns, tagged walls, a floor.</summary>
internal sealed class WeaponFight : IDisposable
{
    public WeaponFight(bool startGame = true, int seed = 7)
    {
        Scene = new FightScene(startGame, seed);
        (Weapons, Cards) = WeaponTemplates.RegisterAll(Runtime);
    }

    public FightScene Scene { get; }

    public Runtime Runtime => Scene.Runtime;

    public WeaponCatalog Weapons { get; }

    public CardCatalog Cards { get; }

    public SpawnPool Pool => SpawnPool.For(Runtime);

    /// <summary>A fighter standing at a point, holding the named gun.</summary>
    public Player Fighter(Vector3 position, int id, string gun = "Pistol")
    {
        var p = Scene.Fighter(position, playing: true, id: id);
        p.weaponList = Weapons.GunTemplates.ToList();
        p.holding!.holdablePrefab = WeaponCatalog.GunPrefix + gun;
        p.holding.SpawnGun();
        return p;
    }

    /// <summary>A wall tagged as such (hits on it show sparks).</summary>
    public GameObject Wall(Vector2 center, Vector2 size)
    {
        var wall = Scene.Block("Wall", center, size);
        wall.Tag = ProjectileHit.BlockTag;
        return wall;
    }

    /// <summary>A projectile of a template fired by a fighter's gun right now.</summary>
    public GameObject Fire(Player shooter, string projectile, Vector3 at, Vector2 direction, float damageM = 1f)
    {
        var go = Pool.Spawn(WeaponCatalog.ProjectilePrefix + projectile, at, Rotations.LookRotation(new Vector3(direction, 0f), Vector3.UnitZ));
        go.GetComponent<ProjectileInit>()!.OFFLINE_Init_noAmmoUse(shooter.playerID, 1, damageM, 0.5f, true);
        return go;
    }

    public void Frames(int n) => Scene.Frames(n);

    public void Seconds(float s) => Scene.Seconds(s);

    public void Dispose()
    {
        Scene.Dispose();
    }
}
