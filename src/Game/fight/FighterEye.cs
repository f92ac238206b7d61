using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Fight;

/// <summary>The fighter's eye: a shape per eye style on the face, looking the way the fighter aims (or moves).</summary>
public sealed class FighterEye : Component
{
    /// <summary>The white of the eye.</summary>
    public SpriteRenderer? sclera;

    public SpriteRenderer? pupil;

    /// <summary>The brow of the angry style.</summary>
    public SpriteRenderer? brow;

    /// <summary>Head radius the face offsets are measured in.</summary>
    public float headRadius = 0.4f;

    private BaseCharacter? _data;
    private float _facing = 1f;
    private Vector2 _look;

    public void Show(EyeStyle? style)
    {
        if (sclera == null || pupil == null)
        {
            return;
        }

        var shape = ShapeOf(style, headRadius);
        sclera.Color = shape.ScleraColor;
        pupil.Color = shape.Dark;
        sclera.Sprite = shape.Sclera;
        sclera.Size = shape.ScleraSize;
        pupil.Sprite = shape.Pupil;
        pupil.Size = shape.PupilSize;
        if (brow != null)
        {
            brow.GameObject.SetActive(shape.Brow);
            brow.Color = shape.Dark;
            brow.Size = shape.BrowSize;
        }
    }

    /// <summary>The sprites, sizes and colours an eye style draws with on a head of the given radius; the fight and the previews share it.</summary>
    public static Look ShapeOf(EyeStyle? style, float headRadius)
    {
        style ??= new EyeStyle();
        var size = style.size * headRadius * 2f;
        var white = FighterSprites.ParseColor(style.color);
        var dark = new Color(0.08f, 0.08f, 0.1f);
        var brow = new Vector2(size * 1.2f, size * 0.25f);
        var angry = style.shape == "Angry";
        return style.shape switch
        {
            "Visor" => new Look(FighterSprites.WideCapsule, new Vector2(size * 1.9f, size * 0.7f), FighterSprites.WideCapsule, new Vector2(size * 0.7f, size * 0.35f), white, dark, angry, brow),
            "Slit" => new Look(FighterSprites.Circle, new Vector2(size, size), FighterSprites.Capsule, new Vector2(size * 0.28f, size * 0.8f), white, dark, angry, brow),
            "Ring" => new Look(FighterSprites.Ring, new Vector2(size, size), FighterSprites.Circle, new Vector2(size * 0.4f, size * 0.4f), white, dark, angry, brow),
            _ => new Look(FighterSprites.Circle, new Vector2(size, size), FighterSprites.Circle, new Vector2(size * 0.5f, size * 0.5f), white, dark, angry, brow),
        };
    }

    protected override void Awake() => _data = GetComponentInParent<BaseCharacter>();

    protected override void LateUpdate()
    {
        if (_data == null || sclera == null || pupil == null)
        {
            return;
        }

        var aim = _data.movement != null ? VectorMath.XY(_data.movement.aimDirection) : Vector2.Zero;
        if (aim.LengthSquared() < 0.01f)
        {
            var vx = _data.playerVel.velocity.X;
            aim = MathF.Abs(vx) > 0.5f ? new Vector2(MathF.Sign(vx), 0f) : new Vector2(_facing, 0f);
        }

        aim = VectorMath.Normalized(aim);
        if (MathF.Abs(aim.X) > 0.1f)
        {
            _facing = MathF.Sign(aim.X);
        }

        // Smoothly toward the new look; the frame delta keeps it moving while the fight is paused.
        _look += (aim - _look) * Math.Clamp(Time.DeltaTime * 12f, 0f, 1f);
        var face = new Vector2(_facing * headRadius * 0.38f, headRadius * 0.08f) + (_look * headRadius * 0.12f);
        Transform.LocalPosition = new Vector3(face, Transform.LocalPosition.Z);
        var pupilOffset = _look * sclera.Size.X * 0.22f;
        pupil.Transform.LocalPosition = new Vector3(pupilOffset, pupil.Transform.LocalPosition.Z);
        if (brow != null)
        {
            brow.Transform.LocalPosition = new Vector3(0f, sclera.Size.Y * 0.55f, brow.Transform.LocalPosition.Z);
            brow.Transform.LocalRotation = Rotations.AroundZ(-18f * _facing);
        }
    }

    /// <summary>How one eye style is drawn.</summary>
    public readonly record struct Look(Sprite Sclera, Vector2 ScleraSize, Sprite Pupil, Vector2 PupilSize, Color ScleraColor, Color Dark, bool Brow, Vector2 BrowSize);
}
