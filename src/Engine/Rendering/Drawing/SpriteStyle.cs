namespace ArenaDeck.Engine.Rendering;

/// <summary>How a sprite is laid into its rectangle: mirrored, sliced (borders scaled by <see cref="SliceScale"/>), partly
/// filled. The default value is the plain look: not mirrored, not sliced, fully filled.</summary>
public readonly struct SpriteStyle : IEquatable<SpriteStyle>
{
    // Stored as the part left empty, so the zeroed default is a full sprite.
    private readonly float _empty;
    private readonly float _sliceScale;

    public SpriteStyle(
        bool flipX = false,
        bool flipY = false,
        bool sliced = false,
        float sliceScale = 1f,
        float fillAmount = 1f,
        FillDirection fillDirection = FillDirection.Horizontal,
        bool invertFill = false)
    {
        FlipX = flipX;
        FlipY = flipY;
        Sliced = sliced;
        _sliceScale = sliceScale;
        _empty = 1f - Math.Clamp(fillAmount, 0f, 1f);
        FillDirection = fillDirection;
        InvertFill = invertFill;
    }

    public bool FlipX { get; }

    public bool FlipY { get; }

    public bool Sliced { get; }

    /// <summary>Local units per native pixel of the sliced border.</summary>
    public float SliceScale => _sliceScale > 0f ? _sliceScale : 1f;

    public float FillAmount => 1f - _empty;

    public FillDirection FillDirection { get; }

    public bool InvertFill { get; }

    public static bool operator ==(SpriteStyle a, SpriteStyle b) => a.Equals(b);

    public static bool operator !=(SpriteStyle a, SpriteStyle b) => !a.Equals(b);

    public bool Equals(SpriteStyle other) =>
        FlipX == other.FlipX && FlipY == other.FlipY && Sliced == other.Sliced && SliceScale == other.SliceScale &&
        FillAmount == other.FillAmount && FillDirection == other.FillDirection && InvertFill == other.InvertFill;

    public override bool Equals(object? obj) => obj is SpriteStyle s && Equals(s);

    public override int GetHashCode() => HashCode.Combine(FlipX, FlipY, Sliced, SliceScale, FillAmount, FillDirection, InvertFill);
}
