using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Game.Fight;

/// <summary>The root of a held item: its own rigid body and the fighter that holds it.</summary>
public class Holdable : Component
{
    public Rigidbody2D? rig;

    public BaseCharacter? holder;

    protected override void Awake() => rig = GetComponent<Rigidbody2D>();
}
