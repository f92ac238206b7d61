/*
 * Builds a drawn fighter out of widgets once, then dresses and poses it as often as needed. Create
 * makes the root and calls Build, which lays out each body part in small figure units under one
 * scaled object. ShowPlayer then picks skin, weapon and off-hand item from the shared catalogue,
 * restarts the idle and poses at once. From then on Update advances the animation clock and Pose
 * turns its time into limb, head and hand positions. ShowPlayer relies on the parts Build makes,
 * so a preview has to come from Create.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>
/// A fighter drawn inside a panel: the skin's head, colour and eye, the main-hand weapon in the front hand and the
/// off-hand item in the back hand, idling. The end panels, the Death Match lobby, the shop's skin cards and the
/// character panel all show fighters through it.
/// </summary>
public sealed class GroupPlayerShow : Component
{
    public const string IdleAnimation = "0. Idle";

    /// <summary>The off-hand item's tilt, degrees about z.</summary>
    public const float OffHandAngle = 20f;

    // Figure space: fighter units, the visual's centre at the origin, facing right. Head top to feet is 2.3 units.
    private const float FigureTop = 1.2f;
    private const float FigureBottom = -1.1f;
    /// <summary>
    /// Seconds for one full breath at speed 1. ShowPlayer picks a speed from 0.8 to 1.2, so a
    /// breath really lasts between 2 s and about 1.33 s.
    /// </summary>
    private const float IdlePeriod = 1.6f;
    /// <summary>
    /// Added to the whole width and height of a shape, so the dark rim shows 0.05 units on each
    /// side.
    /// </summary>
    private const float OutlineWidth = 0.1f;

    private static readonly Color Outline = new(0.07f, 0.07f, 0.09f);
    private static readonly Color OffHandTint = new(0.78f, 0.88f, 1f);

    public WidgetLabel? lbPlayerName;

    /// <summary>
    /// Holds only the clock and speed of the idle; Pose derives the movement from its Time.
    /// </summary>
    public FigureAnimation characterAnim = new();

    public WidgetSprite? offHand;

    public WidgetSprite? eye;

    /// <summary>Off-hand pictures by off-hand id.</summary>
    public Sprite[] offHandList = MatchArt.OffHandIcons;

    /// <summary>One weapon object per main-hand id; exactly one is shown.</summary>
    public GameObject[] mainHand = [];

    /// <summary>The roster slot whose colour a default skin wears (0 the human, 1 and 2 the opponents).</summary>
    public int colorSlot;

    /// <summary>
    /// Head ornaments of all styles, built once and hidden or shown by ShowSkin, so a change of
    /// skin creates no widgets.
    /// </summary>
    private readonly List<GameObject> _decorations = new();
    // The figure's proportions: the fighter's own defaults, so a shop page of previews reads no file.
    private readonly FighterTuning _tuning = new();
    private Transform? _figure;
    /// <summary>
    /// Carries the weapon objects. Pose moves this one parent to the front hand, so the weapons
    /// themselves stay at its origin.
    /// </summary>
    private Transform? _mainHandParent;
    private WidgetSprite? _pupil;
    private WidgetSprite? _head;
    private WidgetSprite? _headOutline;
    private Limb _frontThigh;
    private Limb _frontShin;
    private Limb _backThigh;
    private Limb _backShin;
    private Limb _frontUpperArm;
    private Limb _frontForearm;
    private Limb _backUpperArm;
    private Limb _backForearm;
    private Limb _chest;
    private Limb _pelvis;
    /// <summary>
    /// White until the first ShowPlayer; ShowSkin then sets it from the skin and colorSlot.
    /// </summary>
    private Color _color = Color.White;

    /// <summary>The skin shown now; null before the first <see cref="ShowPlayer"/>.</summary>
    public CharacterSkin? Skin { get; private set; }

    /// <summary>The main-hand id shown now, -1 for none.</summary>
    public int MainHandShown { get; private set; } = -1;

    /// <summary>The colour of the body and limbs.</summary>
    public Color PartColor => _color;

    /// <summary>A preview under <paramref name="parent"/>: the figure <paramref name="height"/> pixels tall, centred on <paramref name="position"/>, its name below.</summary>
    public static GroupPlayerShow Create(Transform parent, string name, Vector2 position, float height, int colorSlot = 0)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = UiKit.Group(parent, name, position, new Vector2(height * 0.8f, height));
        // The component exists before its parts do, which is why Pose checks for a missing figure.
        // The colour slot is only stored here and takes effect at the next ShowPlayer.
        var show = root.AddComponent<GroupPlayerShow>();
        show.colorSlot = colorSlot;
        show.Build(height);
        return show;
    }

    /// <summary>
    /// Dresses the figure and restarts its idle; it can be called again on the same preview. Ids
    /// outside their lists don't throw: a bad skin id falls back to the first skin, while a bad
    /// main-hand or off-hand id leaves that hand empty.
    /// </summary>
    public void ShowPlayer(string pName, int skinID, int mainHandID, int offHandID)
    {
        if (lbPlayerName != null)
        {
            lbPlayerName.Text = pName;
        }

        var catalogue = GameFollowData.Instance;
        var skins = catalogue?.skinList ?? [];
        // With five skins, ids 7 and -1 both give skin 0. With no catalogue or an empty list the
        // item is null, so Skin stays null and ShowSkin draws a plain default skin instead.
        var item = skinID >= 0 && skinID < skins.Length ? skins[skinID] : skins.Length > 0 ? skins[0] : null;
        Skin = item?.connectedSkin;
        ShowSkin(catalogue);

        characterAnim.SetAnimation(0, IdleAnimation, true);
        // A random speed for each preview keeps several fighters side by side from breathing in
        // step.
        characterAnim.TimeScale = Runtime.Random.Range(0.8f, 1.2f);

        // Has to run before the id is checked, because it may replace the mainHand array and so
        // change which ids are valid.
        EnsureMainHands(catalogue);
        // Hiding every weapon first means that at most one is visible afterwards, whichever was
        // shown before.
        foreach (var go in mainHand)
        {
            go.SetActive(false);
        }

        MainHandShown = mainHandID >= 0 && mainHandID < mainHand.Length ? mainHandID : -1;
        if (MainHandShown >= 0)
        {
            mainHand[MainHandShown].SetActive(true);
        }

        if (offHand != null)
        {
            // An unknown id hides the widget and leaves its last picture in place, so the list is
            // never indexed out of range.
            var known = offHandID >= 0 && offHandID < offHandList.Length;
            offHand.GameObject.SetActive(known);
            if (known)
            {
                offHand.Sprite = offHandList[offHandID];
            }

            offHand.Transform.LocalRotation = Rotations.AroundZ(OffHandAngle);
        }

        // The clock was just reset to 0, so this puts the figure at the start of the idle now
        // rather than at the next Update.
        Pose(characterAnim.Time);
    }

    /// <summary>
    /// Before the first ShowPlayer no animation is named, so Advance leaves the clock at 0 and the
    /// figure holds its starting pose.
    /// </summary>
    protected override void Update()
    {
        // Panels open while the fight's clock stands still, so the idle runs on real time.
        characterAnim.Advance(Time.UnscaledDeltaTime);
        Pose(characterAnim.Time);
    }

    /// <summary>
    /// Creates the widgets in figure units, except the name label. Fields that Pose uses without a
    /// null check are filled here, so the call to Pose has to stay last.
    /// </summary>
    private void Build(float height)
    {
        var t = Transform;
        // Pixels per figure unit. A height of 230 gives 230 / 2.3 = 100; the figure is then
        // shifted by -5 pixels, because its middle lies at 0.05 units, and so reaches from -115 to
        // 115 around the root.
        var unit = height / (FigureTop - FigureBottom);
        var figure = new GameObject("Figure", t);
        figure.Transform.LocalPosition = new Vector3(0f, -((FigureTop + FigureBottom) * 0.5f) * unit, 0f);
        figure.Transform.LocalScale = new Vector3(unit, unit, 1f);
        figure.AddComponent<Widget>().SetSize(1f, 1f);
        _figure = figure.Transform;

        var f = figure.Transform;
        UiKit.Image(f, "Shadow", UiKit.Disc, new Vector2(0f, -1.06f), new Vector2(1.1f, 0.18f), new Color(0f, 0f, 0f, 0.35f), 0);
        // The depth numbers layer the body from back to front: back leg, back arm, front leg,
        // pelvis, chest, head, weapon, front arm. Each limb takes two numbers, its outline at the
        // given depth and its fill one above.
        _backThigh = Limb.Create(f, "BackThigh", 2);
        _backShin = Limb.Create(f, "BackShin", 2);
        _backUpperArm = Limb.Create(f, "BackUpperArm", 4);
        _backForearm = Limb.Create(f, "BackForearm", 4);
        _frontThigh = Limb.Create(f, "FrontThigh", 8);
        _frontShin = Limb.Create(f, "FrontShin", 8);
        _pelvis = Limb.Create(f, "Pelvis", 10, FighterSprites.RoundedSquare);
        _chest = Limb.Create(f, "Chest", 12, FighterSprites.Capsule);

        var r = _tuning.look.headRadius;
        // The face, ornaments and eye hang under this group, so Pose can move and tilt the whole
        // head through one transform.
        var head = UiKit.Group(f, "Head", new Vector2(0f, _tuning.look.headY), new Vector2(r * 2f, r * 2f));
        head.GetComponent<Widget>()!.Depth = 14;
        _headOutline = UiKit.Image(head.Transform, "Outline", FighterSprites.Circle, Vector2.Zero, new Vector2((r * 2f) + OutlineWidth, (r * 2f) + OutlineWidth), Outline, 0);
        _head = UiKit.Image(head.Transform, "Face", FighterSprites.Circle, Vector2.Zero, new Vector2(r * 2f, r * 2f), Color.White, 1);
        foreach (var part in FighterLook.Decorations)
        {
            // Ornament positions and sizes are given in head radii and scaled by r here. The
            // widget is named after its style, which ShowSkin later compares with the skin's
            // sprite name.
            var d = UiKit.Image(head.Transform, part.Style, part.Sprite, part.Position * r, part.Size * r, part.Color, 2);
            d.Transform.LocalRotation = Rotations.AroundZ(part.Angle);
            _decorations.Add(d.GameObject);
        }

        eye = UiKit.Image(head.Transform, "Eye", FighterSprites.Circle, new Vector2(r * 0.38f, r * 0.08f), new Vector2(r * 0.6f, r * 0.6f), Color.White, 3);
        // A child of the eye, so it follows the eye without being placed by Pose.
        _pupil = UiKit.Image(eye.Transform, "Pupil", FighterSprites.Circle, new Vector2(r * 0.05f, 0f), new Vector2(r * 0.3f, r * 0.3f), Color.Black, 1);

        var hands = UiKit.Group(f, "MainHand", Vector2.Zero, new Vector2(1f, 1f));
        hands.GetComponent<Widget>()!.Depth = 16;
        _mainHandParent = hands.Transform;
        _frontUpperArm = Limb.Create(f, "FrontUpperArm", 18);
        _frontForearm = Limb.Create(f, "FrontForearm", 18);
        // The first picture is only a start value that ShowPlayer replaces or hides, but the list
        // needs at least one entry here. Depth 20 puts the item above the front arm, although it
        // follows the back hand.
        offHand = UiKit.Image(f, "OffHand", offHandList[0], Vector2.Zero, new Vector2(0.42f, 0.52f), OffHandTint, 20);
        offHand.Transform.LocalRotation = Rotations.AroundZ(OffHandAngle);

        // Placed under the root and not the figure, so its position and size are in pixels and
        // escape the figure's scale. It sits 34 pixels below the lower edge and is at least 320
        // wide, giving small previews room for a name.
        lbPlayerName = UiKit.Label(t, "LbPlayerName", "", new Vector2(0f, (-height * 0.5f) - 34f), new Vector2(Math.Max(320f, height), 56f), 40, UiKit.TextColor, 3);
        Pose(0f);
    }

    /// <summary>
    /// Recolours and reshapes the existing widgets for the current Skin, so Skin has to be set
    /// first.
    /// </summary>
    private void ShowSkin(GameFollowData? catalogue)
    {
        var skin = Skin ?? new CharacterSkin { defaultSkin = true };
        _color = CharacterSkinHandler.PartColor(skin, colorSlot);
        var r = _tuning.look.headRadius;
        var headSprite = FighterSprites.HeadFor(skin.skinSprite);
        if (_head != null && _headOutline != null)
        {
            _head.Sprite = headSprite;
            _head.Color = _color;
            _headOutline.Sprite = headSprite;
        }

        foreach (var d in _decorations)
        {
            // Shows each ornament whose style matches the skin's sprite name; a name without
            // ornaments leaves the head bare.
            d.SetActive(d.Name == skin.skinSprite);
        }

        var eyes = catalogue?.eyes;
        // The eye index is clamped to the list: with four eyes, 9 gives the last one, index 3.
        // Without a list the style is null and ShapeOf chooses the shape from that.
        var style = eyes is { Count: > 0 } ? eyes[Math.Clamp(skin.eye, 0, eyes.Count - 1)] : null;
        var look = FighterEye.ShapeOf(style, r);
        if (eye != null && _pupil != null)
        {
            eye.Sprite = look.Sclera;
            eye.SetSize(look.ScleraSize.X, look.ScleraSize.Y);
            eye.Color = look.ScleraColor;
            _pupil.Sprite = look.Pupil;
            _pupil.SetSize(look.PupilSize.X, look.PupilSize.Y);
            _pupil.Color = look.Dark;
        }

        // The far arm and leg get their own shade of the body colour, which sets them apart from
        // the near ones.
        var back = FighterSprites.Shade(_color, 0.78f);
        foreach (var limb in new[] { _frontThigh, _frontShin, _frontUpperArm, _frontForearm, _chest, _pelvis })
        {
            limb.Tint(_color);
        }

        foreach (var limb in new[] { _backThigh, _backShin, _backUpperArm, _backForearm })
        {
            limb.Tint(back);
        }
    }

    // One weapon object per catalogue main hand, drawn like the gun in the fight: barrel and grip in its colour.
    private void EnsureMainHands(GameFollowData? catalogue)
    {
        var items = catalogue?.mainHandList ?? [];
        // Weapons are rebuilt only when their number differs from the catalogue's, so repeated
        // ShowPlayer calls reuse them. With no catalogue and no weapons both lengths are 0 and
        // nothing happens.
        if (_mainHandParent == null || mainHand.Length == items.Length)
        {
            return;
        }

        foreach (var old in mainHand)
        {
            old.Destroy();
        }

        mainHand = new GameObject[items.Length];
        for (var i = 0; i < items.Length; i++)
        {
            var gun = items[i].connectedGun;
            var color = FighterSprites.ParseColor(gun?.color ?? "404040");
            var length = gun?.length ?? 0.8f;
            var go = UiKit.Group(_mainHandParent, "MainHand" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Vector2.Zero, new Vector2(1f, 1f));
            // Keeps the barrel's rear end 0.1 behind the hand whatever its length: at 0.8 the
            // centre is 0.3, so it spans -0.1 to 0.7.
            var barrel = new Vector2((length * 0.5f) - 0.1f, 0.04f);
            UiKit.Image(go.Transform, "BarrelOutline", UiKit.Panel, barrel, new Vector2(length + 0.06f, 0.22f), Outline, 0);
            UiKit.Image(go.Transform, "Barrel", UiKit.Panel, barrel, new Vector2(length, 0.16f), color, 1);
            UiKit.Image(go.Transform, "GripOutline", UiKit.Square, new Vector2(0.02f, -0.08f), new Vector2(0.18f, 0.26f), Outline, 0);
            UiKit.Image(go.Transform, "Grip", UiKit.Square, new Vector2(0.02f, -0.08f), new Vector2(0.12f, 0.2f), color, 1);
            go.SetActive(false);
            mainHand[i] = go;
        }
    }

    // The idle: the body breathes up and down, the knees take it, the hands sway a little behind the body.
    private void Pose(float time)
    {
        if (_figure == null)
        {
            return;
        }

        // One period maps to a full turn, so at 0.4 s the phase is a quarter turn and bob peaks at
        // 0.035. Sway trails by 0.6 radians, about 0.15 s.
        var phase = time / IdlePeriod * MathF.Tau;
        var bob = MathF.Sin(phase) * 0.035f;
        var sway = MathF.Sin(phase - 0.6f) * 0.03f;
        var look = _tuning.look;

        // Place adds the width to the distance between its points, so both ends are pulled in by
        // half a width to keep the chest's total height. For a chest 0.4 wide and 0.9 high they
        // lie 0.5 apart, and 0.5 + 0.4 is 0.9 again.
        _chest.Place(new Vector2(0f, look.chestY + bob - (look.chest[1] * 0.5f) + (look.chest[0] * 0.5f)), new Vector2(0f, look.chestY + bob + (look.chest[1] * 0.5f) - (look.chest[0] * 0.5f)), look.chest[0]);
        var pelvisY = look.pelvisY + (bob * 0.7f);
        _pelvis.PlaceBox(new Vector2(0f, pelvisY), new Vector2(look.pelvis[0], look.pelvis[1]));

        var legs = _tuning.legs;
        var hipY = pelvisY - 0.04f;
        // The foot targets leave out bob while the hips move with it, so the feet stay planted and
        // the knees absorb the breathing.
        PlaceLimb(_frontThigh, _frontShin, new Vector2(0.08f, hipY), new Vector2(0.2f, legs.foot[1]), legs.upperLength, legs.lowerLength, legs.width, new Vector2(1f, 0f));
        PlaceLimb(_backThigh, _backShin, new Vector2(-0.06f, hipY), new Vector2(-0.14f, legs.foot[1]), legs.upperLength, legs.lowerLength, legs.width, new Vector2(1f, 0f));

        var arms = _tuning.arms;
        var shoulderY = arms.shoulder[1] + bob;
        // Used for both the forearm's tip and the weapon's parent below, which keeps the gun in
        // the hand as it sways.
        var frontHand = new Vector2(0.5f, 0.02f + bob + sway);
        var backHand = new Vector2(-0.36f, -0.16f + bob + sway);
        PlaceLimb(_frontUpperArm, _frontForearm, new Vector2(arms.shoulder[0], shoulderY), frontHand, arms.upperLength, arms.lowerLength, arms.width, new Vector2(0f, -1f));
        PlaceLimb(_backUpperArm, _backForearm, new Vector2(-arms.shoulder[0], shoulderY), backHand, arms.upperLength, arms.lowerLength, arms.width, new Vector2(0f, -1f));

        if (_head != null)
        {
            // The parent is the head group made in Build; moving _head itself would leave the
            // outline, ornaments and eye behind.
            var head = _head.Transform.Parent!;
            head.LocalPosition = new Vector3(0f, look.headY + (bob * 1.15f), 0f);
            head.LocalRotation = Rotations.AroundZ(MathF.Sin(phase + 0.4f) * 2.5f);
        }

        _mainHandParent!.LocalPosition = new Vector3(frontHand, 0f);
        offHand!.Transform.LocalPosition = new Vector3(backHand.X - 0.04f, backHand.Y + 0.02f, 0f);
    }

    /// <summary>
    /// Solves the knee or elbow between root and tip, then ends one segment and starts the next at
    /// that same joint, where their round caps overlap.
    /// </summary>
    private static void PlaceLimb(Limb upper, Limb lower, Vector2 root, Vector2 tip, float upperLength, float lowerLength, float width, Vector2 hint)
    {
        var joint = TwoBoneBend.Solve(root, tip, upperLength, lowerLength, hint);
        upper.Place(root, joint, width);
        lower.Place(joint, tip, width);
    }

    /// <summary>One outlined body segment drawn as a capsule (or box) between two points.</summary>
    private readonly struct Limb
    {
        /// <summary>
        /// The struct only refers to its two widgets, so a copy, such as one in ShowSkin's arrays,
        /// still changes the widgets on screen.
        /// </summary>
        private readonly WidgetSprite _fill;
        private readonly WidgetSprite _outline;

        private Limb(WidgetSprite fill, WidgetSprite outline)
        {
            _fill = fill;
            _outline = outline;
        }

        public static Limb Create(Transform parent, string name, int depth, Sprite? sprite = null)
        {
            // Both widgets start at unit size in the origin and get their real shape from Place or
            // PlaceBox. The fill starts white until Tint.
            var s = sprite ?? FighterSprites.Capsule;
            var outline = UiKit.Image(parent, name + "Outline", s, Vector2.Zero, Vector2.One, Outline, depth);
            var fill = UiKit.Image(parent, name, s, Vector2.Zero, Vector2.One, Color.White, depth + 1);
            return new Limb(fill, outline);
        }

        public void Tint(Color color) => _fill.Color = color;

        /// <summary>A capsule of <paramref name="width"/> whose round ends sit on <paramref name="a"/> and <paramref name="b"/>.</summary>
        public void Place(Vector2 a, Vector2 b, float width)
        {
            var d = b - a;
            var length = d.Length() + width;
            // The capsule's long side is its y axis, hence the 90 degrees taken off: a segment
            // pointing straight up gets 0, one pointing right gets -90.
            var angle = (MathF.Atan2(d.Y, d.X) * 180f / MathF.PI) - 90f;
            Set(_fill, (a + b) * 0.5f, new Vector2(width, length), angle);
            Set(_outline, (a + b) * 0.5f, new Vector2(width + OutlineWidth, length + OutlineWidth), angle);
        }

        public void PlaceBox(Vector2 centre, Vector2 size)
        {
            Set(_fill, centre, size, 0f);
            Set(_outline, centre, size + new Vector2(OutlineWidth, OutlineWidth), 0f);
        }

        private static void Set(WidgetSprite s, Vector2 centre, Vector2 size, float angle)
        {
            s.Transform.LocalPosition = new Vector3(centre, 0f);
            s.Transform.LocalRotation = Rotations.AroundZ(angle);
            s.SetSize(size.X, size.Y);
        }
    }
}
