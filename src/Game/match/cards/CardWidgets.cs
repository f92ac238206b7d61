using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;

namespace ArenaDeck.Game.Match;

/// <summary>Dresses the fight's card templates as widgets of the choice panels: frame, tier colour, icon, texts and buttons.</summary>
public static class CardWidgets
{
    public const float CardWidth = 300f;
    public const float CardHeight = 420f;
    public const float IconSize = 140f;

    /// <summary>The description's size before it shrinks to fit its box.</summary>
    public const int DescriptionFontSize = 34;

    /// <summary>Where the icon is centred on the card, in the upper half.</summary>
    public static readonly Vector2 IconCentre = new(0f, 110f);

    private static readonly string[] TierColors = ["3A6EA5", "7A3AA5", "C08A2A"];

    /// <summary>Registers every card template again as the fight's carriers under its widget.</summary>
    public static void Register(Runtime runtime, CardCatalog catalog)
    {
        foreach (var card in catalog.Cards)
        {
            var entry = card;
            runtime.Templates.Register(CardCatalog.TemplateOf(entry.info), go =>
            {
                CardTemplates.Build(go, entry);
                Build(go, entry);
            });
        }
    }

    public static void Build(GameObject go, CardEntry entry)
    {
        var where = $"{CardCatalog.Path}: card {entry.info}";
        var frame = AddSprite(go, "Frame", "RoundedRectangle", "5AE0FF", Vector2.Zero, new Vector2(CardWidth + 16f, CardHeight + 16f), -1);
        var sprite = go.AddComponent<WidgetSprite>();
        sprite.Sprite = FightLooks.SpriteFor(new ShapeLook { shape = "RoundedRectangle" }, where);
        sprite.Size = new Vector2(CardWidth, CardHeight);
        var panel = AddSprite(go, "Panel", "RoundedRectangle", TierColors[Math.Clamp(entry.tier, 1, 3) - 1], Vector2.Zero, new Vector2(CardWidth - 20f, CardHeight - 20f), 1);
        // The icon's shapes sit directly on the card: siblings draw by depth, and a plain grouping object would
        // count as depth 0 and put the whole icon under the tier panel.
        for (var i = 0; i < entry.icon.Count; i++)
        {
            var shape = entry.icon[i];
            var s = AddSprite(go, $"Icon{i}", shape.shape, shape.color, IconCentre + shape.Position * IconSize, shape.Size * IconSize, 2 + i, shape.sides);
            s.Transform.LocalRotation = Rotations.AroundZ(shape.angle);
        }

        // The eight-card offer shows cards at 0.6: the description needs most of the lower half to stay legible there.
        var name = AddLabel(go, "Name", new Vector2(0f, 14f), new Vector2(CardWidth - 30f, 50f), 34);
        var content = AddLabel(go, "Content", new Vector2(0f, -108f), new Vector2(CardWidth - 34f, 200f), DescriptionFontSize);
        var checkOff = AddSprite(go, "CheckOff", "Ring", "FFFFFF", new Vector2(115f, 175f), new Vector2(44f, 44f), 3).GameObject;
        var checkOn = AddSprite(go, "CheckOn", "Circle", "4CD964", new Vector2(115f, 175f), new Vector2(44f, 44f), 4).GameObject;
        checkOn.SetActive(false);

        var card = go.AddComponent<Card>();
        card.cardInfo = entry.info;
        card.cardID = (int)entry.info;
        card.cardTier = entry.tier;
        card.cardDescription = entry.description;
        card.cardName = name;
        card.cardContent = content;
        card.sprite = sprite;
        card.vienxanh = frame.GameObject;
        card.iconCheckOff = checkOff;
        card.iconCheckOn = checkOn;
        card.smallCardIcon = FightLooks.SpriteFor(entry.icon[0], where + ".icon[0]");
        card.pickButton = AddButton(go, "Pick", "PICK", new Vector2(0f, -230f), card.ClickToSelectCard);
        card.pickOneMoreCardButton = AddButton(go, "OneMore", "+1 CARD", new Vector2(0f, -290f), card.PickOneMoreCard);

        var click = go.AddComponent<WidgetButton>();
        // The coloured panel shows hover and press; the white card under it is only a border.
        click.TintTarget = panel;
        click.OnClick += card.ClickToSelectCard;
    }

    private static WidgetSprite AddSprite(GameObject parent, string name, string shape, string color, Vector2 pos, Vector2 size, int depth, int sides = 6)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = new Vector3(pos, 0f);
        var s = go.AddComponent<WidgetSprite>();
        s.Sprite = FightLooks.SpriteFor(new ShapeLook { shape = shape, sides = sides }, name);
        s.Size = size;
        s.Color = FightLooks.ParseColor(color, name);
        s.Depth = depth;
        return s;
    }

    private static WidgetLabel AddLabel(GameObject parent, string name, Vector2 pos, Vector2 size, int fontSize)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = new Vector3(pos, 0f);
        var label = go.AddComponent<WidgetLabel>();
        label.Size = size;
        label.FontSize = fontSize;
        label.Overflow = LabelOverflow.ShrinkContent;
        label.Alignment = TextAlignment.Center;
        label.Color = Color.White;
        label.Depth = 5;
        return label;
    }

    private static WidgetButton AddButton(GameObject parent, string name, string caption, Vector2 pos, Action onClick)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = new Vector3(pos, 0f);
        var back = go.AddComponent<WidgetSprite>();
        back.Sprite = FightLooks.SpriteFor(new ShapeLook { shape = "RoundedRectangle" }, name);
        back.Size = new Vector2(200f, 52f);
        back.Color = FightLooks.ParseColor("4CD964", name);
        back.Depth = 6;
        var label = AddLabel(go, "Caption", Vector2.Zero, new Vector2(190f, 46f), 26);
        label.Text = caption;
        label.Depth = 7;
        var button = go.AddComponent<WidgetButton>();
        button.TintTarget = back;
        button.OnClick += onClick;
        return button;
    }
}
