using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>Draws an arm as a quadratic curve from shoulder over elbow to hand, in the fighter's part colour with a dark outline.</summary>
public sealed class ArmRenderer : Component
{
    public BaseCharacter? data;

    public Transform? start;

    public Transform? mid;

    public Transform? end;

    public int segmentCount = 10;

    public float width = 0.1f;

    public LineRenderer? line;

    public LineRenderer? outline;

    /// <summary>Colour factor: 1 for the near limb, darker for the far one.</summary>
    public float shade = 1f;

    /// <summary>The limb's reach (bone lengths together); 0 draws any length.</summary>
    public float maxLength;

    public float t = 1f;

    private CharacterSkinHandler? _skin;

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
            LimbDrawing.Setup(line, segmentCount, width);
        }

        if (outline != null)
        {
            LimbDrawing.Setup(outline, segmentCount, width + LimbDrawing.OutlineWidth);
        }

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

    // Filled every frame, after the joints are placed, so the line never lags the body between fixed steps.
    protected override void LateUpdate()
    {
        if (line != null && start != null && mid != null && end != null)
        {
            LimbDrawing.Fill(line, outline, start, mid, end, false, Transform.Position.Z, maxLength);
        }
    }
}
