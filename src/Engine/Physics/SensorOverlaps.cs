using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Controllers;
using nkast.Aether.Physics2D.Dynamics;

namespace ArenaDeck.Engine.Physics;

/// <summary>Trigger pairs, kept out of the library's contact list: the library builds fresh shape proxies for every
/// sensor pair it updates, on every step. Here the same pairs are found (the library's broad phase reports them through
/// its contact filter), tested with proxies cached per fixture at the same point of the step (just before the library
/// updates its own contacts), and ended under the library's rules, so triggers hear the same story at no cost.</summary>
internal sealed class SensorOverlaps
{
    // The library's own overlap threshold for sensors.
    private const float OverlapDistance = 10f * nkast.Aether.Physics2D.Settings.Epsilon;

    private readonly World _world;
    private readonly IBroadPhase _broadPhase;
    private readonly ISensorListener _listener;
    // Sized for a busy arena up front, so a crowded moment mid-round allocates nothing.
    private const int Capacity = 1024;

    private readonly Dictionary<(Fixture, Fixture), Node> _byPair = new(Capacity);
    private readonly Dictionary<Fixture, DistanceProxy> _proxies = new(Capacity);
    private readonly Stack<Node> _pool = new(Capacity);

    // Newest first, the order in which the library walks its contacts.
    private Node? _head;

    public SensorOverlaps(World world, ISensorListener listener)
    {
        _world = world;
        _broadPhase = world.ContactManager.BroadPhase;
        _listener = listener;
        world.ContactManager.ContactFilter = Admit;
        world.FixtureRemoved += (_, _, fixture) => Forget(fixture);
        world.Add(new BeforeContacts(this));
    }

    /// <summary>Pairs whose boxes overlap, touching or not.</summary>
    public int Count => _byPair.Count;

    /// <summary>Wakes the sleeping dynamic bodies near a body that was moved by hand, as the library does for its own
    /// contacts.</summary>
    public void WakeAround(Body body)
    {
        for (var n = _head; n != null; n = n.Next)
        {
            var other = n.A.Body == body ? n.B.Body : n.B.Body == body ? n.A.Body : null;
            if (other is { BodyType: BodyType.Dynamic, Awake: false })
            {
                other.Awake = true;
            }
        }
    }

    /// <summary>The body is about to change type or be switched off: the library drops its contacts then, so its
    /// pairs end now.</summary>
    public void ForgetBody(Body body)
    {
        for (var n = _head; n != null;)
        {
            var next = n.Next;
            if (n.A.Body == body || n.B.Body == body)
            {
                Remove(n);
            }

            n = next;
        }
    }

    // The broad phase found a pair whose boxes overlap; any pair with a sensor is ours and never a library contact.
    private bool Admit(Fixture a, Fixture b)
    {
        if (!a.IsSensor && !b.IsSensor)
        {
            return true;
        }

        if (!_byPair.ContainsKey((a, b)) && !_byPair.ContainsKey((b, a)))
        {
            var n = _pool.Count > 0 ? _pool.Pop() : new Node();
            n.A = a;
            n.B = b;
            n.Touching = false;
            n.Prev = null;
            n.Next = _head;
            if (_head != null)
            {
                _head.Prev = n;
            }

            _head = n;
            _byPair.Add((a, b), n);
        }

        return false;
    }

    /// <summary>While set, fixtures taken off their body keep their cached proxy: they are coming back.</summary>
    public bool KeepProxies { get; set; }

    /// <summary>A kept fixture is dropped for good.</summary>
    public void DropProxy(Fixture fixture) => _proxies.Remove(fixture);

    private void Forget(Fixture fixture)
    {
        if (!KeepProxies)
        {
            _proxies.Remove(fixture);
        }

        for (var n = _head; n != null;)
        {
            var next = n.Next;
            if (n.A == fixture || n.B == fixture)
            {
                Remove(n);
            }

            n = next;
        }
    }

