using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Engine.Widgets;

/// <summary>A clipped, draggable view of its children. Dragging moves the scroll view's own object and shifts
/// <see cref="ClipOffset"/> the other way, so the clip rectangle stays put on screen while the content slides. After a drag
/// the content coasts with its momentum and springs back inside the clip rectangle (in real time).</summary>
public sealed class WidgetScrollView : Component
{
    private Vector2 _velocity;
    private Vector3 _lastPlaced;
    private bool _settled = true;
    private bool _centering;
    private Vector2 _centerRemaining;

    public ScrollMovement Movement { get; set; } = ScrollMovement.Horizontal;

    /// <summary>Size of the clip rectangle in local pixels.</summary>
    public Vector2 ClipSize { get; set; } = new(400f, 300f);

    /// <summary>Centre of the clip rectangle in local pixels before the offset.</summary>
    public Vector2 ClipCenter { get; set; }

    /// <summary>How far the clip rectangle has moved within the content (the opposite of the drag so far).</summary>
    public Vector2 ClipOffset { get; set; }

    /// <summary>When off, children are neither clipped for drawing nor for touches.</summary>
    public bool Clipping { get; set; } = true;

    /// <summary>A press on the empty clip area starts a drag (otherwise only presses on children do).</summary>
    public bool DragOnBackground { get; set; } = true;

    /// <summary>Keeps the content within the clip rectangle after drags.</summary>
    public bool RestrictWithinPanel { get; set; } = true;

    /// <summary>Per-second decay rate of the coasting speed.</summary>
    public float MomentumDamping { get; set; } = 6f;

    /// <summary>Per-second rate of the spring back (and of centring on a child).</summary>
    public float SpringStrength { get; set; } = 13f;

    public bool IsDragging { get; private set; }

    /// <summary>Coasting speed in local pixels per second.</summary>
    public Vector2 Velocity => _velocity;

    /// <summary>Raised when a drag ends (the pointer goes up after moving the content).</summary>
    public event Action? OnDragFinished;

    /// <summary>The clip rectangle in local pixels.</summary>
    public Rect ClipRect => Rect.FromCenter(ClipCenter + ClipOffset, ClipSize);

    /// <summary>The rectangle of every active widget under the view, in the view's local pixels; empty without any.</summary>
    public Rect ContentBounds
    {
        get
        {
            var toLocal = Transform.WorldToLocal;
            Rect? bounds = null;
            for (var i = 0; i < Transform.ChildCount; i++)
            {
                var child = Transform.GetChild(i);
                Accumulate(child, toLocal, ref bounds);
            }

            return bounds ?? default;
        }
    }

    /// <summary>Moves the content by a local offset, the clip rectangle staying in place on screen; stops coasting.</summary>
    public void MoveRelative(Vector2 delta)
    {
        Move(delta);
        Settle();
    }

    /// <summary>Puts the content at its start: left edge (horizontal) and top edge (vertical) at the clip rectangle's.</summary>
    public void ResetPosition() => SetDragAmount(0f, 0f);

    /// <summary>Places the content by share of its travel: x 0 left edge to 1 right edge, y 0 top to 1 bottom.
    /// Content smaller than the clip rectangle sits at the left and top.</summary>
    public void SetDragAmount(float x, float y)
    {
        var b = ContentBounds;
        var clip = ClipRect;
        var d = Vector2.Zero;
        if (Movement != ScrollMovement.Vertical)
        {
            var left = b.Width > clip.Width ? b.XMin + ((b.Width - clip.Width) * Math.Clamp(x, 0f, 1f)) : b.XMin;
            d.X = clip.XMin - left;
        }

        if (Movement != ScrollMovement.Horizontal)
        {
            var top = b.Height > clip.Height ? b.YMax - ((b.Height - clip.Height) * Math.Clamp(y, 0f, 1f)) : b.YMax;
            d.Y = clip.YMax - top;
        }

        Move(d);
        Settle();
    }

    /// <summary>Brings a child (any descendant) to the centre of the clip rectangle, springing there or at once.</summary>
    public void CenterOn(Transform target, bool immediate = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        var p = Transform.InverseTransformPoint(target.Position);
        var d = ClipCenter + ClipOffset - new Vector2(p.X, p.Y);
        d = AllowedAxes(d);
        if (immediate)
        {
            MoveRelative(d);
            return;
        }

        Settle();
        _centering = true;
        _centerRemaining = d;
    }

    /// <summary>The move that would bring the content back inside the clip rectangle (zero when inside).</summary>
    public Vector2 ConstrainOffset()
    {
        var b = ContentBounds;
        if (b.Width <= 0f && b.Height <= 0f)
        {
            return Vector2.Zero;
        }

        var clip = ClipRect;
        return AllowedAxes(new Vector2(
            Constrain(b.XMin, b.XMax, clip.XMin, clip.XMax),
            Constrain(b.YMin, b.YMax, clip.YMin, clip.YMax)));
    }

    /// <summary>Moves the content inside the clip rectangle now.</summary>
    public void RestrictWithinBounds()
    {
        Move(ConstrainOffset());
        Settle();
    }

    /// <summary>The axis the mouse wheel scrolls: across for a horizontal view, up and down otherwise.</summary>
    internal bool WheelScrollsAcross => Movement == ScrollMovement.Horizontal;

    /// <summary>The content is longer than the clip rectangle along the wheel's axis, so the wheel has something to scroll.</summary>
    internal bool WheelCanScroll
    {
        get
        {
            var b = ContentBounds;
            var clip = ClipRect;
            return WheelScrollsAcross ? b.Width > clip.Width : b.Height > clip.Height;
        }
    }

