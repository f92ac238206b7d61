/*
 * Builds on the fighter test scene: Register sees to it that the gun templates exist before the
 * scene is registered, and Build arms the fighters that FighterTestScene.Build returns. The ground
 * pieces and both walls get the block tag, and each fighter gets a gun and a WeaponDemoDriver with
 * timings set by its index. Build returns the same array of fighters.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Shell;

/// <summary>
/// A scene to look at the weapons: the fighter test scene's four fighters, each with another gun, firing at one
/// another across a wall with a gap, blocking now and then; projectiles, trails and sparks on the walls.
/// </summary>
public static class WeaponTestScene
{
    public const string Name = "WeaponTest";

    public static readonly string[] Guns = ["Pistol", "Shotgun", "Bouncer", "Lobber"];

    public static void Register(Runtime runtime)
    {
        FighterTestScene.Register(runtime);
        // The first gun's template answers for the whole set, so registering the scene again skips
        // RegisterAll.
        if (!runtime.Templates.Contains(WeaponCatalog.GunPrefix + Guns[0]))
        {
            WeaponTemplates.RegisterAll(runtime);
        }

        runtime.Scenes.Register(Name, _ => Build(runtime));
    }

    public static Player[] Build(Runtime runtime)
    {
        var fighters = FighterTestScene.Build(runtime);
        foreach (var name in new[] { "Floor", "LedgeLeft", "LedgeRight" })
        {
            if (runtime.FindObject(name) is { } ground)
            {
                ground.Tag = ProjectileHit.BlockTag;
            }
        }

        // The upper wall spans y 2.3 to 4.9 and the lower one 0 to 0.7, leaving a gap 1.6 high to
        // shoot through.
        Wall(new Vector2(0f, 3.6f), new Vector2(0.5f, 2.6f));
        Wall(new Vector2(0f, 0.35f), new Vector2(0.5f, 0.7f));
        var weapons = WeaponCatalog.Load(ContentFile.RootOf(runtime)).GunTemplates.ToList();
        for (var i = 0; i < fighters.Length; i++)
        {
            var p = fighters[i];
            p.weaponList = weapons;
            // The index wraps, so more fighters than guns would start the list again.
            p.holding!.holdablePrefab = WeaponCatalog.GunPrefix + Guns[i % Guns.Length];
            p.holding.SpawnGun();
            p.healthHandler.regeneration = 12f;
            var driver = p.GameObject.AddComponent<WeaponDemoDriver>();
            // Offsets by index keep the fighters out of step: fighter 0 gets 0.7 and 0.25, fighter
            // 3 gets 1.15 and 0.55.
            driver.fireEvery = 0.7f + (0.15f * i);
            driver.firstShotAt = 0.25f + (0.1f * i);
            driver.blockEvery = i == 2 ? 1.4f : 0f;
        }

        return fighters;
    }

    private static void Wall(Vector2 center, Vector2 size)
    {
        var go = new GameObject("Wall") { Layer = FightLayers.Ground, Tag = ProjectileHit.BlockTag };
        go.Transform.Position = new Vector3(center, 1f);
        go.AddComponent<BoxCollider2D>().Size = size;
        var body = go.AddComponent<SpriteRenderer>();
        body.Sprite = FightLooks.SpriteFor(new ShapeLook { shape = "RoundedRectangle" }, Name);
        body.Size = size;
        body.Color = Color.FromBytes(74, 84, 110);
    }
}
