/*
 * Takes one object per listed template from the runtime's SpawnPool, placed at this object's
 * position. Each is given an owner, optionally this object's scale, and is then passed to
 * SpawnedAction. Only after the whole list is done may the spawner or its root be despawned.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Creates its templates at its own pose, hands them its owner, then optionally ends itself or its root.</summary>
public sealed class SpawnObjects : Component
{
    public enum SpawnRot
    {
        Identity = 0,
        TransformRotation = 1,
    }

    public string[] objectToSpawn = [];
    public SpawnRot spawnRot;
    public bool inheritScale;
    public bool destroyObject;
    public bool destroyRoot;
    public Action<GameObject>? SpawnedAction;
    public GameObject? mostRecentlySpawnedObject;

    public void Spawn()
    {
        var pool = SpawnPool.For(Runtime);
        foreach (var template in objectToSpawn)
        {
            var rotation = spawnRot == SpawnRot.TransformRotation ? Transform.Rotation : Quaternion.Identity;
            var go = pool.Spawn(template, Transform.Position, rotation);
            // Must follow Spawn, because resetting a reused object clears its spawner.
            ConfigureObject(go);
            mostRecentlySpawnedObject = go;
        }

        if (destroyObject)
        {
            SpawnPool.Despawn(GameObject);
        }

        if (destroyRoot)
        {
            SpawnPool.Despawn(Transform.Root.GameObject);
        }
    }

    public void ConfigureObject(GameObject o)
    {
        var attack = o.GetComponent<SpawnedAttack>() ?? o.AddComponent<SpawnedAttack>();
        attack.spawner = Transform.Root.GameObject.GetComponent<BaseCharacter>();
        // When the root is no character, as with a spawner on a flying projectile, the owner and
        // attack level come from the nearest attack record above.
        if (attack.spawner == null)
        {
            GetComponentInParent<SpawnedAttack>()?.CopySpawnedAttackTo(o);
        }

        if (inheritScale)
        {
            o.Transform.LocalScale *= Transform.LocalScale.X;
        }

        SpawnedAction?.Invoke(o);
    }
}
