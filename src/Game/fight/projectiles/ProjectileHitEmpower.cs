using System.Numerics;

namespace ArenaDeck.Game.Fight;

/// <summary>A hit on a fighter sets off an empower block of the shooter where the projectile landed.</summary>
public sealed class ProjectileHitEmpower : RayHitEffect
{
    public bool done;

    public override HasToReturn DoHitEffect(HitInfo hit)
    {
        if (hit.collider != null && hit.collider.GameObject.CompareTag(ProjectileHit.PlayerTag))
        {
            var block = GetComponent<SpawnedAttack>()?.spawner?.block;
            var forward = Gun.PlanarForward(Transform);
            block?.DoBlockAtPosition(true, true, BlockTrigger.BlockTriggerType.Empower, new Vector3(hit.point - forward * 0.05f, 0f), true);
            done = true;
        }

        return HasToReturn.hasToReturn;
    }

    protected override void RestoreAuthored() => done = false;
}
