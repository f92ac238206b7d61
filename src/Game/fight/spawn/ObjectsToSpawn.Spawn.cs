using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

public sealed partial class ObjectsToSpawn
{
    /// <summary>Bodies heavier than this count as big targets a mine sticks to.</summary>
    public const float BigTargetMass = 500f;

    /// <summary>
    /// Creates a rule's effect where a projectile landed, once per spawn slot: turned by the rule, only on or off
    /// fighters as the rule says, stuck to what it hit when asked, scaled by damage and stacks. Returns how many were made.
    /// </summary>
    public static int SpawnObject(Transform spawnerTransform, HitInfo hit, ObjectsToSpawn rule, HealthHandler? playerHealth,
        float damage, SpawnedAttack? attack, bool wasBlocked, List<GameObject>? results = null)
    {
        var made = 0;
        var pool = SpawnPool.For(spawnerTransform.GameObject.Runtime);
        for (var i = 0; i < rule.numberOfSpawns; i++)
        {
            if (wasBlocked && rule.stickToAllTargets)
            {
                continue;
            }

            var rotation = rule.direction switch
            {
                Direction.forward => Rotations.LookRotation(spawnerTransform.Forward, Vector3.UnitZ),
                Direction.normal => Rotations.LookRotation(new Vector3(hit.normal + new Vector2(0.005f, 0f), 0f), Vector3.UnitZ),
                _ => Quaternion.Identity,
            };
            if ((rule.spawnOn == SpawnOn.notPlayer && playerHealth != null) ||
                (rule.spawnOn == SpawnOn.player && playerHealth == null) || rule.effect == null)
            {
                continue;
            }

            var point = hit.point + hit.normal * rule.normalOffset;
            var go = pool.Spawn(rule.effect, new Vector3(point, rule.zeroZ ? 0f : 5f), rotation);
            if (rule.spawnAsChild && hit.transform != null)
            {
                go.Transform.SetParent(hit.transform, worldPositionStays: true);
            }

            attack?.CopySpawnedAttackTo(go);
            var big = hit.rigidbody == null || hit.rigidbody.Mass > BigTargetMass;
            if ((rule.stickToBigTargets && playerHealth == null && big) || rule.stickToAllTargets)
            {
                var follow = go.GetComponent<FollowLocalPos>() ?? go.AddComponent<FollowLocalPos>();
                follow.Follow(hit.transform);
            }

            if (rule.scaleFromDamage != 0f)
            {
                go.Transform.LocalScale *= 1f - rule.scaleFromDamage + damage / 55f * rule.scaleFromDamage;
            }

            if (rule.scaleStacks)
            {
                go.Transform.LocalScale *= 1f + rule.scaleStackM * rule.stacks;
            }

            results?.Add(go);
            made++;
        }

        return made;
    }

    /// <summary>Creates the effect <see cref="numberOfSpawns"/> times at a pose.</summary>
    public static void SpawnObject(ObjectsToSpawn rule, Vector3 position, Quaternion rotation, Runtime runtime)
    {
        if (rule.effect == null)
        {
            return;
        }

        for (var i = 0; i < rule.numberOfSpawns; i++)
        {
            SpawnPool.For(runtime).Spawn(rule.effect, position, rotation);
        }
    }
}
