using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>One hit-spawn rule, shared by guns, cards and the hit resolver: what to create where a projectile lands.</summary>
public sealed partial class ObjectsToSpawn
{
    public enum Direction
    {
        forward = 0,
        normal = 1,
        identity = 2,
    }

    public enum SpawnOn
    {
        all = 0,
        player = 1,
        notPlayer = 2,
    }

    /// <summary>Template created at the hit; null for none.</summary>
    public string? effect;

    public Direction direction;

    public SpawnOn spawnOn;

    public bool spawnAsChild;

    public int numberOfSpawns = 1;

    public float normalOffset;

    public bool stickToBigTargets;

    public bool stickToAllTargets;

    public bool zeroZ;

    /// <summary>Template attached to every projectile when it is fired; null for none.</summary>
    public string? AddToProjectile;

    public bool removeScriptsFromProjectileObject;

    public bool scaleStacks;

    public float scaleStackM = 0.5f;

    public float scaleFromDamage;

    /// <summary>Raised by repeated picks of the same card.</summary>
    public int stacks;

    /// <summary>A separate rule with the same values, so a fighter's copy can stack without touching the card's.</summary>
    public ObjectsToSpawn Copy() => (ObjectsToSpawn)MemberwiseClone();

    /// <summary>
    /// Merges a card's rules into a fighter's: a rule naming the same effect (or, when not both have an effect, the same
    /// projectile attachment) as one already held raises the stacks of every such held rule that stacks; a rule that
    /// raised nothing is appended as a copy.
    /// </summary>
    public static void MergeInto(List<ObjectsToSpawn> to, IReadOnlyList<ObjectsToSpawn> from)
    {
        foreach (var f in from)
        {
            var countedUp = false;
            for (var i = 0; i < to.Count; i++)
            {
                var t = to[i];
                if (Matches(t, f) && t.scaleStacks)
                {
                    t.stacks++;
                    countedUp = true;
                }
            }

            if (!countedUp)
            {
                to.Add(f.Copy());
            }
        }
    }

    private static bool Matches(ObjectsToSpawn t, ObjectsToSpawn f)
    {
        if (t.effect != null && f.effect != null)
        {
            return string.Equals(t.effect, f.effect, StringComparison.Ordinal);
        }

        return t.AddToProjectile != null && f.AddToProjectile != null &&
               string.Equals(t.AddToProjectile, f.AddToProjectile, StringComparison.Ordinal);
    }
}
