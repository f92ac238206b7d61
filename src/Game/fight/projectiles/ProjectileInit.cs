using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// Links a freshly fired projectile back to the gun that fired it, which writes its statistics into it. A firing gun
/// hands itself over; the id-based entries find the gun of a fighter in the roster.
/// </summary>
public sealed class ProjectileInit : Component
{
    /// <summary>Daily mission kind counting the human's shots.</summary>
    public const DailyMissionType ShotsMission = DailyMissionType.ShootBullet;

    /// <summary>The gun hands itself over as it fires; <paramref name="countShot"/> counts the shot for the human's mission.</summary>
    public void FiredBy(Gun gun, int nrOfProj, float dmgM, float randomSeed, bool countShot)
    {
        if (Init(gun, nrOfProj, dmgM, randomSeed) && countShot)
        {
            DailyMissionInfo.Advance(ShotsMission, 1);
        }
    }

    public void OFFLINE_Init(int senderID, int nrOfProj, float dmgM, float randomSeed, bool AI)
    {
        if (Init(HeldGunOf(senderID), nrOfProj, dmgM, randomSeed) && !AI)
        {
            DailyMissionInfo.Advance(ShotsMission, 1);
        }
    }

    public void OFFLINE_Init_noAmmoUse(int senderID, int nrOfProj, float dmgM, float randomSeed, bool AI)
    {
        _ = AI;
        Init(HeldGunOf(senderID), nrOfProj, dmgM, randomSeed);
    }

    public void OFFLINE_Init_SeparateGun(int senderID, int gunID, int nrOfProj, float dmgM, float randomSeed)
    {
        var fighter = MatchServices.Roster.GetPlayerWithID(senderID);
        Init(fighter == null ? null : GetChildGunWithID(gunID, fighter.GameObject), nrOfProj, dmgM, randomSeed);
    }

    /// <summary>The first gun under the fighter whose id matches, or none.</summary>
    public static Gun? GetChildGunWithID(int gunID, GameObject fighter)
    {
        var scratch = FightScratch.Current.GunsOfFighter;
        scratch.Clear();
        fighter.GetComponentsInChildren(scratch, includeInactive: true);
        Gun? found = null;
        foreach (var gun in scratch)
        {
            if (gun.gunID == gunID)
            {
                found = gun;
                break;
            }
        }

        scratch.Clear();
        return found;
    }

    private static Gun? HeldGunOf(int senderID) => MatchServices.Roster.GetPlayerWithID(senderID)?.Gun;

    // A projectile whose gun is gone (its fighter left the roster or swapped weapons) is removed, never flown blind.
    private bool Init(Gun? gun, int nrOfProj, float dmgM, float randomSeed)
    {
        if (gun == null || !gun.IsAlive)
        {
            SpawnPool.Despawn(GameObject);
            return false;
        }

        gun.BulletInit(GameObject, nrOfProj, dmgM, randomSeed, false);
        return true;
    }
}
