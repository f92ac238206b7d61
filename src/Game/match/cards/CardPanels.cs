using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>Registers the card choice panel's template, "UI/PanelSelectCard".</summary>
public static class CardPanels
{
    public const string PanelSelectCardTemplate = UiController.TemplatePrefix + nameof(PanelName.PanelSelectCard);

    public static void Register(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.Templates.Register(PanelSelectCardTemplate, Build);
    }

    private static void Build(GameObject go)
    {
        go.AddComponent<Widget>().SetSize(1920f, 1080f);
        var panel = go.AddComponent<PanelSelectCard>();
        var t = go.Transform;
        // Opaque: the fighters wait unplaced at the arena's centre while the cards are chosen, and their name labels
        // and health bars must not show through the panel.
        UiKit.Image(t, "Shade", UiKit.Square, Vector2.Zero, new Vector2(1920f, 1080f), new Color(0.03f, 0.04f, 0.08f, 1f), -10);
        panel.lbNumPickCard = UiKit.Label(t, "LbNumPickCard", "", new Vector2(0f, 430f), new Vector2(1600f, 100f), 64, UiKit.AccentColor, 2);

        panel.ThreeCardsParent = UiKit.Grid(t, "ThreeCardsParent", new Vector2(0f, -20f), new Vector2(470f, 640f), 3, new Vector2(0.5f, 0.5f));
        panel.EightCardsParents = UiKit.Grid(t, "EightCardsParents", new Vector2(0f, -20f), new Vector2(420f, 400f), 4, new Vector2(0.5f, 0.5f));

        panel.continueButton = UiKit.Button(t, "ContinueButton", "CONTINUE", new Vector2(0f, -450f), new Vector2(420f, 110f), panel.OnContinueButton, 48);
    }
}
