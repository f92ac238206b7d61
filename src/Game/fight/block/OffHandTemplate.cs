using System.Runtime.CompilerServices;
using ArenaDeck.Engine.Audio;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// Builds the five off-hand items under a fighter's off-hand holder: each a hidden object with its own trigger, its
/// reaction and its looks; bombard and ring carry their own gun, the ring's turned so it fires a full circle.
/// </summary>
public static class OffHandTemplate
{
    /// <summary>Where an item sits relative to the fighter's off-hand holder.</summary>
    public static readonly System.Numerics.Vector3 OffHandSpot = new(-0.45f, -0.05f, 0f);

    private static readonly ConditionalWeakTable<Runtime, WeaponCatalog> Catalogs = new();

    /// <summary>Makes the items of this catalogue the ones fighters of the runtime get.</summary>
    public static void Use(WeaponCatalog catalog, Runtime? runtime = null)
    {
        runtime ??= Runtime.Current;
        if (runtime != null)
        {
            Catalogs.AddOrUpdate(runtime, catalog);
        }
    }

    /// <summary>Adds the items under the holder's object; nothing happens when the runtime has no weapon content.</summary>
    public static void Populate(BlockTrigger holder)
    {
        if (!Catalogs.TryGetValue(holder.Runtime, out var catalog))
        {
            return;
        }

        var content = catalog.Content;
        var items = new GameObject[content.offHands.Count];
        for (var i = 0; i < content.offHands.Count; i++)
        {
            items[i] = BuildItem(holder, content.offHands[i], content, holder.Runtime);
        }

        holder.block = items[(int)BlockTrigger.OffHandId.Shield];
        holder.boomBard = items[(int)BlockTrigger.OffHandId.Bombard];
        holder.iceStorm = items[(int)BlockTrigger.OffHandId.IceStorm];
        holder.ring = items[(int)BlockTrigger.OffHandId.Ring];
        holder.medic = items[(int)BlockTrigger.OffHandId.Medic];
    }

    private static GameObject BuildItem(BlockTrigger holder, OffHandEntry entry, WeaponContent content, Runtime runtime)
    {
        var where = $"{WeaponCatalog.Path}: off-hand '{entry.name}'";
        var item = new GameObject(entry.name, holder.Transform);
        item.SetActive(false);

        // Held in the off hand, at the fighter's side away from the weapon.
        item.Transform.LocalPosition = OffHandSpot;
        item.AddComponent<BlockTrigger>().isItem = true;
        FightLooks.AddShapes(item, entry.look, 27, where);
        var reaction = item.AddComponent<OffHandItem>();
        reaction.kind = entry.kind;
        if (entry.gun == null)
        {
            return item;
        }

        var g = content.offHandGuns.First(x => x.name == entry.gun);
        var mount = item;
        if (entry.kind == BlockTrigger.OffHandId.Ring)
        {
            // The ring turns its gun about its own up axis; this pivot lays that turn into the play plane.
            mount = new GameObject("Pivot", item.Transform);
            mount.Transform.LocalRotation = Rotations.AroundX(-90f);
        }

        var gunObject = new GameObject("Gun", mount.Transform);
        gunObject.AddComponent<AudioSource>();
        var gun = gunObject.AddComponent<Gun>();
        WeaponCatalog.ApplyGun(g, gun, where + ".gun");
        gun.gunBlock = true;
        gun.shotSound = FightLooks.Clip(runtime, $"gun.{g.name}.shot", g.shot);
        reaction.gun = gun;
        if (entry.kind == BlockTrigger.OffHandId.Ring)
        {
            var shooter = gunObject.AddComponent<RotatingShooter>();
            shooter.bulletsToFire = entry.bulletsToFire;
            shooter.destroyAfterAttack = false;
            shooter.disableTrailRenderer = false;
            reaction.shooter = shooter;
        }

        return item;
    }
}
