using System.Reflection;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace ArenaDeck.Engine.Physics;

/// <summary>Room made in the physics library up front, so a step that reaches more contacts, new pairs or a bigger island
/// than any step before it allocates nothing: the library grows its contact pool, broad-phase buffers, island arrays,
/// solver constraints and body stack only when a new peak needs them, which in a round lands in some frame mid-fight.
/// None of it changes what the library computes: it only finds the room already there.</summary>
/// <remarks>Most of this room is only reachable as the library's internals; they are looked up by name for the pinned
/// library version. If a later version renames them, that part is skipped (the world still works, it only grows the old
/// way) and the engine's allocation tests fail to say so.</remarks>
internal static class StepReserve
{
    /// <summary>Contacts, island bodies and solver constraints a world holds room for: a crowded arena stays well under.</summary>
    public const int Contacts = 256;
    public const int Bodies = 128;

    /// <summary>Candidate pairs (counted once from each side) and moved proxies one step can gather.</summary>
    public const int Pairs = 1024;
    public const int Moves = 512;

    private const BindingFlags Inside = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;

    private static readonly FieldInfo? PoolField = typeof(ContactManager).GetField("_contactPoolList", Inside);
    private static readonly PropertyInfo? NextProperty = typeof(Contact).GetProperty(nameof(Contact.Next), Inside);
    private static readonly FieldInfo? SolverField = typeof(Island).GetField("_contactSolver", Inside);
    private static readonly FieldInfo? StackField = typeof(World).GetField("_stack", Inside);
    private static readonly Type? BroadPhaseType = typeof(DynamicTreeBroadPhase).BaseType;
    private static readonly FieldInfo? PairBufferField = BroadPhaseType?.GetField("_pairBuffer", Inside);
    private static readonly FieldInfo? PairCapacityField = BroadPhaseType?.GetField("_pairCapacity", Inside);
    private static readonly FieldInfo? MoveBufferField = BroadPhaseType?.GetField("_moveBuffer", Inside);
    private static readonly FieldInfo? MoveCapacityField = BroadPhaseType?.GetField("_moveCapacity", Inside);

    /// <summary>Makes the room in a new world; returns how many spare contacts its pool holds afterwards.</summary>
    public static int Make(World world)
    {
        world.Island.Reset(Bodies, Contacts, 0, world.ContactManager);
        ReserveSolver(world.Island);
        if (StackField?.GetValue(world) is Body[] { Length: < Bodies })
        {
            StackField.SetValue(world, new Body[Bodies]);
        }

        if (world.ContactManager.BroadPhase is DynamicTreeBroadPhase broadPhase)
        {
            Widen(broadPhase, PairBufferField, PairCapacityField, Pairs);
            Widen(broadPhase, MoveBufferField, MoveCapacityField, Moves);
        }

        return FillPool(world.ContactManager);
    }

    // A buffer the broad phase doubles when full, with the capacity it checks kept beside it.
    private static void Widen(DynamicTreeBroadPhase broadPhase, FieldInfo? buffer, FieldInfo? capacity, int size)
    {
        if (buffer?.GetValue(broadPhase) is not Array old || capacity?.FieldType != typeof(int) || old.Length >= size)
        {
            return;
        }

        var wider = Array.CreateInstance(old.GetType().GetElementType()!, size);
        Array.Copy(old, wider, old.Length);
        buffer.SetValue(broadPhase, wider);
        capacity.SetValue(broadPhase, size);
    }

    /// <summary>Spare contacts in the pool: the library takes from it before it builds a new one.</summary>
    public static int PoolCount(ContactManager manager)
    {
        if (PoolField?.GetValue(manager) is not ContactListHead head)
        {
            return 0;
        }

        var n = 0;
        for (Contact? c = head.Next; c != null && c != head; c = c.Next)
        {
            n++;
        }

        return n;
    }

    private static int FillPool(ContactManager manager)
    {
        if (PoolField?.GetValue(manager) is not ContactListHead head || NextProperty?.SetMethod == null)
        {
            return 0;
        }

        for (var n = PoolCount(manager); n < Contacts; n++)
        {
            // Pushed the way the library pushes a destroyed contact: in front of the head's next.
            var spare = new SpareContact();
            NextProperty.SetValue(spare, head.Next);
            NextProperty.SetValue(head, spare);
        }

        return PoolCount(manager);
    }

    private static void ReserveSolver(Island island)
    {
        if (SolverField?.GetValue(island) is not ContactSolver solver)
        {
            return;
        }

        var had = solver._velocityConstraints?.Length ?? 0;
        if (had >= Contacts)
        {
            return;
        }

        // Grown as the solver grows them itself: both arrays together, every slot filled.
        Array.Resize(ref solver._velocityConstraints, Contacts);
        Array.Resize(ref solver._positionConstraints, Contacts);
        for (var i = had; i < Contacts; i++)
        {
            solver._velocityConstraints[i] = new ContactVelocityConstraint();
            solver._positionConstraints[i] = new ContactPositionConstraint();
        }
    }

    /// <summary>A contact made empty, as the library leaves one it puts back in its pool; reset when taken.</summary>
    private sealed class SpareContact : Contact
    {
        public SpareContact()
            : base(null!, 0, null!, 0)
        {
        }
    }
}
