using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// The fighter's health bar and name label: screen widgets kept over the fighter's head every frame, hidden while
/// the fighter is inactive (dead) and removed with it. All fighters share one widget root drawn over the world.
/// </summary>
public sealed class FighterOverlay : Component
{
    public const string RootName = "FighterOverlayRoot";

    /// <summary>World height above the followed point at which the bar sits.</summary>
    public float height = 1.45f;

    /// <summary>What the overlay follows (the wobbling visual); the fighter itself when unset.</summary>
    public Transform? follow;

    public WidgetSprite? background;

    public WidgetSprite? white;

    public WidgetSprite? hp;

    public WidgetLabel? nameLabel;

    /// <summary>The gold arrow over the human's name; hidden for computer fighters.</summary>
    public WidgetSprite? humanMarker;

    /// <summary>The human's name and marker colour: apart from every skin colour, light blue included.</summary>
    public static readonly Color HumanColor = Color.FromBytes(255, 200, 40);

    private GameObject? _group;

    public GameObject? Group => _group;

    /// <summary>The shared overlay root of the runtime, made on first use.</summary>
    public static WidgetRoot RootFor(Runtime runtime)
    {
        var go = runtime.FindObject(RootName);
        var root = go?.GetComponent<WidgetRoot>();
        if (root != null)
        {
            return root;
        }

        var created = new GameObject(RootName);
        root = created.AddComponent<WidgetRoot>();
        root.SortingOrder = -10;
        return root;
    }

    public void SetName(string text)
    {
        if (nameLabel != null)
        {
            nameLabel.Text = text;
        }
    }

    protected override void Awake()
    {
        var root = RootFor(Runtime);
        _group = new GameObject(GameObject.Name + " Overlay", root.Transform);
        var groupWidget = _group.AddComponent<Widget>();
        groupWidget.Size = new Vector2(140f, 60f);

        background = AddSprite("Back", new Vector2(124f, 18f), new Color(0.08f, 0.08f, 0.1f, 0.85f), 0);
        white = AddSprite("White", new Vector2(116f, 10f), Color.White, 1);
        hp = AddSprite("Hp", new Vector2(116f, 10f), Color.FromBytes(149, 255, 0), 2);

        var labelObject = new GameObject("Name", _group.Transform);
        labelObject.Transform.LocalPosition = new Vector3(0f, 26f, 0f);
        nameLabel = labelObject.AddComponent<WidgetLabel>();
        nameLabel.Size = new Vector2(260f, 34f);
        nameLabel.FontSize = 24;
        nameLabel.Overflow = LabelOverflow.ShrinkContent;
        nameLabel.Alignment = TextAlignment.Center;
        nameLabel.Effect = LabelEffect.Outline;
        nameLabel.EffectColor = new Color(0f, 0f, 0f, 0.9f);
        nameLabel.Depth = 3;

        var markerObject = new GameObject("HumanMarker", _group.Transform);
        markerObject.Transform.LocalPosition = new Vector3(0f, 60f, 0f);
        markerObject.Transform.LocalRotation = Rotations.AroundZ(180f);
        humanMarker = markerObject.AddComponent<WidgetSprite>();
        humanMarker.Sprite = FighterSprites.Triangle;
        humanMarker.Size = new Vector2(34f, 26f);
        humanMarker.Color = HumanColor;
        humanMarker.Depth = 4;
        markerObject.SetActive(false);
    }

    /// <summary>Marks the human's fighter, or a computer fighter as such.</summary>
    public void MarkHuman(bool human)
    {
        humanMarker?.GameObject.SetActive(human);
        if (nameLabel != null)
        {
            nameLabel.Color = human ? HumanColor : Color.White;
        }
    }

    protected override void OnEnable() => _group?.SetActive(true);

    protected override void OnDisable() => _group?.SetActive(false);

    protected override void OnDestroy()
    {
        if (_group != null && _group.IsAlive)
        {
            Destroy(_group);
        }
    }

    protected override void LateUpdate()
    {
        if (_group == null)
        {
            return;
        }

        var camera = Camera2D.Main;
        if (camera == null)
        {
            return;
        }

        var anchor = (follow ?? Transform).Position + new Vector3(0f, height * Transform.LocalScale.Y, 0f);
        var screen = camera.WorldToScreen(anchor);
        _group.Transform.LocalPosition = new Vector3(WidgetRoot.ScreenToRoot(screen), 0f);
    }

    private WidgetSprite AddSprite(string name, Vector2 size, Color color, int depth)
    {
        var go = new GameObject(name, _group!.Transform);
        var sprite = go.AddComponent<WidgetSprite>();
        sprite.Sprite = FighterSprites.Bar;
        sprite.Size = size;
        sprite.Color = color;
        sprite.Depth = depth;
        sprite.FillDirection = FillDirection.Horizontal;
        sprite.FillAmount = 1f;
        return sprite;
    }
}
