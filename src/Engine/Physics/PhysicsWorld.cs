using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Diagnostics;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace ArenaDeck.Engine.Physics;

/// <summary>The 2D physics of one runtime: steps once per engine fixed step, keeps bodies and transforms in step,
/// reports contacts to components and answers ray, cast and overlap queries. Get it with <see cref="For"/> (which
/// attaches one on first use) or attach it yourself with <see cref="AttachTo"/>.</summary>
public sealed class PhysicsWorld : IFrameSystem
{
    /// <summary>A layer mask that takes every layer.</summary>
    public const int AllLayers = ~0;

    /// <summary>Casts longer than this (an infinite distance, say) are cut to it.</summary>
    public const float MaxQueryDistance = 100000f;

    private readonly World _world;
    private readonly ContactBook _contacts;
    private readonly PhysicsQueries _queries;
    private readonly List<BodyHost> _hosts = new();

    // Hosts whose transforms moved since they were last placed: a query places only these, not every host.
    private readonly List<BodyHost> _syncQueue = new();
    private readonly List<BodyHost> _waitingForStep = new();
    private readonly List<HingeJoint2D> _hinges = new();
    private readonly List<Collider> _scratchColliders = new();
    private readonly int[] _layerMasks = new int[32];
    private readonly ShapeBuilder _builder = new();
    private readonly Body _ground;
    private Vector2 _gravity = new(0f, -9.81f);
    private int _nextColliderId = 1;
    private bool _inStep;

    public PhysicsWorld(Runtime? runtime = null)
    {
        _world = new World(_gravity.ToAether());
        StepReserve.Make(_world);
        _ground = _world.CreateBody(AVector2.Zero, 0f, nkast.Aether.Physics2D.Dynamics.BodyType.Static);
        Array.Fill(_layerMasks, AllLayers);
        _contacts = new ContactBook(_world, runtime?.Log ?? new ConsoleLog());
        _queries = new PhysicsQueries(_world, this);
    }

    /// <summary>Physics runs in the fixed step, before fixed-step routine waits.</summary>
    public int Order => 0;

    public Vector2 Gravity
    {
        get => _gravity;
        set
        {
            _gravity = value;
            _world.Gravity = value.ToAether();
        }
    }

    /// <summary>Number of steps taken so far.</summary>
    public long StepCount { get; private set; }

    /// <summary>Number of collider pairs in touch after the last step.</summary>
    public int TouchingPairCount => _contacts.TouchingPairCount;

    /// <summary>Number of bodies in the simulation, static hosts of lone colliders included.</summary>
    public int BodyCount => _hosts.Count;

    /// <summary>A world stepped by the runtime's fixed step, added to its systems.</summary>
    public static PhysicsWorld AttachTo(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var world = new PhysicsWorld(runtime);
        runtime.AddSystem(world);
        return world;
    }

    /// <summary>The runtime's world, attached on first use.</summary>
    public static PhysicsWorld For(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return runtime.GetSystem<PhysicsWorld>() ?? AttachTo(runtime);
    }

    /// <summary>Whether colliders on the two layers touch (both ways).</summary>
    public void SetLayerCollision(int layerA, int layerB, bool collide)
    {
        CheckLayer(layerA);
        CheckLayer(layerB);
        if (collide)
        {
            _layerMasks[layerA] |= 1 << layerB;
            _layerMasks[layerB] |= 1 << layerA;
        }
        else
        {
            _layerMasks[layerA] &= ~(1 << layerB);
            _layerMasks[layerB] &= ~(1 << layerA);
        }

        foreach (var host in _hosts)
        {
            foreach (var c in host.Colliders)
            {
                if (c.BuiltLayer == layerA || c.BuiltLayer == layerB)
                {
                    ApplyFilter(c);
                }
            }
        }
    }

    public bool GetIgnoreLayerCollision(int layerA, int layerB)
    {
        CheckLayer(layerA);
        CheckLayer(layerB);
        return (_layerMasks[layerA] & (1 << layerB)) == 0;
    }

    /// <summary>The layers that colliders on <paramref name="layer"/> touch, as a mask.</summary>
    public int GetLayerCollisionMask(int layer)
    {
        CheckLayer(layer);
        return _layerMasks[layer];
    }

