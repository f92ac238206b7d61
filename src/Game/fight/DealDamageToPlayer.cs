/*
 * Start registers the first live copy of this effect on its fighter; a later copy adds its count
 * to that one and destroys its own object. Go then gathers the targets through the match roster
 * and deals each the same RealDamage.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>A card effect that takes a share of the holder's maximum health from its own side or from every opponent, crediting no attacker.</summary>
public sealed class DealDamageToPlayer : Component
{
    public enum TargetPlayer
    {
        Own = 0,
        Other = 1,
    }

    public float damagePercent;

    public int damageAddCount = 1;

    public bool lethal;

    public TargetPlayer targetPlayer;

    public BaseCharacter? data;

    public Player[] target = [];

    private readonly List<Player> _scratch = new();

    /// <summary>
    /// A share of 0.1 with two stacked copies on a fighter of 100 maximum health makes 20; without
    /// a fighter it is 0.
    /// </summary>
    public float RealDamage => damagePercent * damageAddCount * (data?.maxHealth ?? 0f);

    public void Go()
    {
        if (data is not Player own)
        {
            return;
        }

        _scratch.Clear();
        if (targetPlayer == TargetPlayer.Own)
        {
            MatchServices.Roster.GetPlayersInID(own.playerID, _scratch);
        }
        else
        {
            MatchServices.Roster.GetPlayersNotInID(own.playerID, false, _scratch);
        }

        // The loop below walks this copy, so refilling the scratch list during a hit cannot
        // disturb it.
        target = _scratch.ToArray();
        var n = RealDamage;
        foreach (var p in target)
        {
            p.healthHandler.TakeDamage(Vector2.UnitY * n, n, null, true);
        }
    }

    protected override void Start()
    {
        data = GetComponentInParent<BaseCharacter>();
        if (data == null)
        {
            return;
        }

        var existing = data.dealDamageToPlayer;
        // An effect that is no longer alive does not count as existing; this one takes its place.
        if (existing != null && existing.IsAlive && existing != this)
        {
            existing.damageAddCount += damageAddCount;
            Destroy(GameObject);
            return;
        }

        data.dealDamageToPlayer = this;
    }
}
