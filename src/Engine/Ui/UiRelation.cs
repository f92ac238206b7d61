/*
 * Copies a target's size to its owner or centres the owner on it; UiObject keeps each instance in
 * both objects' lists and calls Apply, which writes back through SetSize or SetXY.
 */
namespace ArenaDeck.Engine.Ui;

/// <summary>One relation of an object to a target; re-applied when the target (or, for centring, the object) changes.</summary>
internal sealed class UiRelation
{
    public UiRelation(UiObject owner, UiObject target, RelationType type)
    {
        Owner = owner;
        Target = target;
        Type = type;
    }

    public UiObject Owner { get; }

    public UiObject Target { get; }

    public RelationType Type { get; }

    public void Apply()
    {
        if (Owner.IsDisposed || Target.IsDisposed)
        {
            return;
        }

        if (Type == RelationType.Size)
        {
            Owner.SetSize(Target.Width, Target.Height);
            return;
        }

        // A parent's centre is already in the space the owner's position uses; another target's
        // goes through root coordinates.
        var centre = ReferenceEquals(Target, Owner.Parent)
            ? new System.Numerics.Vector2(Target.Width / 2f, Target.Height / 2f)
            : Target.LocalToGlobal(new System.Numerics.Vector2(Target.Width / 2f, Target.Height / 2f));
        if (!ReferenceEquals(Target, Owner.Parent) && Owner.Parent != null)
        {
            centre = Owner.Parent.GlobalToLocal(centre);
        }

        // With a 200-wide parent and 50-wide owner, X is 75 for a corner position, or 100 when a
        // 0.5 pivot is the anchor.
        var anchor = Owner.PivotAsAnchor ? Owner.Pivot : System.Numerics.Vector2.Zero;
        Owner.SetXY(
            centre.X - (Owner.Width / 2f) + (anchor.X * Owner.Width),
            centre.Y - (Owner.Height / 2f) + (anchor.Y * Owner.Height));
    }
}