    /// <summary>The nearest collider along a ray. One that contains the origin is hit at distance 0, with the normal
    /// facing back along the ray.</summary>
    public RaycastHit2D? Raycast(Vector2 origin, Vector2 direction, float distance = MaxQueryDistance,
        int layerMask = AllLayers, in QueryFilter filter = default) =>
        _queries.Raycast(origin, direction, distance, layerMask, filter);

    /// <summary>Every collider along a ray, nearest first; returns how many were found.</summary>
    public int RaycastAll(Vector2 origin, Vector2 direction, float distance, int layerMask, List<RaycastHit2D> results,
        in QueryFilter filter = default) =>
        _queries.RaycastAll(origin, direction, distance, layerMask, results, filter);

    /// <summary>The first collider that a circle moving from <paramref name="origin"/> touches. A cast of no length is an
    /// overlap test at the origin; a collider overlapping at the start is hit at distance 0, with the point on its
    /// surface nearest the centre and the normal pointing out of it.</summary>
    public RaycastHit2D? CircleCast(Vector2 origin, float radius, Vector2 direction, float distance = MaxQueryDistance,
        int layerMask = AllLayers, in QueryFilter filter = default) =>
        _queries.CircleCast(origin, radius, direction, distance, layerMask, filter);

    /// <summary>Every collider the moving circle touches, by the distance at which it first touches; returns the count.</summary>
    public int CircleCastAll(Vector2 origin, float radius, Vector2 direction, float distance, int layerMask,
        List<RaycastHit2D> results, in QueryFilter filter = default) =>
        _queries.CircleCastAll(origin, radius, direction, distance, layerMask, results, filter);

    /// <summary>A collider touching the circle (the oldest when several do).</summary>
    public Collider? OverlapCircle(Vector2 centre, float radius, int layerMask = AllLayers, in QueryFilter filter = default) =>
        _queries.OverlapCircle(centre, radius, layerMask, filter);

    public int OverlapCircleAll(Vector2 centre, float radius, int layerMask, List<Collider> results, in QueryFilter filter = default) =>
        _queries.OverlapCircleAll(centre, radius, layerMask, results, filter);

    /// <summary>A collider touching the box of the given size turned by <paramref name="angle"/> degrees.</summary>
    public Collider? OverlapBox(Vector2 centre, Vector2 size, float angle = 0f, int layerMask = AllLayers, in QueryFilter filter = default) =>
        _queries.OverlapBox(centre, size, angle, layerMask, filter);

    public int OverlapBoxAll(Vector2 centre, Vector2 size, float angle, int layerMask, List<Collider> results, in QueryFilter filter = default) =>
        _queries.OverlapBoxAll(centre, size, angle, layerMask, results, filter);

    /// <summary>A collider containing the point.</summary>
    public Collider? OverlapPoint(Vector2 point, int layerMask = AllLayers, in QueryFilter filter = default) =>
        _queries.OverlapPoint(point, layerMask, filter);

    public int OverlapPointAll(Vector2 point, int layerMask, List<Collider> results, in QueryFilter filter = default) =>
        _queries.OverlapPointAll(point, layerMask, results, filter);

    void IFrameSystem.FixedStep(Runtime runtime, float fixedDeltaTime) => Step(fixedDeltaTime);

    /// <summary>One simulation step: place followers, solve, write dynamic poses back, report contacts.</summary>
    public void Step(float deltaTime)
    {
        if (_inStep || _contacts.IsDispatching)
        {
            throw new InvalidOperationException("The physics world cannot be stepped from inside its own step or contact callbacks.");
        }

        if (deltaTime <= 0f)
        {
            return;
        }

        CreatePendingJoints();
        PrepareStep(deltaTime);
        _inStep = true;
        try
        {
            _world.Step(deltaTime);
        }
        finally
        {
            _inStep = false;
        }

        FinishStep();
        _contacts.Dispatch();
        StepCount++;
    }

