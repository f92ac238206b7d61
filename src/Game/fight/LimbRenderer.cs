using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>Draws a limb from its start over its middle joint to its end as a line in the fighter's part colour with a
/// dark outline; arms and legs differ only in width and in how the middle joint bends the curve.</summary>
public abstract class LimbRenderer : Component, IDrawPreparer
{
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

    /// <summary>Line width when the limb is set up.</summary>
    protected abstract float SetupWidth { get; }

    /// <summary>True when the curve passes through the middle joint, false when the joint only pulls it (a quadratic).</summary>
    protected abstract bool ThroughMiddle { get; }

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
            LimbDrawing.Setup(line, segmentCount, SetupWidth);
        }

        if (outline != null)
        {
            LimbDrawing.Setup(outline, segmentCount, SetupWidth + LimbDrawing.OutlineWidth);
        }

        _skin = Transform.Root.GameObject.GetComponentInChildren<CharacterSkinHandler>(true);
        if (_skin != null)
        {
            _skin.onSetSkinAction += SetColor;
        }
    }

    protected override void Start() => SetColor();

    protected override void OnEnable() => RenderQueue.For(Runtime).AddPreparer(this);

    protected override void OnDisable() => RenderQueue.For(Runtime).RemovePreparer(this);

    protected override void OnDestroy()
    {
        if (_skin != null)
        {
            _skin.onSetSkinAction -= SetColor;
        }
    }

    // Filled when the frame is drawn, after the joints are placed, so the line never lags the body between fixed
    // steps, and never when nobody draws.
    public void PrepareDraw()
    {
        if (line != null && start != null && mid != null && end != null)
        {
            LimbDrawing.Fill(line, outline, start, mid, end, ThroughMiddle, Transform.Position.Z, maxLength);
        }
    }
}
