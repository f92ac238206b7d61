using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>The attack record of a projectile or spawned object: the fighter that owns it.</summary>
public class SpawnedAttack : PooledComponent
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

    /// <summary>Tints the trails under the record and the projectile's own colour.</summary>
    public void SetColor(Color c)
    {
        var scratch = FightScratch.Current.Trails;
        scratch.Clear();
        FightTree.All(GameObject, scratch);
        foreach (var trail in scratch)
        {
            trail.StartColor = c;
            trail.EndColor = c;
        }

        scratch.Clear();
        var hit = GetComponent<ProjectileHit>();
        if (hit != null)
        {
            hit.projectileColor = c;
        }
    }

    protected override void RestoreAuthored()
    {
        spawner = null;
        attackLevel = 0;
        attackID = 0;
    }
}
