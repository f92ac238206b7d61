/*
 * Turns fixture-level begin and end callbacks into one enter, stay or exit per collider pair.
 * During the step the callbacks only update the pair's contacts, sensor count and flags; no
 * component is called then. Dispatch, run after the step, compares each pair's touching state with
 * the one it last reported, calls the handlers on both sides, and then returns ended pairs to the
 * pool. The lookup table and the active list hold the same pairs, so a pair must enter and leave
 * both together.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Diagnostics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace ArenaDeck.Engine.Physics;

/// <summary>Contact bookkeeping of one world: the library reports fixture contacts during the step, and trigger pairs
/// come from <see cref="SensorOverlaps"/>; after the step, each touching collider pair is reported once to the
/// components of both objects as enter, stay or exit.</summary>
internal sealed class ContactBook : ISensorListener
{
    /// <summary>
    /// Bounds the exit sweep, since an exit handler can end more pairs. An exit left over keeps
    /// WasTouching set, so its pair is not recycled and the next Dispatch reports it.
    /// </summary>
    private const int ExitPasses = 4;

    /// <summary>
    /// Indexed by the Hook value, so the order must match the enum.
    /// </summary>
    private static readonly string[] HookNames =
        ["OnCollisionEnter", "OnCollisionStay", "OnCollisionExit", "OnTriggerEnter", "OnTriggerExit"];

    // Sized for a crowded arena up front: the bookkeeping of a busy moment mid-round allocates nothing.
    private const int PairCapacity = 256;
    private const int SparePairs = 64;

    private readonly Dictionary<long, ContactPair> _pairs = new(PairCapacity);
    private readonly List<ContactPair> _activePairs = new(PairCapacity);
    /// <summary>
    /// Snapshot that Dispatch iterates, because handlers can cause pairs to be added to the active
    /// list meanwhile.
    /// </summary>
    private readonly List<ContactPair> _dispatchPairs = new(PairCapacity);
    private readonly Stack<ContactPair> _pairPool = new(PairCapacity);
    /// <summary>
    /// Shared by all reports and refilled for each side in ReportTo.
    /// </summary>
    private readonly Collision _collision = new();
    private readonly ILog _log;
    private bool _dispatching;

    private enum Hook
    {
        CollisionEnter,
        CollisionStay,
        CollisionExit,
        TriggerEnter,
        TriggerExit,
    }

    public ContactBook(World world, ILog log)
    {
        _log = log;
        var manager = world.ContactManager;
        // Plain assignment replaces whatever handler the world's contact manager had.
        manager.BeginContact = OnBeginContact;
        manager.EndContact = OnEndContact;
        manager.PreSolve = OnPreSolve;
        Sensors = new SensorOverlaps(world, this);
        for (var i = 0; i < SparePairs; i++)
        {
            _pairPool.Push(new ContactPair());
        }
    }

    /// <summary>The trigger pairs, tracked apart from the library's contacts.</summary>
    public SensorOverlaps Sensors { get; }

    /// <summary>Handlers are running: the world must not step from inside them.</summary>
    public bool IsDispatching => _dispatching;

    /// <summary>Number of collider pairs in touch after the last step.</summary>
    public int TouchingPairCount
    {
        // Counts the state stored by Dispatch, so contacts begun or ended since then do not show
        // yet.
        get
        {
            var n = 0;
            foreach (var p in _activePairs)
            {
                if (p.WasTouching)
                {
                    n++;
                }
            }

            return n;
        }
    }

    void ISensorListener.SensorBegan(Fixture a, Fixture b)
    {
        if (a.Tag is not Collider ca || b.Tag is not Collider cb)
        {
            return;
        }

        var pair = PairOf(ca, cb);
        // The kind is set only while the pair is not touching; an overlap that joins a pair
        // already in touch leaves it unchanged.
        if (!pair.IsTouchingNow)
        {
            pair.Sensor = true;
        }

        pair.SensorTouches++;
        // Stays set if the overlap ends before Dispatch, so a brief touch still gets its enter and
        // exit.
        pair.TouchedThisStep = true;
    }

    void ISensorListener.SensorEnded(Fixture a, Fixture b)
    {
        // Looks the pair up without creating it, so an end for an unknown pair is ignored.
        if (a.Tag is Collider ca && b.Tag is Collider cb && _pairs.TryGetValue(ContactPair.KeyOf(ca, cb), out var pair))
        {
            pair.SensorTouches--;
        }
    }

    private ContactPair PairOf(Collider a, Collider b)
    {
        var key = ContactPair.KeyOf(a, b);
        if (!_pairs.TryGetValue(key, out var pair))
        {
            pair = _pairPool.Count > 0 ? _pairPool.Pop() : new ContactPair();
            // A pooled pair still carries its last use, so it is reset before it becomes reachable
            // by key.
            pair.Reset(a, b);
            _pairs.Add(key, pair);
            _activePairs.Add(pair);
        }

        return pair;
    }

    private bool OnBeginContact(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider a || contact.FixtureB.Tag is not Collider b)
        {
            return true;
        }

        var pair = PairOf(a, b);
        // The first contact fixes the pair's kind and impact velocity; contacts from further
        // fixtures just join. Once all have ended, the next one sets them afresh.
        if (pair.Contacts.Count == 0)
        {
            pair.Sensor = contact.FixtureA.IsSensor || contact.FixtureB.IsSensor;
            pair.Contacts.Add(contact);
            pair.ReadManifolds();
            // Without manifold points, the velocities are taken at the position of fixture B's
            // body.
            var p = pair.PointCount > 0 ? pair.Points[0].ToAether() : contact.FixtureB.Body.Position;
            // The pair may hold its colliders in the opposite order to this contact, so the bodies
            // are matched to pair.A first.
            var aFirst = ReferenceEquals(contact.FixtureA.Tag, pair.A);
            var bodyA = aFirst ? contact.FixtureA.Body : contact.FixtureB.Body;
            var bodyB = aFirst ? contact.FixtureB.Body : contact.FixtureA.Body;
            // Stored as B minus A: with A moving at (3, 0) and B at rest it is (-3, 0), and
            // ReportTo negates it for B. Velocities at the point include spin.
            pair.RelativeVelocity = (bodyB.GetLinearVelocityFromWorldPoint(p) - bodyA.GetLinearVelocityFromWorldPoint(p)).ToNumerics();
        }
        else
        {
            pair.Contacts.Add(contact);
        }

        pair.TouchedThisStep = true;
        return true;
    }

    private void OnEndContact(Contact contact)
    {
        if (contact.FixtureA?.Tag is not Collider a || contact.FixtureB?.Tag is not Collider b)
        {
            return;
        }

        if (_pairs.TryGetValue(ContactPair.KeyOf(a, b), out var pair))
        {
            // The pair itself stays listed even with no contacts left, because Dispatch still has
            // to report the exit.
            pair.Contacts.Remove(contact);
        }
    }

    /// <summary>A contact proxy is solid only against true dynamic bodies; against the rest it only reports.</summary>
    private static void OnPreSolve(Contact contact, ref Manifold oldManifold)
    {
        if (contact.FixtureA.Body.Tag is not BodyHost a || contact.FixtureB.Body.Tag is not BodyHost b)
        {
            return;
        }

        // Two proxies match as well, since a proxy is not solver-driven. Disabling drops the push
        // but leaves the contact in its pair, so it is still reported.
        if ((a.IsProxy && !b.IsSolverDriven) || (b.IsProxy && !a.IsSolverDriven))
        {
            contact.Enabled = false;
        }
    }

    /// <summary>Reports the step's enters, stays and exits to the objects' components.</summary>
    public void Dispatch()
    {
        _dispatching = true;
        try
        {
            _dispatchPairs.Clear();
            _dispatchPairs.AddRange(_activePairs);
            foreach (var pair in _dispatchPairs)
            {
                // State is read and flags are updated before any handler runs, so changes made by
                // handlers are left for the exit passes or the next Dispatch. A pair that parted
                // and met again within the step has was and now both true, and counts as a stay.
                var now = pair.IsTouchingNow;
                var was = pair.WasTouching;
                var touched = pair.TouchedThisStep;
                pair.WasTouching = now;
                pair.TouchedThisStep = false;
                if (!was)
                {
                    if (touched)
                    {
                        Report(pair, pair.Sensor ? Hook.TriggerEnter : Hook.CollisionEnter);
                        // Tests the state from before the enter handlers; if they ended the touch
                        // themselves, the exit passes report it.
                        if (!now)
                        {
                            Report(pair, pair.Sensor ? Hook.TriggerExit : Hook.CollisionExit);
                        }
                    }
                }
                else if (!now)
                {
                    Report(pair, pair.Sensor ? Hook.TriggerExit : Hook.CollisionExit);
                }
                else if (!pair.Sensor)
                {
                    // Refreshes points and normal for the stay; an exit reuses the last ones read.
                    pair.ReadManifolds();
                    Report(pair, Hook.CollisionStay);
                }
            }

            // Handlers may have removed colliders; their exits are reported in this same step.
            for (var pass = 0; pass < ExitPasses; pass++)
            {
                var any = false;
                _dispatchPairs.Clear();
                _dispatchPairs.AddRange(_activePairs);
                foreach (var pair in _dispatchPairs)
                {
                    if (pair.WasTouching && !pair.IsTouchingNow)
                    {
                        // Cleared before reporting, so a later pass cannot report this exit twice.
                        pair.WasTouching = false;
                        Report(pair, pair.Sensor ? Hook.TriggerExit : Hook.CollisionExit);
                        any = true;
                    }
                }

                if (!any)
                {
                    break;
                }
            }
        }
        finally
        {
            // Runs even when a ContentException leaves a handler; recycling is then skipped and
            // waits for the next Dispatch.
            _dispatching = false;
            _dispatchPairs.Clear();
        }

        RecycleEndedPairs();
    }

    private void RecycleEndedPairs()
    {
        // Compacts in place and keeps the order: with P, Q, R and Q ended, P stays at 0, R moves
        // to 1 and the tail is cut. A pair touched during dispatch is kept so its enter comes next
        // time.
        var kept = 0;
        for (var i = 0; i < _activePairs.Count; i++)
        {
            var pair = _activePairs[i];
            if (pair.WasTouching || pair.IsTouchingNow || pair.TouchedThisStep)
            {
                _activePairs[kept++] = pair;
                continue;
            }

            _pairs.Remove(pair.Key);
            _pairPool.Push(pair);
        }

        _activePairs.RemoveRange(kept, _activePairs.Count - kept);
    }

    private void Report(ContactPair pair, Hook hook)
    {
        var entering = hook is Hook.CollisionEnter or Hook.TriggerEnter;
        // An enter is dropped for both sides if either collider is dead, while an exit still goes
        // out so the surviving side can undo its enter.
        if (entering && (!pair.A.IsAlive || !pair.B.IsAlive))
        {
            return;
        }

        ReportTo(pair.A, pair.B, pair.BodyObjectA, pair, hook, towardsA: true);
        ReportTo(pair.B, pair.A, pair.BodyObjectB, pair, hook, towardsA: false);
    }

    private void ReportTo(Collider self, Collider other, GameObject? bodyObject, ContactPair pair, Hook hook, bool towardsA)
    {
        if (hook is Hook.CollisionEnter or Hook.CollisionStay or Hook.CollisionExit)
        {
            _collision.Collider = other;
            _collision.OtherCollider = self;
            // The pair's normal points from A to B and each side wants it pointing at itself: for
            // (1, 0), A gets (-1, 0) and B gets (1, 0).
            _collision.Normal = towardsA ? -pair.Normal : pair.Normal;
            _collision.RelativeVelocity = towardsA ? pair.RelativeVelocity : -pair.RelativeVelocity;
            // Must precede SetPoints, which keeps this position as the contact point when there
            // are none and overwrites it otherwise.
            _collision.Point = self.Transform.Position2;
            _collision.SetPoints(pair.Points.AsSpan(0, pair.PointCount));
        }

        Notify(self.GameObject, hook, other);
        // A collider on a child object also informs its body's object; the reference check stops a
        // double call when they are the same.
        if (bodyObject != null && !ReferenceEquals(bodyObject, self.GameObject))
        {
            Notify(bodyObject, hook, other);
        }
    }

    private void Notify(GameObject target, Hook hook, Collider other)
    {
        // An inactive object hears nothing, exits included.
        if (!target.ActiveInHierarchy)
        {
            return;
        }

        var components = target.Components;
        // The count is fixed up front, so components added by a handler miss this event; the
        // loop's second bound covers removals.
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsAlive)
            {
                continue;
            }

            // Caught per component, so one failing handler does not keep the others from being
            // called.
            try
            {
                switch (hook)
                {
                    case Hook.CollisionEnter:
                        c.OnCollisionEnter(_collision);
                        break;
                    case Hook.CollisionStay:
                        c.OnCollisionStay(_collision);
                        break;
                    case Hook.CollisionExit:
                        c.OnCollisionExit(_collision);
                        break;
                    case Hook.TriggerEnter:
                        c.OnTriggerEnter(other);
                        break;
                    default:
                        c.OnTriggerExit(other);
                        break;
                }
            }
            catch (Exception e) when (e is not ContentException)
            {
                LogHandlerError(c, HookNames[(int)hook], e);
            }
        }
    }

    private void LogHandlerError(Component c, string hook, Exception e) =>
        _log.Error($"{c.GetType().Name}.{hook} on '{c.GameObject.Name}' threw: {e}");
}
