using System.Numerics;
using ArenaDeck.Engine.Core;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace ArenaDeck.Engine.Physics;

/// <summary>Two colliders in touch: the library's contacts between their fixtures (a compound collider can touch with
/// several at once) and what was last reported about them. A is the collider with the lower id.</summary>
internal sealed class ContactPair
{
    public const int MaxPoints = 4;

    public Collider A { get; private set; } = null!;

    public Collider B { get; private set; } = null!;

    /// <summary>The objects of the colliders' bodies, which hear about the contact too.</summary>
    public GameObject? BodyObjectA { get; private set; }

    public GameObject? BodyObjectB { get; private set; }

    public long Key { get; private set; }

    public bool Sensor { get; set; }

    // Compound colliders touch with many fixture pairs at once; sized so that a pooled pair never grows mid-round.
    public List<Contact> Contacts { get; } = new(32);

    /// <summary>Overlapping fixture pairs of a trigger pair, which the library does not track.</summary>
    public int SensorTouches { get; set; }

    public bool IsTouchingNow => Contacts.Count > 0 || SensorTouches > 0;

    public bool WasTouching { get; set; }

    public bool TouchedThisStep { get; set; }

    /// <summary>Normal from A towards B.</summary>
    public Vector2 Normal { get; set; }

    public Vector2[] Points { get; } = new Vector2[MaxPoints];

    public int PointCount { get; set; }

    /// <summary>Velocity of B relative to A when the contact began.</summary>
    public Vector2 RelativeVelocity { get; set; }

    public static long KeyOf(Collider x, Collider y) =>
        x.Id < y.Id ? ((long)x.Id << 32) | (uint)y.Id : ((long)y.Id << 32) | (uint)x.Id;

    public void Reset(Collider x, Collider y)
    {
        var xFirst = x.Id < y.Id;
        A = xFirst ? x : y;
        B = xFirst ? y : x;
        BodyObjectA = A.AttachedRigidbody?.GameObject;
        BodyObjectB = B.AttachedRigidbody?.GameObject;
        Key = KeyOf(x, y);
        Contacts.Clear();
        SensorTouches = 0;
        WasTouching = false;
        TouchedThisStep = false;
        PointCount = 0;
        Normal = Vector2.Zero;
        RelativeVelocity = Vector2.Zero;
    }

    /// <summary>Reads normal and points from the touching contacts; keeps the last ones when none has a manifold.</summary>
    public void ReadManifolds()
    {
        var count = 0;
        var haveNormal = false;
        foreach (var contact in Contacts)
        {
            var n = contact.Manifold.PointCount;
            if (n == 0)
            {
                continue;
            }

            contact.GetWorldManifold(out var normal, out var points);
            if (!haveNormal)
            {
                var fromA = ReferenceEquals(contact.FixtureA.Tag, A);
                Normal = fromA ? normal.ToNumerics() : -normal.ToNumerics();
                haveNormal = true;
            }

            for (var i = 0; i < n && count < MaxPoints; i++)
            {
                Points[count++] = points[i].ToNumerics();
            }
        }

        if (count > 0)
        {
            PointCount = count;
        }
    }
}
