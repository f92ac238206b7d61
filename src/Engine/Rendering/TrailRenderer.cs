using System.Numerics;

namespace ArenaDeck.Engine.Rendering;

/// <summary>Leaves a fading ribbon behind its object: it records the object's world position after every frame's updates
/// (in scaled engine time) into a fixed ring buffer, and points older than <see cref="TrailTime"/> drop out.
/// Point 0 is the newest (at the object), the last point is the oldest.</summary>
public sealed class TrailRenderer : Renderer
{
    private Vector3[] _positions = new Vector3[DefaultCapacity];
    private float[] _times = new float[DefaultCapacity];
    private int _oldest;
    private int _count;
    private Vector3 _head;
    private bool _hasHead;

    public const int DefaultCapacity = 128;

    /// <summary>Seconds a point stays on the trail.</summary>
    public float TrailTime { get; set; } = 0.5f;

    /// <summary>A new point is recorded only once the object has moved this far from the last one.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;

    public bool Emitting { get; set; } = true;

    public float StartWidth { get; set; } = 0.2f;

    public float EndWidth { get; set; }

    /// <summary>When set, the width over the trail (0 at the object, 1 at the tail) is this curve times the multiplier.</summary>
    public AnimationCurve? WidthCurve { get; set; }

    public float WidthMultiplier { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>When set, replaces the start and end colours.</summary>
    public Gradient? ColorGradient { get; set; }

    /// <summary>Vertices of each round end cap; 0 draws square ends.</summary>
    public int NumCapVertices { get; set; }

    /// <summary>Most points kept; the oldest is overwritten when full. Changing it clears the trail.</summary>
    public int Capacity
    {
        get => _positions.Length;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, 2);
            _positions = new Vector3[value];
            _times = new float[value];
            Clear();
        }
    }

    /// <summary>Points to draw, the live head at the object included.</summary>
    public int PointCount => _count + (_hasHead ? 1 : 0);

    public override bool HasContent => PointCount >= 2;

    /// <summary>Removes every point.</summary>
    public void Clear()
    {
        _oldest = 0;
        _count = 0;
        _hasHead = false;
    }

    /// <summary>World position of point i (0 newest).</summary>
    public Vector3 GetPosition(int index)
    {
        CheckIndex(index);
        if (_hasHead)
        {
            if (index == 0)
            {
                return _head;
            }

            index--;
        }

        return _positions[Slot(index)];
    }

    /// <summary>Seconds since point i was recorded (0 for the head).</summary>
    public float GetAge(int index)
    {
        CheckIndex(index);
        if (_hasHead)
        {
            if (index == 0)
            {
                return 0f;
            }

            index--;
        }

        return Math.Max(0f, Time.Time - _times[Slot(index)]);
    }

    /// <summary>Share of the trail's time that point i has lived, 0-1.</summary>
    public float GetLifeShare(int index) => TrailTime <= 0f ? 1f : Math.Clamp(GetAge(index) / TrailTime, 0f, 1f);

    public float WidthAt(float share) =>
        WidthCurve != null ? WidthCurve.Evaluate(share) * WidthMultiplier : (StartWidth + ((EndWidth - StartWidth) * share)) * WidthMultiplier;

    public Color ColorAt(float share) => ColorGradient?.Evaluate(share) ?? Color.Lerp(StartColor, EndColor, share);

    protected override void OnRendererEnabled() => Clear();

    protected internal override void LateUpdate() => Step(Time.Time, Transform.Position);

    /// <summary>One recording step at a time: drop expired points, then record the position when emitting.</summary>
    internal void Step(float now, Vector3 position)
    {
        while (_count > 0 && now - _times[_oldest] > TrailTime)
        {
            _oldest = (_oldest + 1) % _positions.Length;
            _count--;
        }

        _hasHead = false;
        if (!Emitting || TrailTime <= 0f)
        {
            return;
        }

        if (_count == 0 || Vector3.Distance(_positions[Slot(0)], position) >= MinVertexDistance)
        {
            Record(position, now);
        }
        else
        {
            // Between recorded points the ribbon still reaches the object.
            _head = position;
            _hasHead = _positions[Slot(0)] != position;
        }
    }

    private void Record(Vector3 position, float now)
    {
        if (_count == _positions.Length)
        {
            _oldest = (_oldest + 1) % _positions.Length;
            _count--;
        }

        var slot = (_oldest + _count) % _positions.Length;
        _positions[slot] = position;
        _times[slot] = now;
        _count++;
    }

    private void CheckIndex(int index)
    {
        if ((uint)index >= (uint)PointCount)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }
    }

    // Recorded point i counted from the newest.
    private int Slot(int fromNewest) => (_oldest + _count - 1 - fromNewest) % _positions.Length;
}
