/*
 * Plays a fixed script of 200 frames over one scene and compares each trigger message with a
 * stored list. Listen gives an object a TriggerLog that writes to one shared list, so the order of
 * lines is the order of dispatch across all objects. Edits happen before the frame of their step,
 * while StepCount still counts the steps already finished, so an edit at step 60 shows up in the
 * log as 59. An object without a log, such as the floor, appears only as the other side of a pair.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Engine.Tests.Physics;

/// <summary>The exact trigger story of a busy little scene, step by step and in dispatch order: bodies falling through
/// zones, zones moved by code over sleeping bodies, a dynamic trigger landing, and colliders removed, re-layered,
/// switched off and on while inside. Any change to when or in which order a trigger hears about a pair shows here.</summary>
public class TriggerSequenceTests
{
    /// <summary>
    /// The one layer the test separates from layer 0. Moving an object onto it ends its overlaps
    /// with objects on layer 0 without moving the object.
    /// </summary>
    private const int Ghost = 5;

    [Fact]
    public void A_scene_of_zones_tells_the_same_trigger_story_step_by_step()
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        physics.SetLayerCollision(Ghost, 0, false);
        var log = new List<string>();

        PhysicsKit.Floor();
        Listen(PhysicsKit.Box(new Vector2(-6f, 3f), new Vector2(3f, 1f), name: "zone-a", trigger: true), physics, log);
        Listen(PhysicsKit.Circle(new Vector2(-6f, 6f), 0.3f, RigidbodyType2D.Dynamic, name: "ball-a"), physics, log);
        // Starts 0.5 to the side of ball-a, less than the 0.6 the two radii add up to, so it can
        // come down on that ball and be pushed aside. The log has it reaching the pit at 96.
        Listen(PhysicsKit.Circle(new Vector2(-5.5f, 8f), 0.3f, RigidbodyType2D.Dynamic, name: "ball-b"), physics, log);

        // Resting boxes that fall asleep, then zones moved onto them by code.
        var sleeper = PhysicsKit.Box(new Vector2(0f, 0.5f), Vector2.One, RigidbodyType2D.Dynamic, name: "sleeper");
        Listen(sleeper, physics, log);
        var slid = PhysicsKit.Box(new Vector2(0f, 4f), new Vector2(1.5f, 1.5f), name: "slid-zone", trigger: true);
        Listen(slid, physics, log);
        var mover = PhysicsKit.Box(new Vector2(4f, 3f), new Vector2(1f, 1f), RigidbodyType2D.Kinematic, name: "mover-zone", trigger: true);
        Listen(mover, physics, log);
        Listen(PhysicsKit.Box(new Vector2(4f, 0.5f), Vector2.One, RigidbodyType2D.Dynamic, name: "sleeper-2"), physics, log);

        // A dynamic trigger that lands on the floor and a ball that rests inside a zone, for the edits below.
        Listen(PhysicsKit.Circle(new Vector2(7f, 2f), 0.4f, RigidbodyType2D.Dynamic, name: "falling-zone", trigger: true), physics, log);
        // The pit covers x from -3 to -1 and y from 0 to 1.2. The three bodies placed next start
        // inside it, which gives the enter messages stamped 0.
        Listen(PhysicsKit.Box(new Vector2(-2f, 0.6f), new Vector2(2f, 1.2f), name: "pit", trigger: true), physics, log);
        var resident = PhysicsKit.Box(new Vector2(-2f, 0.3f), new Vector2(0.6f, 0.6f), RigidbodyType2D.Dynamic, name: "resident");
        Listen(resident, physics, log);
        var doomed = PhysicsKit.Circle(new Vector2(-2.5f, 0.3f), 0.25f, RigidbodyType2D.Dynamic, name: "doomed");
        Listen(doomed, physics, log);
        var switched = PhysicsKit.Circle(new Vector2(-1.5f, 0.3f), 0.25f, RigidbodyType2D.Dynamic, name: "switched");
        Listen(switched, physics, log);

        for (var step = 1; step <= 200; step++)
        {
            switch (step)
            {
                case 60:
                    // At height 0.8 the zone spans 0.05 to 1.55 and covers the resting sleeper.
                    // The move back to 4 at step 90 lifts it clear again, giving the exit at 89.
                    slid.Transform.Position = new Vector3(0f, 0.8f, 0f);
                    break;
                case 90:
                    slid.Transform.Position = new Vector3(0f, 4f, 0f);
                    break;
                case 70:
                    // The body was created kinematic, so this assigns the type it already has. The
                    // log holds no line for it.
                    mover.GetComponent<Rigidbody2D>()!.BodyType = RigidbodyType2D.Kinematic;
                    break;
                case 100:
                    resident.Layer = Ghost;
                    break;
                case 120:
                    // Returning to layer 0 brings no new enter: the log has no further line for
                    // the resident after its exit at 99.
                    resident.Layer = 0;
                    break;
                case 130:
                    // Only the pit reports this exit. The destroyed object no longer hears about
                    // the pair.
                    Component.Destroy(doomed);
                    break;
                case 140:
                    switched.GetComponent<CircleCollider2D>()!.Enabled = false;
                    break;
                case 150:
                    switched.GetComponent<CircleCollider2D>()!.Enabled = true;
                    break;
                case 160:
                    switched.GetComponent<Rigidbody2D>()!.Simulated = false;
                    break;
                case 170:
                    // The enter that follows is stamped 170, one later than the pattern of the
                    // other edits. Switching the collider back on at step 150 shows up as 149.
                    switched.GetComponent<Rigidbody2D>()!.Simulated = true;
                    break;
            }

            // Lowers the zone by 0.06 per step, from 2.94 at step 71 to 0.6 at step 110. Its
            // bottom edge meets the top of sleeper-2 at height 1.5 on step 95 and is below it on
            // step 96, which the log records as 95.
            if (step is > 70 and <= 110)
            {
                mover.GetComponent<Rigidbody2D>()!.MovePosition(new Vector2(4f, 3f - (step - 70) * 0.06f));
            }

            rt.Frame(PhysicsKit.Step);
        }

        // One joined string makes a missing, extra or reordered line fail as well as a wrong
        // stamp.
        Assert.Equal(Expected, string.Join("\n", log));
    }

    private static void Listen(GameObject go, PhysicsWorld physics, List<string> log) =>
        go.AddComponent<TriggerLog>().Init(physics, log);

    private sealed class TriggerLog : Component
    {
        private PhysicsWorld _physics = null!;
        private List<string> _log = null!;

        /// <summary>
        /// Must run before the first step that can reach this object, since both fields are null
        /// until then.
        /// </summary>
        public void Init(PhysicsWorld physics, List<string> log)
        {
            _physics = physics;
            _log = log;
        }

        protected internal override void OnTriggerEnter(Collider other) => _log.Add($"{_physics.StepCount} {GameObject.Name} enter {other.Name}");

        protected internal override void OnTriggerExit(Collider other) => _log.Add($"{_physics.StepCount} {GameObject.Name} exit {other.Name}");
    }

    /// <summary>
    /// Recorded as "steps finished, listener, event, other side". A pair of two listening objects
    /// gives two lines with the same stamp, and which of the two comes first is part of what is
    /// checked.
    /// </summary>
    private static readonly string Expected = string.Join("\n",
        "0 pit enter switched",
        "0 switched enter pit",
        "0 pit enter doomed",
        "0 doomed enter pit",
        "0 pit enter resident",
        "0 resident enter pit",
        "28 falling-zone enter floor",
        "33 zone-a enter ball-a",
        "33 ball-a enter zone-a",
        "42 falling-zone exit floor",
        "44 zone-a exit ball-a",
        "44 ball-a exit zone-a",
        "46 zone-a enter ball-b",
        "46 ball-b enter zone-a",
        "54 zone-a exit ball-b",
        "54 ball-b exit zone-a",
        "59 sleeper enter slid-zone",
        "59 slid-zone enter sleeper",
        "89 sleeper exit slid-zone",
        "89 slid-zone exit sleeper",
        "95 mover-zone enter sleeper-2",
        "95 sleeper-2 enter mover-zone",
        "96 ball-b enter pit",
        "96 pit enter ball-b",
        "99 pit exit resident",
        "99 resident exit pit",
        "129 pit exit doomed",
        "139 pit exit switched",
        "139 switched exit pit",
        "149 pit enter switched",
        "149 switched enter pit",
        "159 pit exit switched",
        "159 switched exit pit",
        "170 pit enter switched",
        "170 switched enter pit");
}
