using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Game.Fight;

namespace ArenaDeck.Game.Match;

/// <summary>A platform that shakes once a fighter lands on it and falls as a free body when its countdown runs out.</summary>
public sealed class DropPlatform : Component
{
    public float dropCountDown = 2f;

    public bool dropping;

    public float rungRadius = 0.1f;

    public Vector3 basePos;

    /// <summary>The platform has fallen.</summary>
    public bool Dropped { get; private set; }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.GameObject.GetComponent<Player>() == null)
        {
            return;
        }

        dropping = true;
        basePos = Transform.Position;
    }

    protected override void Update()
    {
        if (!dropping || dropCountDown <= 0f)
        {
            return;
        }

        // The countdown runs on real frame time, not on the combat clock.
        dropCountDown -= Time.FrameDeltaTime;
        var r = Runtime.Random;
        Transform.Position = basePos + new Vector3(r.Range(-rungRadius, rungRadius), r.Range(-rungRadius, rungRadius), 0f);
        if (dropCountDown <= 0f)
        {
            Drop();
        }
    }

    private void Drop()
    {
        Dropped = true;
        if (GetComponent<Rigidbody2D>() is not { } rb)
        {
            return;
        }

        rb.BodyType = RigidbodyType2D.Dynamic;
        rb.AddTorque(Runtime.Random.Range(-100f, 100f));
        rb.AddForce(new Vector2(0f, -Runtime.Random.Range(-20f, 20f)), ForceMode2D.Impulse);
    }
}
