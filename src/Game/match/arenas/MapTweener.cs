using System.Collections;
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Engine.Routines;
using ArenaDeck.Engine.Widgets;

namespace ArenaDeck.Game.Match;

/// <summary>
/// The root of every arena: slides the blocks in from the right and out to the left one after another, keeps the
/// arena's loose physics blocks (its own and those added in play) and hands out respawn positions.
/// </summary>
public sealed class MapTweener : Component
{
    /// <summary>How far off screen a block starts and ends its slide.</summary>
    public static readonly Vector3 SlideOffset = new(50f, 0f, 0f);

    public List<TweenPosition> objectListToTween = new();

    public List<Vector3> originalPositions = new();

    public List<Rigidbody2D> physicBlocks = new();

    public List<Rigidbody2D> customPhysicBlocks = new();

    /// <summary>The slide timing unit, seconds.</summary>
    public float TimeTween = 0.25f;

    public ArenaEvent onStartTweenShowEvent = new();

    public ArenaEvent onStartTweenHideEvent = new();

    public ArenaEvent onDoneTweenShowEvent = new();

    public ArenaEvent onDoneTweenHideEvent = new();

    /// <summary>The loose block registered last.</summary>
    public Rigidbody2D? rb2d;

    private RespawnOrder? _respawns;

    /// <summary>The respawn order, next first.</summary>
    public IReadOnlyList<Vector3> listSpawnPositions => Respawns.listSpawnPositions;

    /// <summary>The slide in progress, if any.</summary>
    public Routine? Sliding { get; private set; }

    private RespawnOrder Respawns => _respawns ??= new RespawnOrder([], Runtime.Random);

    public void ShowMap()
    {
        onStartTweenShowEvent.Invoke();
        Sliding = StartRoutine(Slide(show: true));
    }

    public void HideMap()
    {
        onStartTweenHideEvent.Invoke();
        Sliding = StartRoutine(Slide(show: false));
    }

    /// <summary>Registers a body dropped into the arena during play (falling cubes, supply boxes) as a loose block.</summary>
    public void AddPhysicBlock(Rigidbody2D rb)
    {
        ArgumentNullException.ThrowIfNull(rb);
        rb.GameObject.Tag = "Block";
        rb.Mass = Runtime.Random.Range(2000, 4000);
        customPhysicBlocks.Add(rb);
    }

    /// <summary>The arena has loose blocks, so its path grid goes stale as they move.</summary>
    public bool IsThisMapPhysic() => physicBlocks.Count > 0 || customPhysicBlocks.Count > 0;

    public void RemoveAllPhysicBlock()
    {
        foreach (var rb in customPhysicBlocks)
        {
            if (rb.IsAlive)
            {
                rb.GameObject.SetActive(false);
            }
        }
    }

    /// <summary>The 3-card choice of a later round.</summary>
    public void GetPanelSelectCard() => PanelSelectCard.Open(3, 1);

    /// <summary>The slide-out has ended: the next arena comes in while this one goes.</summary>
    public void DestroyMap()
    {
        MapController.Existing?.SpawnMap(true);
        Runtime.Destroy(GameObject);
    }

    public Vector3 GetRespawnPosition() => Respawns.GetRespawnPosition();

    protected override void Awake()
    {
        var children = new List<Transform>(Transform.Children);
        var ordered = children.OrderBy(c => c.Position.X).ToList(); // stable: equal x keeps child order
        foreach (var child in ordered)
        {
            var go = child.GameObject;
            if (go.GetComponent<Collider>() == null)
            {
                continue;
            }

            go.Tag = "Block";
            var rb = go.GetComponent<Rigidbody2D>();
            if (rb != null && !MapTweenerRules.KeepsOwnBody(go.Name))
            {
                rb.Mass = Runtime.Random.Range(20000, 40000);
                rb.LinearDrag = 0.2f;
                rb.AngularDrag = 0.2f;
                physicBlocks.Add(rb);
                rb2d = rb;
            }

            var tween = go.GetComponent<TweenPosition>() ?? go.AddComponent<TweenPosition>();
            tween.Worldspace = true;
            tween.From = child.Position;
            tween.To = child.Position;
            tween.Duration = TimeTween * 0.75f;
            tween.Enabled = false;
            objectListToTween.Add(tween);
            originalPositions.Add(child.Position);
        }

        var spawns = new List<Vector3>();
        foreach (var child in children)
        {
            if (child.GameObject.GetComponent<SpawnPoint>() is { } sp)
            {
                spawns.Add(sp.localStartPos);
            }
        }

        _respawns = new RespawnOrder(spawns, Runtime.Random);
    }

    protected override void Start()
    {
        // An arena outside a match (a preview, a test) slides without starting anything.
        var controller = GameController.Existing;
        if (controller == null)
        {
            onDoneTweenHideEvent.AddListener(DestroyMap);
            return;
        }

        if (controller.startGame)
        {
            onDoneTweenShowEvent.AddListener(controller.StartRound);
        }
        else
        {
            onDoneTweenShowEvent.AddListener(GetPanelSelectCard);
        }

        onDoneTweenHideEvent.AddListener(DestroyMap);
    }

    private IEnumerator Slide(bool show)
    {
        foreach (var rb in physicBlocks)
        {
            if (rb.IsAlive)
            {
                rb.BodyType = RigidbodyType2D.Kinematic;
            }
        }

        for (var i = 0; i < objectListToTween.Count; i++)
        {
            var tween = objectListToTween[i];
            if (!tween.IsAlive)
            {
                continue;
            }

            if (show)
            {
                tween.From = originalPositions[i] + SlideOffset;
                tween.To = originalPositions[i];
            }
            else
            {
                var here = tween.Transform.Position;
                tween.From = here;
                tween.To = here - SlideOffset;
            }

            // Floating platforms reuse their slide tween; a slide always runs once, forward, at its own pace.
            tween.Style = TweenStyle.Once;
            tween.Duration = TimeTween * 0.75f;
            tween.Delay = 0f;
            tween.Play(true);
            tween.Enabled = false;
            tween.ResetToBeginning();
        }

        for (var i = 0; i < objectListToTween.Count; i++)
        {
            if (objectListToTween[i].IsAlive)
            {
                objectListToTween[i].PlayForward();
            }

            if (i < objectListToTween.Count - 1)
            {
                yield return Wait.Seconds(TimeTween * 0.1f);
            }
        }

        yield return Wait.Seconds(TimeTween);
        if (show)
        {
            foreach (var rb in physicBlocks)
            {
                var go = rb.GameObject;
                if (rb.IsAlive && go.GetComponent<DropPlatform>() == null && go.GetComponent<ForceField>() == null)
                {
                    rb.BodyType = RigidbodyType2D.Dynamic;
                }
            }

            onDoneTweenShowEvent.Invoke();
        }
        else
        {
            onDoneTweenHideEvent.Invoke();
        }
    }
}
