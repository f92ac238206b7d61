using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Game.Fight;

namespace ArenaDeck.Game.Match;

/// <summary>The Death Match supply box: the human who touches it gets a different gun; computer fighters only push it.</summary>
public sealed class DeathMatchCacheBox : Component
{
    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.GameObject;
        if (!other.CompareTag("Player") || other.GetComponent<Player>() is not { playerID: 0 } human)
        {
            return;
        }

        // The holding re-applies the human's weapon cards to the new gun itself.
        human.holding?.GetRandomPlayerGunAndSpawn();
        GameObject.SetActive(false);
    }
}