    internal void Register(Rigidbody2D rb)
    {
        if (rb.Host == null)
        {
            var t = rb.Transform;
            var m = t.LocalToWorld;
            var body = _world.CreateBody(new AVector2(m.M41, m.M42), Affine2.AngleOf(m), nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic);
            var host = new BodyHost(this, body, t, rb, null) { Synced = m, SyncedAngle = Affine2.AngleOf(m) };
            rb.Host = host;
            _hosts.Add(host);
            t.AddListener(host);
            host.ApplySettings();
            rb.ApplyStoredVelocity();
        }
        else
        {
            rb.Host.ApplySettings();
            QueueSync(rb.Host);
        }

        AdoptColliders(rb);
    }

    internal void Unregister(Rigidbody2D rb)
    {
        var host = rb.Host;
        if (host == null)
        {
            return;
        }

        if (_world.IsLocked)
        {
            throw new InvalidOperationException("The physics world is stepping; remove bodies after the step.");
        }

        _scratchColliders.Clear();
        _scratchColliders.AddRange(host.Colliders);
        RemoveHost(host);
        rb.Host = null;
        foreach (var c in _scratchColliders)
        {
            // Colliders that outlive their body move to the next body up, or become static.
            if (c.IsAlive && c.Registered && c.IsActiveAndEnabled)
            {
                c.Registered = false;
                Register(c);
            }
        }
    }

    internal void Register(Collider c)
    {
        if (c.Registered)
        {
            return;
        }

        c.Registered = true;
        if (c.Id == 0)
        {
            c.Id = _nextColliderId++;
        }

        var rb = c.GetComponentInParent<Rigidbody2D>();
        BodyHost host;
        if (rb != null)
        {
            if (rb.Host == null)
            {
                Register(rb);
            }

            host = rb.Host!;
        }
        else
        {
            var m = c.Transform.LocalToWorld;
            var body = _world.CreateBody(new AVector2(m.M41, m.M42), Affine2.AngleOf(m), nkast.Aether.Physics2D.Dynamics.BodyType.Static);
            host = new BodyHost(this, body, c.Transform, null, c) { Synced = m, SyncedAngle = Affine2.AngleOf(m) };
            host.ApplySettings();
            _hosts.Add(host);
            c.Transform.AddListener(host);
        }

        c.Host = host;
        host.Colliders.Add(c);
        c.Transform.AddListener(host);
        if (!TryRestoreFixtures(c))
        {
            RebuildCollider(c);
        }
    }

    /// <summary>A destroyed collider leaves the simulation and lets go of the fixtures it kept while switched off.</summary>
    internal void Forget(Collider c)
    {
        Unregister(c);
        DiscardParked(c);
    }

    internal void Unregister(Collider c, bool keepFixtures = false)
    {
        if (!c.Registered)
        {
            return;
        }

        if (_world.IsLocked)
        {
            throw new InvalidOperationException("The physics world is stepping; remove colliders after the step.");
        }

        c.Registered = false;
        var host = c.Host;
        if (keepFixtures)
        {
            ParkFixtures(c);
        }
        else
        {
            DestroyFixtures(c);
        }

        c.Host = null;
        if (host == null)
        {
            return;
        }

        RemoveByReference(host.Colliders, c);
        if (!ReferenceEquals(c.Transform, host.Transform))
        {
            c.Transform.RemoveListener(host);
        }

        if (host.Lone == c)
        {
            RemoveHost(host);
        }
        else
        {
            host.RefreshMass();
        }
    }

    /// <summary>Rebuilds a collider's fixtures from its shape and its placement in its body's frame.</summary>
    internal void RebuildCollider(Collider c)
    {
        var host = c.Host;
        if (!c.Registered || host == null)
        {
            // Changed while switched off: the kept fixtures no longer match, so switching on builds afresh.
            DiscardParked(c);
            return;
        }

        DestroyFixtures(c);
        DiscardParked(c);
        var map = PlacementIn(host, c, out var cm);
        c.SyncedMatrix = cm;
        c.BuiltAffine = map;
        _builder.Begin(c, host.Body, map);
        c.BuildShapes(_builder);

        // Room to park them when the collider is switched off (a fighter's first death), without growing a list then.
        c.Parked.EnsureCapacity(c.Fixtures.Count);
        SetMaterial(c);
        ApplyFilter(c);
        host.RefreshMass();
    }

