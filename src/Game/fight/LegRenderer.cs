namespace ArenaDeck.Game.Fight;

/// <summary>Draws a leg from hip through knee to foot as a smooth line; its width follows the fighter's size.</summary>
public sealed class LegRenderer : LimbRenderer
{
    public const float BaseWidth = 0.12f;

    private float _size = 1f;

    protected override float SetupWidth => BaseWidth;

    protected override bool ThroughMiddle => true;

    public void SetSize(float mul)
    {
        _size = mul;
        if (line != null)
        {
            line.StartWidth = line.EndWidth = BaseWidth * mul;
        }

        if (outline != null)
        {
            outline.StartWidth = outline.EndWidth = (BaseWidth * mul) + LimbDrawing.OutlineWidth;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        SetSize(_size);
    }
}