    /// <summary>Moves the content by a local offset like a drag would, but never past its ends (the content keeps
    /// covering the clip rectangle) and without coasting afterwards.</summary>
    internal void Wheel(Vector2 localDelta)
    {
        var d = AllowedAxes(localDelta);
        var b = ContentBounds;
        var clip = ClipRect;
        d = new Vector2(Limit(d.X, b.XMin, b.XMax, clip.XMin, clip.XMax), Limit(d.Y, b.YMin, b.YMax, clip.YMin, clip.YMax));
        Move(d);
        Settle();
    }

    internal bool Accepts(Vector2 delta) => AllowedAxes(delta) != Vector2.Zero;

    internal void BeginDrag()
    {
        IsDragging = true;
        _centering = false;
        _settled = false;
        _velocity = Vector2.Zero;
    }

    internal void Drag(Vector2 localDelta, float dt)
    {
        var d = AllowedAxes(localDelta);
        Move(d);
        if (dt > 0f)
        {
            // Smoothed so the release speed reflects the last few frames, not one jittery one.
            _velocity = (_velocity * 0.5f) + (d / dt * 0.5f);
        }
    }

    internal void EndDrag()
    {
        if (!IsDragging)
        {
            return;
        }

        IsDragging = false;
        Handlers.Invoke(OnDragFinished, Runtime.Log, $"Scroll view '{Name}' drag-finished");
    }

    protected internal override void Awake() => _lastPlaced = Transform.LocalPosition;

    protected internal override void Update() => Step(Time.UnscaledDeltaTime);

    internal void Step(float dt)
    {
        if (Transform.LocalPosition != _lastPlaced)
        {
            // Someone else placed the view: do not fight them.
            Settle();
            _lastPlaced = Transform.LocalPosition;
        }

        if (IsDragging || dt <= 0f)
        {
            return;
        }

        if (_centering)
        {
            var step = SpringStep(_centerRemaining, dt);
            Move(step);
            _centerRemaining -= step;
            if (_centerRemaining.LengthSquared() < 0.25f)
            {
                Move(_centerRemaining);
                _centering = false;
            }

            return;
        }

        if (_settled)
        {
            return;
        }

        if (_velocity.LengthSquared() > 1f)
        {
            Move(_velocity * dt);
            _velocity *= MathF.Exp(-MomentumDamping * dt);
        }
        else
        {
            _velocity = Vector2.Zero;
        }

        if (!RestrictWithinPanel)
        {
            _settled = _velocity == Vector2.Zero;
            return;
        }

        var off = ConstrainOffset();
        if (off.LengthSquared() < 0.25f)
        {
            Move(off);
            _settled = _velocity == Vector2.Zero;
            return;
        }

        // Outside the bounds the coasting dies quickly and the spring pulls back.
        _velocity *= MathF.Exp(-MomentumDamping * 4f * dt);
        Move(SpringStep(off, dt));
    }

    private Vector2 SpringStep(Vector2 remaining, float dt) => remaining * (1f - MathF.Exp(-SpringStrength * dt));

    private void Move(Vector2 d)
    {
        if (d == Vector2.Zero)
        {
            return;
        }

        Transform.LocalPosition += new Vector3(d, 0f);
        ClipOffset -= d;
        _lastPlaced = Transform.LocalPosition;
    }

    private void Settle()
    {
        _velocity = Vector2.Zero;
        _settled = true;
        _centering = false;
    }

    private Vector2 AllowedAxes(Vector2 d) => Movement switch
    {
        ScrollMovement.Horizontal => new Vector2(d.X, 0f),
        ScrollMovement.Vertical => new Vector2(0f, d.Y),
        _ => d,
    };

    // Shift d of content [cMin, cMax] cut where an end of the content reaches the same end of area [aMin, aMax]; never
    // against d (content already past an end stays where it is), and none when the content is the shorter.
    private static float Limit(float d, float cMin, float cMax, float aMin, float aMax)
    {
        if (d == 0f || cMax - cMin <= aMax - aMin)
        {
            return 0f;
        }

        return d > 0f ? MathF.Min(d, MathF.Max(0f, aMin - cMin)) : MathF.Max(d, MathF.Min(0f, aMax - cMax));
    }

    // How far content [cMin, cMax] must move to sit inside area [aMin, aMax]; larger content must cover the area instead.
    private static float Constrain(float cMin, float cMax, float aMin, float aMax)
    {
        var content = cMax - cMin;
        var area = aMax - aMin;
        if (content > area)
        {
            var diff = content - area;
            aMin -= diff;
            aMax += diff;
        }

        var off = 0f;
        if (cMin < aMin)
        {
            off += aMin - cMin;
        }

        if (cMax > aMax)
        {
            off -= cMax - aMax;
        }

        return off;
    }

    private static void Accumulate(Transform t, Matrix4x4 toLocal, ref Rect? bounds)
    {
        if (!t.GameObject.ActiveSelf || !t.GameObject.IsAlive)
        {
            return;
        }

        var w = t.GameObject.GetComponent<Widget>();
        if (w != null && w.Enabled && (w.Width > 0f || w.Height > 0f))
        {
            var rect = Matrices.TransformRect(w.LocalRect, Matrices.To2D(t.LocalToWorld * toLocal));
            bounds = bounds is { } b ? b.Encapsulate(rect) : rect;
        }

        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            Accumulate(child, toLocal, ref bounds);
        }
    }
}
