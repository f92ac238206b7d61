namespace ArenaDeck.Desktop.Drawing;

/// <summary>A region of a texture in 0-1 coordinates.</summary>
internal readonly record struct UvRect(float U0, float V0, float U1, float V1)
{
    public static readonly UvRect Full = new(0f, 0f, 1f, 1f);
}
