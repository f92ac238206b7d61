/*
 * Builds a test scene whose picture can be checked pixel by pixel. Build generates the textures
 * first, then adds the camera, the world objects, the widgets and finally the dialog component,
 * which looks its textures up by name. Positions and colours come mostly from Layout, which uses
 * world units for sprites, line, trail and particles, and screen pixels for widgets and the
 * dialog's corner. The scene changes after Build: DrawingCheckMover pulls the trail along and
 * swaps one texture, so a screenshot has to wait for both.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Ui;
using ArenaDeck.Engine.Widgets;

namespace ArenaDeck.Desktop.Scenes;

/// <summary>
/// One of everything the host draws, at fixed places, so a screenshot test can check pixels of each: a world (camera,
/// a sprite of every shape, a line, a trail, particles), scene widgets (a colour-coded outlined label, a radially
/// filled sprite, a button) and a package-toolkit dialog (graphs, a picture, a focused text input, a button).
/// The layout is in <see cref="Layout"/>, which the test reads.
/// </summary>
internal static class DrawingCheckScene
{
    public const string Name = "DrawingCheck";

    /// <summary>Generated 8x8 texture of four 4x4 tiles.</summary>
    public const string TilesTexture = "drawing-check-tiles";

    /// <summary>Generated first as a plain 4x4 square, replaced by the tiles a few frames in (the dialog's picture).</summary>
    public const string SwappedTexture = "drawing-check-swapped";

    public static void Build(Runtime runtime)
    {
        var textures = RenderQueue.For(runtime).Textures;
        var tiles = textures.Generate(TilesTexture, 8, 8, Tile);
        // Plain red differs from both tile colours, so a picture that missed the later swap can be
        // told apart. The replacement is 8x8, so the size changes along with the content.
        textures.Generate(SwappedTexture, 4, 4, static (_, _) => Layout.SwapFirst);

        var camera = new GameObject("Camera").AddComponent<Camera2D>();
        camera.OrthographicSize = Layout.CameraSize;
        camera.BackgroundColor = Layout.Background;

        BuildSprites(Sprite.FromTexture(tiles));
        BuildLine();
        BuildTrail();
        BuildParticles();
        BuildWidgets();
        new GameObject("Dialog").AddComponent<DrawingCheckDialog>();
    }

    /// <summary>The tiles' colour at a texel.</summary>
    public static Color Tile(int x, int y) => (x < 4) == (y < 4) ? Layout.TileA : Layout.TileB;

    private static void BuildSprites(Sprite tiles)
    {
        // Ten corners alternate between radius 0.5 (even index) and 0.2 (odd index), giving five
        // points. They run counter-clockwise from the top in steps of 36 degrees: index 0 is (0,
        // 0.5), index 5 is the lower notch at (0, -0.2).
        var star = new Vector2[10];
        for (var i = 0; i < star.Length; i++)
        {
            var (s, c) = MathF.SinCos((MathF.PI * 0.5f) + (MathF.PI * i / 5f));
            var r = i % 2 == 0 ? 0.5f : 0.2f;
            star[i] = new Vector2(c * r, s * r);
        }

        // The order is a contract: the index picks the colour in Layout.SpriteColors and the
        // column in Layout.SpriteX, and Layout.Capsule must be the capsule's index. Add or move a
        // shape in all these places together.
        var sprites = new[]
        {
            Sprite.Rectangle("rectangle"),
            Sprite.RoundedRectangle("rounded", 100f, 100f, 0.3f),
            Sprite.Circle("circle"),
            Sprite.Ring("ring", 100f, 0.25f),
            Sprite.Triangle("triangle"),
            Sprite.Capsule("capsule", 200f, 100f),
            Sprite.Polygon("star", star),
            tiles,
        };
        for (var i = 0; i < sprites.Length; i++)
        {
            var go = new GameObject("Sprite " + sprites[i].Name);
            go.Transform.Position = new Vector3(Layout.SpriteX(i), Layout.SpriteY, 0f);
            var r = go.AddComponent<SpriteRenderer>();
            r.Sprite = sprites[i];
            // The capsule sprite is made 200 by 100, so it gets half the height (1.2 by 0.6 units)
            // to keep its proportions; the other shapes get a square.
            r.Size = i == Layout.Capsule ? new Vector2(Layout.SpriteSize, Layout.SpriteSize * 0.5f) : new Vector2(Layout.SpriteSize);
            r.Color = Layout.SpriteColors[i];
        }
    }

    private static void BuildLine()
    {
        var line = new GameObject("Line").AddComponent<LineRenderer>();
        // Spans the same x range as the sprite centres. On the screen that is x 204 to 1716 at y
        // 486, and the width of 0.15 units is about 16 pixels.
        line.SetPositions(new[] { new Vector3(-7f, Layout.LineY, 0f), new Vector3(7f, Layout.LineY, 0f) });
        line.StartWidth = line.EndWidth = 0.15f;
        line.StartColor = line.EndColor = Layout.LineColor;
    }

    private static void BuildTrail()
    {
        var go = new GameObject("Trail");
        go.Transform.Position = new Vector3(Layout.TrailStartX, Layout.TrailY, 0f);
        var trail = go.AddComponent<TrailRenderer>();
        // The mover needs about one second for its six units at speed 6, so a trail time of 60 is
        // long enough for the whole stretch to remain visible when the screenshot is taken.
        trail.TrailTime = 60f;
        trail.StartWidth = trail.EndWidth = 0.3f;
        trail.StartColor = trail.EndColor = Layout.TrailColor;
        go.AddComponent<DrawingCheckMover>();
    }

    private static void BuildParticles()
    {
        var go = new GameObject("Particles");
        go.Transform.Position = new Vector3(Layout.ParticlesX, Layout.ParticlesY, 0f);
        var p = go.AddComponent<ParticleEmitter>();
        // A fixed seed, no continuous emission, zero speed, a long lifetime and no fade keep the
        // cloud still and repeatable. Changing one of these can make the checked pixels depend on
        // timing or chance.
        p.RandomSeed = 11;
        p.RateOverTime = 0f;
        p.Shape = EmitterShape.Circle;
        p.ShapeRadius = 0.9f;
        p.StartSpeedMin = p.StartSpeedMax = 0f;
        p.StartLifetimeMin = p.StartLifetimeMax = 1000f;
        p.StartSizeMin = p.StartSizeMax = 0.3f;
        p.StartColor = Layout.ParticleColor;
        p.FadeOut = false;
        // Comes last, so the single burst of forty starts with the settings above; with a rate of
        // zero no others follow.
        p.Emit(40);
    }

    private static void BuildWidgets()
    {
        var root = new GameObject("Widgets");
        root.AddComponent<WidgetRoot>();

        // Label, dial and button share a row at screen y 880. With the sizes set here they cover x
        // 100 to 700, 820 to 980 and 1070 to 1290, clear of each other and of the dialog, which
        // starts at 1440.
        var label = Child(root, "Label", Layout.LabelCentre).AddComponent<WidgetLabel>();
        label.SetSize(600f, 100f);
        label.FontSize = 64;
        label.Text = "[FF3030]Red[-] [30FF30]Green[-]";
        label.Effect = LabelEffect.Outline;
        label.EffectColor = Color.Black;
        label.EffectDistance = new Vector2(3f, 3f);

        var dial = Child(root, "Dial", Layout.DialCentre).AddComponent<WidgetSprite>();
        dial.Sprite = Sprite.Circle("dial");
        dial.SetSize(2f * Layout.DialRadius, 2f * Layout.DialRadius);
        dial.Color = Layout.DialColor;
        dial.FillDirection = FillDirection.Radial360;
        // Three quarters filled leaves one quarter of the disc open, so filled and unfilled parts
        // can both be checked.
        dial.FillAmount = 0.75f;

        var buttonObject = Child(root, "Button", Layout.ButtonCentre);
        var face = buttonObject.AddComponent<WidgetSprite>();
        // The 220 by 90 repeats Layout.ButtonSize as literals; change both together, or the
        // corners are shaped for other proportions than the face is drawn in.
        face.Sprite = Sprite.RoundedRectangle("button", 220f, 90f, 0.25f);
        face.SetSize(Layout.ButtonSize.X, Layout.ButtonSize.Y);
        face.Color = Layout.ButtonColor;
        buttonObject.AddComponent<WidgetButton>();
        // Created directly and not through Child, whose position is relative to the widget root.
        // Under the button that would add the button's own offset again; the untouched local
        // position keeps the caption on the face.
        var caption = new GameObject("Caption", buttonObject.Transform).AddComponent<WidgetLabel>();
        caption.SetSize(Layout.ButtonSize.X, Layout.ButtonSize.Y);
        caption.FontSize = 44;
        caption.Text = "OK";
        caption.Color = Layout.ButtonInk;
    }

    // Widget roots put the origin at the screen centre with y up; the layout is in screen pixels.
    private static GameObject Child(GameObject root, string name, Vector2 screen)
    {
        var go = new GameObject(name, root.Transform);
        var p = WidgetRoot.ScreenToRoot(screen);
        // The converted point is used as a local position, so it is right only for direct children
        // of the widget root.
        go.Transform.LocalPosition = new Vector3(p, 0f);
        return go;
    }

    /// <summary>Where everything is, in world units or screen pixels (1920x1080, y down), and its colour.</summary>
    public static class Layout
    {
        /// <summary>
        /// Half the height the camera shows: 5 means ten world units from top to bottom.
        /// </summary>
        public const float CameraSize = 5f;
        /// <summary>
        /// 1080 / (2 * 5) = 108 pixels for one world unit.
        /// </summary>
        public const float PixelsPerUnit = 1080f / (2f * CameraSize);
        public const float SpriteY = 2.5f;
        public const float SpriteSize = 1.2f;
        /// <summary>
        /// Index of the capsule in the array built by BuildSprites and in SpriteColors.
        /// </summary>
        public const int Capsule = 5;
        public const float LineY = 0.5f;
        public const float TrailY = -1f;
        public const float TrailStartX = -7.5f;
        /// <summary>
        /// The mover clamps x to this value, so the trail's final length does not depend on frame
        /// times.
        /// </summary>
        public const float TrailEndX = -1.5f;
        public const float TrailSpeed = 6f;
        public const float ParticlesX = 2.5f;
        public const float ParticlesY = -1.2f;
        public const float DialRadius = 80f;

        public static readonly Color Background = Color.FromBytes(26, 41, 51);
        public static readonly Color TileA = Color.FromBytes(250, 250, 250);
        public static readonly Color TileB = Color.FromBytes(20, 120, 40);
        public static readonly Color LineColor = Color.FromBytes(200, 255, 80);
        public static readonly Color TrailColor = Color.FromBytes(255, 80, 160);
        public static readonly Color ParticleColor = Color.FromBytes(255, 120, 20);
        public static readonly Color DialColor = Color.FromBytes(50, 110, 255);
        public static readonly Color ButtonColor = Color.FromBytes(255, 160, 30);
        public static readonly Color ButtonInk = Color.FromBytes(20, 20, 20);
        public static readonly Color SwapFirst = Color.FromBytes(255, 0, 0);

        /// <summary>Rectangle, rounded rectangle, circle, ring, triangle, capsule, star, tiles (white: untinted).</summary>
        public static readonly Color[] SpriteColors =
        {
            Color.FromBytes(230, 50, 50), Color.FromBytes(50, 200, 80), Color.FromBytes(50, 100, 255), Color.FromBytes(255, 215, 25),
            Color.FromBytes(230, 50, 200), Color.FromBytes(25, 215, 215), Color.FromBytes(255, 130, 25), Color.White,
        };

        public static readonly Vector2 LabelCentre = new(400f, 880f);
        public static readonly Vector2 DialCentre = new(900f, 880f);
        public static readonly Vector2 ButtonCentre = new(1180f, 880f);
        public static readonly Vector2 ButtonSize = new(220f, 90f);

        /// <summary>The dialog's top-left corner and size on the screen.</summary>
        public static readonly Vector2 DialogAt = new(1440f, 620f);
        /// <summary>
        /// From (1440, 620) the window reaches (1880, 1040), 40 pixels short of the right and
        /// bottom screen edges.
        /// </summary>
        public static readonly Vector2 DialogSize = new(440f, 420f);
        public static readonly UiColor DialogFill = UiColor.Parse("#283C78");
        public static readonly UiColor DialogLine = UiColor.Parse("#E0E8FF");
        public static readonly UiColor DotColor = UiColor.Parse("#FFD040");
        public static readonly UiColor FieldFill = UiColor.Parse("#101830");
        public static readonly UiColor DialogButtonFill = UiColor.Parse("#30B050");

        /// <summary>Drawn greyed out: it shows as its brightness, (76, 76, 76).</summary>
        public static readonly UiColor GrayedFill = UiColor.Parse("#FF0000");
        public static readonly UiColor ClippedFill = UiColor.Parse("#E040E0");

        /// <summary>Where things sit inside the dialog (its local pixels): the dot, the picture, the input, the button.</summary>
        public static readonly Vector2 DotAt = new(30f, 30f);
        public static readonly Vector2 PictureAt = new(310f, 30f);

        /// <summary>A component clipping a graph twice its width: only the left half shows.</summary>
        public static readonly Vector2 ClipAt = new(150f, 30f);
        public static readonly Vector2 ClipSize = new(60f, 100f);
        /// <summary>
        /// Top row of the dialog: dot 30 to 130, clip 150 to 210, this one 230 to 290, picture 310
        /// to 410. The gaps are 20 pixels, so widening one item means moving those after it.
        /// </summary>
        public static readonly Vector2 GrayedAt = new(230f, 30f);
        public static readonly Vector2 InputAt = new(40f, 160f);
        public static readonly Vector2 InputSize = new(360f, 56f);
        public static readonly Vector2 RichTextAt = new(30f, 232f);
        public static readonly UiColor RichTextColor = UiColor.Parse("#FF8000");
        public static readonly Vector2 LoaderAt = new(30f, 305f);
        public static readonly Vector2 LoaderSize = new(70f, 70f);
        public static readonly Vector2 DialogButtonAt = new(120f, 300f);
        public static readonly Vector2 DialogButtonSize = new(200f, 80f);

        /// <summary>
        /// Columns two units apart: index 0 is at -7 and index 7 at 7, which centres the eight
        /// sprites on x 0.
        /// </summary>
        public static float SpriteX(int i) => -7f + (2f * i);

        /// <summary>
        /// Turns world units into screen pixels and flips y, taking world (0, 0) as the screen
        /// centre, so it holds only while the camera looks at the origin. The particle centre (2.5,
        /// -1.2) becomes (1230, 669.6). Widget and dialog positions are pixels already and must not
        /// go through it.
        /// </summary>
        public static Vector2 ToScreen(float worldX, float worldY) =>
            new(960f + (worldX * PixelsPerUnit), 540f - (worldY * PixelsPerUnit));
    }
}
