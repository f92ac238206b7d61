/*
 * Pushes fighters who are in a trigger zone. Start leaves the zone dormant, with its box collider
 * and children off; PlayForceField switches them on, the trigger callbacks keep playersToPush in
 * step with who is inside, and FixedUpdate pushes that list. PlayForceField has to come after
 * Start, which would otherwise switch everything off again.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Fight;

namespace ArenaDeck.Game.Match;

/// <summary>A zone that, once started, pushes every fighter inside it along its up direction and keeps them counted as grounded.</summary>
public sealed class ForceField : Component
{
    public float pushForce;

    public List<Player> playersToPush = new();

    public ParticleEmitter? effect;

    public bool IsPlaying { get; private set; }

    public void PlayForceField()
    {
        IsPlaying = true;
        if (GetComponent<BoxCollider2D>() is { } box)
        {
            box.Enabled = true;
        }

        SetChildrenActive(true);
        effect?.Play();
    }

    protected override void Start()
    {
        // Replaces any force set before Start.
        pushForce = 450000f;
        playersToPush.Clear();
        if (GetComponent<BoxCollider2D>() is { } box)
        {
            box.Enabled = false;
        }

        SetChildrenActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // One entry per fighter: a second would double the push and outlive the single Remove on
        // exit.
        if (other.GameObject.GetComponent<Player>() is { } p && !playersToPush.Contains(p))
        {
            playersToPush.Add(p);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.GetComponent<Player>() is { } p)
        {
            playersToPush.Remove(p);
        }
    }

    protected override void FixedUpdate()
    {
        var up = Transform.Up;
        // Scaled by the combat clock: a delta of 0.02 gives 450000 * 0.02 = 9000, and a delta of 0
        // gives no push.
        var push = new Vector2(up.X, up.Y) * (pushForce * TimeHandler.deltaTime);
        foreach (var p in playersToPush)
        {
            // Skipped, not removed, since changing the list inside this foreach would throw.
            if (!p.IsAlive)
            {
                continue;
            }

            p.playerVel.AddForce(push, ForceMode.Force);
            p.sinceGrounded = 0.06f;
        }
    }

    private void SetChildrenActive(bool active)
    {
        // By index: a foreach over the read-only view would box an enumerator each time the field switches.
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GameObject.SetActive(active);
        }
    }
}