    internal void ApplyMaterial(Collider c)
    {
        // Trigger pairs are tracked apart from solid ones: a collider that turns trigger or solid starts afresh.
        if (c.Parked.Count > 0 && c.Parked[0].IsSensor != c.IsTrigger)
        {
            DiscardParked(c);
        }

        if (c.Fixtures.Count > 0 && c.Fixtures[0].IsSensor != c.IsTrigger)
        {
            RebuildCollider(c);
            return;
        }

        SetMaterial(c);
    }

    /// <summary>The body is about to change type or be switched off, which ends its library contacts.</summary>
    internal void ForgetContactsOf(Body body) => _contacts.Sensors.ForgetBody(body);

    private static void SetMaterial(Collider c)
    {
        foreach (var f in c.Fixtures)
        {
            f.IsSensor = c.IsTrigger;
            f.Friction = c.Friction;
            f.Restitution = c.Bounciness;
        }
    }

    /// <summary>Moves a body to its transform at once (after code set its position or rotation).</summary>
    internal void SyncNow(Rigidbody2D rb)
    {
        if (rb.Host != null && !_inStep)
        {
            SyncHost(rb.Host);
        }
    }

    /// <summary>Places every body that follows its transform (static, kinematic, proxies) where its transform is now.</summary>
    internal void SyncForQuery()
    {
        if (_inStep)
        {
            return;
        }

        // By index: placing a host can queue another (a rebuilt collider reads transforms), which is placed too.
        for (var i = 0; i < _syncQueue.Count; i++)
        {
            var host = _syncQueue[i];
            if (host.Removed || host.Sync != BodyHost.SyncState.Queued)
            {
                continue;
            }

            if (host.IsSolverDriven)
            {
                host.Sync = BodyHost.SyncState.WaitsForStep;
                _waitingForStep.Add(host);
                continue;
            }

            host.Sync = BodyHost.SyncState.Clean;
            SyncHost(host);
        }

        _syncQueue.Clear();
    }

    /// <summary>A host's transforms moved or its settings changed: place it before the next query.</summary>
    internal void QueueSync(BodyHost host)
    {
        if (host.Sync == BodyHost.SyncState.Queued || (host.Sync == BodyHost.SyncState.WaitsForStep && host.IsSolverDriven))
        {
            return;
        }

        host.Sync = BodyHost.SyncState.Queued;
        _syncQueue.Add(host);
    }

    // The step has just placed every host: nothing waits any more.
    private void ForgetQueuedSyncs()
    {
        foreach (var host in _syncQueue)
        {
            host.Sync = BodyHost.SyncState.Clean;
        }

        foreach (var host in _waitingForStep)
        {
            host.Sync = BodyHost.SyncState.Clean;
        }

        _syncQueue.Clear();
        _waitingForStep.Clear();
    }

    internal void Register(HingeJoint2D hinge)
    {
        if (!_hinges.Contains(hinge))
        {
            _hinges.Add(hinge);
        }

        hinge.TryCreate(_world, _ground);
    }

    internal void Unregister(HingeJoint2D hinge)
    {
        _hinges.Remove(hinge);
        hinge.DestroyJoint(_world);
    }