    /// <summary>The library's contact update, for sensor pairs: a pair the filter no longer admits or whose boxes
    /// parted ends; one where neither body moves keeps what it was; the rest are tested for overlap.</summary>
    private void Update()
    {
        for (var n = _head; n != null;)
        {
            var next = n.Next;
            var a = n.A;
            var b = n.B;
            var bodyA = a.Body;
            var bodyB = b.Body;
            if (a.ProxyCount == 0 || b.ProxyCount == 0 || !Admitted(a, b))
            {
                Remove(n);
            }
            else if ((bodyA.Awake && bodyA.BodyType != BodyType.Static) || (bodyB.Awake && bodyB.BodyType != BodyType.Static))
            {
                if (!_broadPhase.TestOverlap(a.Proxies[0].ProxyId, b.Proxies[0].ProxyId))
                {
                    Remove(n);
                }
                else
                {
                    Test(n);
                }
            }

            n = next;
        }
    }

    private void Test(Node n)
    {
        var a = n.A;
        var b = n.B;
        a.Body.GetTransform(out var xfA);
        b.Body.GetTransform(out var xfB);
        var input = new DistanceInput
        {
            ProxyA = ProxyOf(a),
            ProxyB = ProxyOf(b),
            TransformA = xfA,
            TransformB = xfB,
            UseRadii = true,
        };
        Distance.ComputeDistance(out var output, out _, input);
        var touching = output.Distance < OverlapDistance;
        if (touching == n.Touching)
        {
            return;
        }

        n.Touching = touching;
        if (touching)
        {
            _listener.SensorBegan(a, b);
        }
        else
        {
            _listener.SensorEnded(a, b);
        }
    }

    private DistanceProxy ProxyOf(Fixture f)
    {
        if (!_proxies.TryGetValue(f, out var proxy))
        {
            proxy = new DistanceProxy(f.Shape, 0);
            _proxies.Add(f, proxy);
        }

        return proxy;
    }

    // What the library checks again on a contact flagged for filtering: a dynamic body in the pair, no joint that
    // keeps the two apart, the groups and the layer masks.
    private static bool Admitted(Fixture a, Fixture b)
    {
        var bodyA = a.Body;
        var bodyB = b.Body;
        if (bodyA.BodyType != BodyType.Dynamic && bodyB.BodyType != BodyType.Dynamic)
        {
            return false;
        }

        for (var edge = bodyB.JointList; edge != null; edge = edge.Next)
        {
            if (edge.Other == bodyA && !edge.Joint.CollideConnected)
            {
                return false;
            }
        }

        if (a.CollisionGroup != 0 && a.CollisionGroup == b.CollisionGroup)
        {
            return a.CollisionGroup > 0;
        }

        return (a.CollidesWith & b.CollisionCategories) != Category.None && (b.CollidesWith & a.CollisionCategories) != Category.None;
    }

    private void Remove(Node n)
    {
        if (n.Prev != null)
        {
            n.Prev.Next = n.Next;
        }
        else
        {
            _head = n.Next;
        }

        if (n.Next != null)
        {
            n.Next.Prev = n.Prev;
        }

        _byPair.Remove((n.A, n.B));
        var wasTouching = n.Touching;
        var a = n.A;
        var b = n.B;
        n.A = n.B = null!;
        n.Prev = n.Next = null;
        n.Touching = false;
        _pool.Push(n);
        if (wasTouching)
        {
            _listener.SensorEnded(a, b);
        }
    }

    private sealed class Node
    {
        public Fixture A = null!;
        public Fixture B = null!;
        public bool Touching;
        public Node? Prev;
        public Node? Next;
    }

    // Controllers run inside the step after the library has looked for new pairs and before it updates its contacts:
    // the poses are the ones its own update would see.
    private sealed class BeforeContacts(SensorOverlaps owner) : Controller
    {
        public override void Update(float dt) => owner.Update();
    }
}

/// <summary>Hears when a sensor pair starts and stops overlapping.</summary>
internal interface ISensorListener
{
    void SensorBegan(Fixture a, Fixture b);

    void SensorEnded(Fixture a, Fixture b);
}
