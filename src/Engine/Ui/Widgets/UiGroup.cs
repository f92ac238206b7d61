using System.Numerics;

namespace ArenaDeck.Engine.Ui;

/// <summary>
/// A logical group of siblings: members point at it through <see cref="UiObject.Group"/>, and hiding the group
/// hides them. It draws nothing and takes no touches.
/// </summary>
public class UiGroup : UiObject
{
    /// <summary>The siblings that belong to this group.</summary>
    public IEnumerable<UiObject> Members
    {
        get
        {
            if (Parent == null)
            {
                yield break;
            }

            foreach (var child in Parent.Children)
            {
                if (ReferenceEquals(child.Group, this))
                {
                    yield return child;
                }
            }
        }
    }

    internal override UiObject? HitTestLocal(Vector2 local) => null;
}
