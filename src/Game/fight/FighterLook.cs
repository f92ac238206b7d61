/*
 * Assembles a fighter's body as a tree of game objects under one "Visual" object, from sizes in
 * the tuning's look settings. BuildVisual creates the torso, head and emoji bubble in turn and
 * stores the head, decorations and eye in CharacterSkinHandler, which is how later code reaches
 * them. Decorations and brow start inactive, as does the bubble. The order constants are shared
 * with FighterRig, so limbs and body sort against each other; changing one shifts layers in both
 * classes.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// Builds the drawn figure: torso segments, the head with its eye and style decorations, the emoji bubble, all on
/// the wobbling visual. Sorting orders keep one fighter's parts layered: outlines, legs, torso, arms, head, face.
/// </summary>
public static class FighterLook
{
    public const int OrderLimbOutline = 10;
    public const int OrderLeg = 11;
    public const int OrderTorsoOutline = 12;
    public const int OrderTorso = 13;
    public const int OrderArmOutline = 14;
    public const int OrderArm = 15;
    public const int OrderHeadOutline = 16;
    public const int OrderHead = 17;
    public const int OrderDecoration = 18;
    /// <summary>
    /// The face needs free orders above this one: the pupil and brow use the next two, and the
    /// emoji bubble and its symbol sit at +5 and +6, in front of the whole figure.
    /// </summary>
    public const int OrderFace = 19;

    private static readonly Color Outline = new(0.07f, 0.07f, 0.09f);

    /// <summary>
    /// The root must already carry a Player, because BuildEmoji stores the bubble there and throws
    /// without one. The visual is returned so that more parts, such as the arms, can be hung on it.
    /// </summary>
    public static GameObject BuildVisual(GameObject root, FighterTuning tuning)
    {
        var look = tuning.look;
        var visual = new GameObject("Visual", root.Transform);
        var wobble = visual.AddComponent<PlayerWobblePosition>();
        wobble.spring = tuning.wobble.spring;
        wobble.drag = tuning.wobble.drag;
        wobble.prediction = tuning.wobble.prediction;

        var torso = new GameObject("Torso", visual.Transform);
        torso.AddComponent<SegmentSlot>();
        Segment(torso, "Chest", FighterSprites.Capsule, FighterTuning.V(look.chest), look.chestY);
        Segment(torso, "Pelvis", FighterSprites.RoundedSquare, FighterTuning.V(look.pelvis), look.pelvisY);

        var skin = visual.AddComponent<CharacterSkinHandler>();
        var head = new GameObject("Head", visual.Transform);
        head.Transform.LocalPosition = new Vector3(0f, look.headY, 0f);
        var d = look.headRadius * 2f;
        skin.headSr = Sprite(head, FighterSprites.Circle, new Vector2(d, d), Color.White, OrderHead);
        var outline = new GameObject("Outline", head.Transform);
        var outlineSr = Sprite(outline, FighterSprites.Circle, new Vector2(d + 0.1f, d + 0.1f), Outline, OrderHeadOutline);
        // The 0.1 passed to Bind is the same margin the outline was sized with above, so the two
        // values must change together. A head radius of 0.4 gives a head 0.8 wide and an outline
        // 0.9 wide, a rim of 0.05 on each side.
        outline.AddComponent<HeadOutline>().Bind(skin.headSr, outlineSr, 0.1f);
        skin.decorations = BuildDecorations(head, look.headRadius);
        skin.eye = BuildEye(head, look.headRadius);

        BuildEmoji(root, visual, look);
        return visual;
    }

    /// <summary>
    /// Adds a new renderer on every call, so give it an object that has none yet. The renderer is
    /// returned for callers that recolour or resize it later.
    /// </summary>
    public static SpriteRenderer Sprite(GameObject go, Sprite sprite, Vector2 size, Color color, int order)
    {
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.Size = size;
        sr.Color = color;
        sr.SortingOrder = order;
        return sr;
    }

    /// <summary>
    /// Draws one torso piece as two copies of the same sprite, the larger dark one sorted behind so
    /// that only its rim shows. The front copy starts white, ready for the slot's tint.
    /// </summary>
    private static void Segment(GameObject torso, string name, Sprite sprite, Vector2 size, float y)
    {
        var go = new GameObject(name, torso.Transform);
        go.Transform.LocalPosition = new Vector3(0f, y, 0f);
        Sprite(go, sprite, size, Color.White, OrderTorso);

        // The outline is a grandchild so the segment slot, which tints direct children, leaves it dark.
        var outline = new GameObject("Outline", go.Transform);
        Sprite(outline, sprite, size + new Vector2(0.1f, 0.1f), Outline, OrderTorsoOutline);
    }

    /// <summary>
    /// The head decorations by head style, in head-radius units from the head's centre; the fight's figure and the
    /// panel previews both draw from this table.
    /// </summary>
    public static readonly DecorationPart[] Decorations =
    [
        new("Horned", FighterSprites.Triangle, new Vector2(-0.55f, 0.95f), new Vector2(0.5f, 0.7f), 20f, Color.FromBytes(235, 230, 215)),
        new("Horned", FighterSprites.Triangle, new Vector2(0.55f, 0.95f), new Vector2(0.5f, 0.7f), -20f, Color.FromBytes(235, 230, 215)),
        new("Crowned", FighterSprites.Crown, new Vector2(0f, 1.05f), new Vector2(1.2f, 0.6f), 0f, Color.FromBytes(255, 200, 40)),
        new("Helmet", FighterSprites.WideCapsule, new Vector2(0f, 0.45f), new Vector2(2.1f, 0.5f), 0f, Color.FromBytes(60, 66, 80)),
    ];

    private static GameObject[] BuildDecorations(GameObject head, float r)
    {
        // Each style object is named after its head style and shown only for it.
        var styles = new List<GameObject>();
        foreach (var part in Decorations)
        {
            // A style may have several rows in the table, so its object is looked up before one is
            // made: the two "Horned" rows share one parent, and the four rows yield three style
            // objects. Switching that parent on or off shows or hides all its parts together.
            var style = styles.Find(s => s.Name == part.Style);
            if (style == null)
            {
                style = new GameObject(part.Style, head.Transform);
                style.SetActive(false);
                styles.Add(style);
            }

            var go = new GameObject(part.Style + "Part", style.Transform);
            // Table values are in head radii, so they are scaled here. With a radius of 0.4 the
            // left horn lands at (-0.22, 0.38) and measures 0.2 by 0.28.
            go.Transform.LocalPosition = new Vector3(part.Position * r, 0f);
            go.Transform.LocalRotation = Rotations.AroundZ(part.Angle);
            Sprite(go, part.Sprite, part.Size * r, part.Color, OrderDecoration);
        }

        return styles.ToArray();
    }

    /// <summary>
    /// The sizes, colours and circle sprites set here are starting values; FighterEye.Show replaces
    /// them once a style is applied, and also decides whether the brow is visible. The sprite
    /// orders and the brow's rectangle stay as set here. The white is drawn on the eye object
    /// itself, so the pupil and brow, as its children, move along when the eye shifts across the
    /// face.
    /// </summary>
    private static FighterEye BuildEye(GameObject head, float r)
    {
        var eyeObject = new GameObject("Eye", head.Transform);
        var eye = eyeObject.AddComponent<FighterEye>();
        eye.headRadius = r;
        eye.sclera = Sprite(eyeObject, FighterSprites.Circle, new Vector2(r * 0.6f, r * 0.6f), Color.White, OrderFace);
        var pupil = new GameObject("Pupil", eyeObject.Transform);
        eye.pupil = Sprite(pupil, FighterSprites.Circle, new Vector2(r * 0.3f, r * 0.3f), Color.Black, OrderFace + 1);
        var brow = new GameObject("Brow", eyeObject.Transform);
        eye.brow = Sprite(brow, FighterSprites.Rectangle, new Vector2(r * 0.7f, r * 0.12f), Color.Black, OrderFace + 2);
        brow.SetActive(false);
        return eye;
    }

    private static void BuildEmoji(GameObject root, GameObject visual, FighterTuning.LookSettings look)
    {
        var bubble = new GameObject("Emoji", visual.Transform);
        // The bubble sits to the right of the head and 1.8 radii above its centre, which is 0.72
        // above headY for a radius of 0.4.
        bubble.Transform.LocalPosition = new Vector3(0.55f, look.headY + (look.headRadius * 1.8f), 0f);
        Sprite(bubble, FighterSprites.Circle, new Vector2(0.7f, 0.7f), Color.White, OrderFace + 5);
        var symbol = new GameObject("Symbol", bubble.Transform);
        var sr = Sprite(symbol, FighterSprites.Circle, new Vector2(0.4f, 0.4f), Color.White, OrderFace + 6);
        bubble.AddComponent<EmojiBubble>().symbol = sr;
        bubble.SetActive(false);
        root.GetComponent<Player>()!.emoji = bubble;
    }

    /// <summary>One shape of a head decoration: position and size in head radii, angle in degrees.</summary>
    public readonly record struct DecorationPart(string Style, Sprite Sprite, Vector2 Position, Vector2 Size, float Angle, Color Color);
}
