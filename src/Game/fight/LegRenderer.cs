using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>Draws a leg from hip through knee to foot as a smooth line in the fighter's part colour, with a dark outline.</summary>
public sealed class LegRenderer : Component
{
    public const float BaseWidth = 0.12f;

    public BaseCharacter? data;

    public Transform? start;

    public Transform? mid;

    public Transform? end;

    public int segmentCount = 10;

    public LineRenderer? line;

    public LineRenderer? outline;

    /// <summary>Colour factor: 1 for the near limb, darker for the far one.</summary>
    public float shade = 1f;

    /// <summary>The limb's reach (bone lengths together); 0 draws any length.</summary>
    public float maxLength;

    /// <summary>Curve parameter of the last point.</summary>
    public float t = 1f;

    private CharacterSkinHandler? _skin;
    private float _size = 1f;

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

    public void SetColor()
    {
        if (_skin == null || line == null)
        {
            return;
        }

        var c = FighterSprites.Shade(_skin.ColorForParts, shade);
        line.StartColor = line.EndColor = c;
        if (outline != null)
        {
            outline.StartColor = outline.EndColor = FighterSprites.Shade(c, 0.35f);
        }
    }

    protected override void Awake()
    {
        data = GetComponentInParent<BaseCharacter>();
        if (line != null)
        {
            LimbDrawing.Setup(line, segmentCount, BaseWidth);
        }

        if (outline != null)
        {
            LimbDrawing.Setup(outline, segmentCount, BaseWidth + LimbDrawing.OutlineWidth);
        }

        SetSize(_size);
        _skin = Transform.Root.GameObject.GetComponentInChildren<CharacterSkinHandler>(true);
        if (_skin != null)
        {
            _skin.onSetSkinAction += SetColor;
        }
    }

    protected override void Start() => SetColor();

    protected override void OnDestroy()
    {
        if (_skin != null)
        {
            _skin.onSetSkinAction -= SetColor;
        }
    }

    protected override void LateUpdate()
    {
        if (line != null && start != null && mid != null && end != null)
        {
            LimbDrawing.Fill(line, outline, start, mid, end, true, Transform.Position.Z, maxLength);
        }
    }
}
