/*
 * Checks that layers decide both which bodies collide and which colliders a query returns. The
 * collision tests switch off one pair of layers through PhysicsWorld, drop a box on a floor and
 * judge by its height whether it was stopped. The query test leaves collisions alone and passes
 * bit masks, in which layer n is the bit 1 << n.
 */
using System.Numerics;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Engine.Tests.Physics;

public class LayerTests
{
    /// <summary>
    /// Layer indices, not masks: they go as they are to Layer and SetLayerCollision, but must be
    /// shifted for a query mask.
    /// </summary>
    private const int Ground = 8;
    private const int Ghost = 9;

    [Fact]
    public void Layers_set_not_to_collide_pass_through_each_other_until_switched_back()
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        physics.SetLayerCollision(Ground, Ghost, false);
        // Asks with the layers swapped, because the setting must hold for the pair in either
        // order.
        Assert.True(physics.GetIgnoreLayerCollision(Ghost, Ground));
        Assert.False(physics.GetIgnoreLayerCollision(Ground, Ground));
        Assert.Equal(0, physics.GetLayerCollisionMask(Ground) & (1 << Ghost));
        PhysicsKit.Floor(Ground);
        var ghost = PhysicsKit.Box(new Vector2(0f, 1f), Vector2.One, RigidbodyType2D.Dynamic, "ghost", Ghost);
        // The control case: on the default layer it must land, which shows that the floor works
        // while the ghost falls through.
        var solid = PhysicsKit.Box(new Vector2(3f, 1f), Vector2.One, RigidbodyType2D.Dynamic, "solid");
        var rec = ghost.AddComponent<ContactRecorder>();

        rt.Steps(40);
        Assert.True(ghost.Transform.Position.Y < -1f);
        Assert.Equal(0.5f, solid.Transform.Position.Y, 0.03f);
        Assert.Empty(rec.Events);

        physics.SetLayerCollision(Ground, Ghost, true);
        ghost.GetComponent<Rigidbody2D>()!.Position = new Vector2(0f, 1f);
        // The ghost still carries the speed of its fall, so it is cleared along with the position
        // to make the second drop start from rest.
        ghost.GetComponent<Rigidbody2D>()!.Velocity = Vector2.Zero;
        rt.Steps(60);
        Assert.Equal(0.5f, ghost.Transform.Position.Y, 0.03f);
        // The log was empty before the switch, so this one enter belongs to the second drop.
        Assert.Equal(1, rec.Count("enter"));
    }

    [Fact]
    public void Changing_an_objects_layer_at_run_time_changes_what_it_hits()
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        physics.SetLayerCollision(Ground, Ghost, false);
        PhysicsKit.Floor(Ground);
        var box = PhysicsKit.Box(new Vector2(0f, 2f), Vector2.One, RigidbodyType2D.Dynamic);
        // Set after the body and collider were added on layer 0. If the old layer still counted,
        // the box would land on the floor.
        box.Layer = Ghost;

        rt.Steps(60);

        Assert.True(box.Transform.Position.Y < -2f);
    }

    [Fact]
    public void Query_masks_select_layers()
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        PhysicsKit.Box(new Vector2(2f, 0f), Vector2.One, name: "near", layer: Ghost);
        PhysicsKit.Box(new Vector2(5f, 0f), Vector2.One, name: "far", layer: Ground);

        Assert.Equal("near", physics.Raycast(Vector2.Zero, Vector2.UnitX, 10f)?.Collider.Name);
        Assert.Equal("far", physics.Raycast(Vector2.Zero, Vector2.UnitX, 10f, 1 << Ground)?.Collider.Name);
        Assert.Null(physics.Raycast(Vector2.Zero, Vector2.UnitX, 10f, 1 << 3));
        // The circle covers x from 1.5 to 5.5 and so touches both boxes, which leaves the choice
        // to the mask.
        Assert.Equal("far", physics.OverlapCircle(new Vector2(3.5f, 0f), 2f, 1 << Ground)?.Name);
        Assert.Equal("far", physics.CircleCast(Vector2.Zero, 0.2f, Vector2.UnitX, 10f, 1 << Ground)?.Collider.Name);
    }
}
