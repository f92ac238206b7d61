using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>The attack record of a projectile or spawned object: the fighter that owns it.</summary>
public class SpawnedAttack : Component
{
    public BaseCharacter? spawner;

    public int attackLevel;

    public int attackID;

    /// <summary>Always false: there is no networked ownership.</summary>
    public bool IsMine() => false;

    public void CopySpawnedAttackTo(GameObject target)
    {
        var other = target.GetComponent<SpawnedAttack>() ?? target.AddComponent<SpawnedAttack>();
        other.spawner = spawner;
        other.attackLevel = attackLevel;
    }
}
