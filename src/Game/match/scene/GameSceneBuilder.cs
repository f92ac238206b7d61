using System.Numerics;
using ArenaDeck.Engine.Audio;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>Builds the match scene (the shell has made its persistent objects first): camera and background, the match services, the border walls, the HUD and the match controller.</summary>
public static class GameSceneBuilder
{
    /// <summary>The camera's half-height in world units.</summary>
    public const float CameraSize = 10f;

    public static void Build(Runtime runtime, ArenaCatalogue arenas, CardCatalog cardCatalog)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(arenas);
        ArgumentNullException.ThrowIfNull(cardCatalog);
        var camera = FightCamera.Create(runtime).gameCamera!;
        GameUtils.screenSize = new Vector2(camera.HalfWidth, camera.HalfHeight);

        var background = new GameObject("Background");
        background.Transform.Position = new Vector3(0f, 0f, 50f);
        var bg = background.AddComponent<SpriteRenderer>();
        bg.Size = new Vector2(camera.HalfWidth, camera.HalfHeight);
        bg.SortingOrder = -100;

        new GameObject("TimeHandler").AddComponent<TimeHandler>();
        if (runtime.FindFirst<CharacterStats>() == null)
        {
            new GameObject("CharacterStats").AddComponent<CharacterStats>();
        }

        new GameObject("ShowDamage").AddComponent<ShowDamage>();
        new GameObject("PathFinder").AddComponent<MatchNavigation>();
        new GameObject("PlayerManager").AddComponent<PlayerManager>();
        new GameObject("PlayerAssigner").AddComponent<PlayerAssigner>();
        new GameObject("FakeOnlController").AddComponent<FakeOnlController>();

        var maps = new GameObject("MapController").AddComponent<MapController>();
        maps.mapPrefabList = arenas.Arenas.Select(a => a.TemplateName).ToArray();
        maps.mapTutorial = arenas.Tutorial.TemplateName;
        maps.bgMap = bg;
        maps.allBGs = MatchArt.Backgrounds;

        foreach (var direction in Enum.GetValues<MapGround.Direction>())
        {
            BorderWall(direction, camera.HalfWidth, camera.HalfHeight);
        }

        AgentBananaTalkLayout.Build();
        var cards = CardTable(runtime, cardCatalog);
        var hudRoot = UiKit.Root("HUD", 10);
        var input = hudRoot.AddComponent<InputMovement>();

        // Built as one tree so the controller wakes with its card table and HUD in place.
        runtime.Build("GameController", go =>
        {
            var hud = go.AddComponent<MovementController>();
            var controller = go.AddComponent<GameController>();
            controller.cards = cards;
            controller.playerInput = input;
            controller.gameplayCamera = camera;
            MatchHud.Build(hudRoot, controller, hud, input);
            controller.panelEmoji = PanelEmojiLayout.Build(hud.ingameUI!.Transform, hud.emojibutton?.Transform);
            PanelSandboxSelectLayout.Build(hud.groupSandbox!.Transform, cards.Length);
            MatchAudio.Attach(go, controller);
        }, Vector3.Zero, Quaternion.Identity);

        // Last, so the match's own objects keep the build order they always had.
        FighterEffects.FillPools(runtime);
        WeaponTemplates.FillPools(runtime);

        // Protections, slows and revives pending at once across the fighters stay well under this.
        runtime.Routines.ReserveDelayedCalls(64);
    }

    /// <summary>One hidden copy of every card template, in card id order, for applying cards by id.</summary>
    private static Card[] CardTable(Runtime runtime, CardCatalog catalog)
    {
        var table = new GameObject("CardTable");
        table.SetActive(false);
        var cards = new List<Card>(catalog.Cards.Count);
        foreach (var entry in catalog.Cards)
        {
            var go = runtime.Instantiate(CardCatalog.TemplateOf(entry.info), Vector3.Zero, Quaternion.Identity, table.Transform);
            if (go.GetComponent<Card>() is { } card)
            {
                cards.Add(card);
            }
        }

        return cards.ToArray();
    }

    // Walls sit just outside the view, thick enough that nothing tunnels through; their Start places them. The bottom
    // one only hurts: fighters neither stand on it nor are pushed out of it, so one who falls out of the arena
    // leaves the screen and the arena's off-screen guard ends it.
    internal static GameObject BorderWall(MapGround.Direction direction, float halfWidth, float halfHeight)
    {
        var go = new GameObject("MapGround " + direction);
        go.Layer = direction == MapGround.Direction.Bottom ? FightLayers.Hazard : FightLayers.Ground;
        go.Transform.Position = MapGround.PlaceFor(direction, halfWidth, halfHeight);
        var horizontal = direction is MapGround.Direction.Top or MapGround.Direction.Bottom;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = horizontal ? new Vector2(halfWidth * 4f, 2f) : new Vector2(2f, halfHeight * 4f);
        box.Offset = direction switch
        {
            MapGround.Direction.Left => new Vector2(-1f, 0f),
            MapGround.Direction.Right => new Vector2(1f, 0f),
            MapGround.Direction.Top => new Vector2(0f, 1f),
            _ => new Vector2(0f, -1f),
        };
        go.AddComponent<MapGround>().direction = direction;
        return go;
    }
}
