using System.Numerics;

namespace ArenaDeck.Engine.Rendering;

/// <summary>A polyline of points (world or local space) with a width and colour that vary from the first point to the last.</summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] _points = new Vector3[4];
    private int _count;

    public int PositionCount
    {
        get => _count;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            EnsureCapacity(value);
            for (var i = _count; i < value; i++)
            {
                _points[i] = Vector3.Zero;
            }

            _count = value;
        }
    }

    /// <summary>True: points are world positions; false: points are in the object's local space.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    /// <summary>When set, the width along the line (0 first point, 1 last) is this curve times <see cref="WidthMultiplier"/>.</summary>
    public AnimationCurve? WidthCurve { get; set; }

    public float WidthMultiplier { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>When set, replaces the start and end colours.</summary>
    public Gradient? ColorGradient { get; set; }

    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop { get; set; }

    /// <summary>Vertices of each round end cap; 0 draws square ends.</summary>
    public int NumCapVertices { get; set; }

    public override bool HasContent => _count >= 2;

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)_count)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }

        _points[index] = position;
    }

    public Vector3 GetPosition(int index)
    {
        if ((uint)index >= (uint)_count)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }

        return _points[index];
    }

    /// <summary>Replaces all points (the count becomes the span's length).</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        EnsureCapacity(positions.Length);
        positions.CopyTo(_points);
        _count = positions.Length;
    }

    /// <summary>Point i in world space, whatever the line's space.</summary>
    public Vector3 GetWorldPosition(int index)
    {
        var p = GetPosition(index);
        return UseWorldSpace ? p : Transform.TransformPoint(p);
    }

    /// <summary>Width at a share t of the line (0 first point, 1 last).</summary>
    public float WidthAt(float t) =>
        WidthCurve != null ? WidthCurve.Evaluate(t) * WidthMultiplier : (StartWidth + ((EndWidth - StartWidth) * Math.Clamp(t, 0f, 1f))) * WidthMultiplier;

    public Color ColorAt(float t) => ColorGradient?.Evaluate(t) ?? Color.Lerp(StartColor, EndColor, t);

    private void EnsureCapacity(int n)
    {
        if (_points.Length < n)
        {
            Array.Resize(ref _points, Math.Max(n, _points.Length * 2));
        }
    }
}