    private static void CheckLayer(int layer)
    {
        if (layer is < 0 or > 31)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), "Layers are 0-31.");
        }
    }

    private void CreatePendingJoints()
    {
        foreach (var hinge in _hinges)
        {
            hinge.TryCreate(_world, _ground);
        }
    }

    private void AdoptColliders(Rigidbody2D rb)
    {
        _scratchColliders.Clear();
        rb.GameObject.GetComponentsInChildren(_scratchColliders, includeInactive: false);
        foreach (var c in _scratchColliders)
        {
            if (!c.Registered || c.Host == rb.Host || c.GetComponentInParent<Rigidbody2D>() != rb)
            {
                continue;
            }

            Unregister(c);
            Register(c);
        }
    }

    private void RemoveHost(BodyHost host)
    {
        foreach (var c in host.Colliders)
        {
            c.Transform.RemoveListener(host);
            c.Fixtures.Clear();
            c.Host = null;
        }

        host.Colliders.Clear();
        foreach (var hinge in _hinges)
        {
            hinge.OnBodyRemoved(host.Body);
        }

        _hosts.Remove(host);
        host.Removed = true;
        host.Transform.RemoveListener(host);
        _world.Remove(host.Body);
    }

    // Off the body, but kept with their cached sensor proxies for when the collider comes back on.
    private void ParkFixtures(Collider c)
    {
        var host = c.Host;
        DiscardParked(c);
        _contacts.Sensors.KeepProxies = true;
        try
        {
            foreach (var f in c.Fixtures)
            {
                if (host != null && f.Body == host.Body)
                {
                    host.Body.Remove(f);
                    c.Parked.Add(f);
                }
            }
        }
        finally
        {
            _contacts.Sensors.KeepProxies = false;
        }

        c.Fixtures.Clear();
    }

    /// <summary>Puts kept fixtures back on the collider's body when its placement in the body is as it was when they
    /// were built (within the tolerance under which a move keeps them too); false when they must be built afresh.</summary>
    private bool TryRestoreFixtures(Collider c)
    {
        var host = c.Host!;
        if (c.Parked.Count == 0)
        {
            return false;
        }

        var map = PlacementIn(host, c, out var cm);
        if (!map.NearlyEquals(c.BuiltAffine))
        {
            return false;
        }

        c.SyncedMatrix = cm;
        foreach (var f in c.Parked)
        {
            host.Body.Add(f);
            c.Fixtures.Add(f);
        }

        c.Parked.Clear();
        SetMaterial(c);
        ApplyFilter(c);
        host.RefreshMass();
        return true;
    }

    // Where the collider's shape sits in its body's frame, from the transforms as they are now.
    private static Affine2 PlacementIn(BodyHost host, Collider c, out Matrix4x4 cm)
    {
        var hm = host.Transform.LocalToWorld;
        cm = ReferenceEquals(c.Transform, host.Transform) ? hm : c.Transform.LocalToWorld;
        return Affine2.FromMatrix(cm).RelativeTo(new Vector2(hm.M41, hm.M42), Affine2.AngleOf(hm));
    }

    private void DiscardParked(Collider c)
    {
        foreach (var f in c.Parked)
        {
            _contacts.Sensors.DropProxy(f);
        }

        c.Parked.Clear();
    }

    private void DestroyFixtures(Collider c)
    {
        var host = c.Host;
        foreach (var f in c.Fixtures)
        {
            if (host != null && f.Body == host.Body)
            {
                host.Body.Remove(f);
            }
        }

        c.Fixtures.Clear();
    }

    private void ApplyFilter(Collider c)
    {
        var layer = c.GameObject.Layer;
        c.BuiltLayer = layer;
        var category = (Category)(1 << layer);
        var mask = (Category)_layerMasks[layer];
        foreach (var f in c.Fixtures)
        {
            f.CollisionCategories = category;
            f.CollidesWith = mask;
        }
    }

    /// <summary>Places a body from its transform when the transform changed, and rebuilds colliders whose placement
    /// within the body changed (a moved child collider, a new scale).</summary>
    private void SyncHost(BodyHost host)
    {
        var m = host.Transform.LocalToWorld;
        var moved = m != host.Synced;
        if (moved)
        {
            host.PlaceFromMatrix(m);
            if (!host.IsSolverDriven)
            {
                WakeTouching(host.Body);
            }
        }

        var colliders = host.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            var own = ReferenceEquals(c.Transform, host.Transform);
            if (own && !moved)
            {
                continue;
            }

            var cm = own ? m : c.Transform.LocalToWorld;
            if (cm == c.SyncedMatrix)
            {
                continue;
            }

            c.SyncedMatrix = cm;
            var map = Affine2.FromMatrix(cm).RelativeTo(new Vector2(m.M41, m.M42), host.SyncedAngle);
            if (!map.NearlyEquals(c.BuiltAffine))
            {
                RebuildCollider(c);
            }
        }
    }

    private void WakeTouching(Body body)
    {
        _contacts.Sensors.WakeAround(body);
        for (var edge = body.ContactList; edge != null; edge = edge.Next)
        {
            var other = edge.Other;
            if (other.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic && !other.Awake)
            {
                other.Awake = true;
            }
        }
    }

    private void PrepareStep(float dt)
    {
        for (var i = _hosts.Count - 1; i >= 0; i--)
        {
            if (i >= _hosts.Count)
            {
                continue;
            }

            var host = _hosts[i];
            if (!host.IsAlive)
            {
                // Destroyed this frame: leave the simulation now rather than at the end of the frame.
                if (host.Rigidbody != null)
                {
                    Unregister(host.Rigidbody);
                }
                else if (host.Lone != null)
                {
                    Unregister(host.Lone);
                }

                continue;
            }

            PrepareHost(host, dt);
        }

        ForgetQueuedSyncs();
    }

    private void PrepareHost(BodyHost host, float dt)
    {
        var colliders = host.Colliders;
        for (var j = colliders.Count - 1; j >= 0; j--)
        {
            var c = colliders[j];
            if (!c.IsAlive)
            {
                Unregister(c);
            }
            else if (c.GameObject.Layer != c.BuiltLayer)
            {
                ApplyFilter(c);
            }
        }

        if (host.Body.World == null)
        {
            return;
        }

        SyncHost(host);
        var body = host.Body;
        var rb = host.Rigidbody;
        if (rb != null && body.Enabled)
        {
            if (host.IsProxy)
            {
                body.LinearVelocity = AVector2.Zero;
                body.AngularVelocity = 0f;
            }
            else if (body.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic)
            {
                if (rb.MoveTarget is { } target)
                {
                    body.LinearVelocity = (target.ToAether() - body.Position) / dt;
                }

                if (rb.MoveRotationTarget is { } degrees)
                {
                    body.AngularVelocity = (degrees * AetherConvert.Deg2Rad - body.Rotation) / dt;
                }
            }
            else if (body.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic && body.Awake)
            {
                var scale = rb.GravityScale;
                if (scale != 1f && scale != 0f)
                {
                    body.ApplyForce(_world.Gravity * ((scale - 1f) * body.Mass));
                }
            }
        }

        host.PrePosition = body.Position;
        host.PreAngle = body.Rotation;
    }

    private void FinishStep()
    {
        for (var i = 0; i < _hosts.Count; i++)
        {
            var host = _hosts[i];
            var body = host.Body;
            var rb = host.Rigidbody;
            if (rb == null || !body.Enabled || body.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Static)
            {
                continue;
            }

            if (host.IsProxy)
            {
                // The solver's answer to a proxy is thrown away: it stays where its transform put it.
                if (body.Position != host.PrePosition || body.Rotation != host.PreAngle)
                {
                    body.SetTransform(host.PrePosition, host.PreAngle);
                }

                body.LinearVelocity = AVector2.Zero;
                body.AngularVelocity = 0f;
                continue;
            }

            if (body.Position != host.PrePosition || body.Rotation != host.PreAngle)
            {
                WriteBack(host);
            }

            if (rb.MoveTarget != null || rb.MoveRotationTarget != null)
            {
                body.LinearVelocity = AVector2.Zero;
                body.AngularVelocity = 0f;
                rb.ClearMoveTargets();
            }
        }
    }

    // List.Remove would build the element type's default comparer on its first use, which can fall mid-round.
    private static void RemoveByReference<T>(List<T> list, T item)
        where T : class
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], item))
            {
                list.RemoveAt(i);
                return;
            }
        }
    }

    private static void WriteBack(BodyHost host)
    {
        var body = host.Body;
        var t = host.Transform;
        var p = body.Position;
        t.Position = new Vector3(p.X, p.Y, host.Synced.M43);
        if (body.Rotation != host.PreAngle)
        {
            // Turn about world z by what the body turned, so any x/y rotation of the object is kept.
            t.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, body.Rotation - host.SyncedAngle) * t.Rotation;
        }

        host.Synced = t.LocalToWorld;
        host.SyncedAngle = Affine2.AngleOf(host.Synced);
    }
}
