/*
 * Each call to ShowLabel takes the next slot of a fixed ring of labels, sets its path, age and
 * look, and switches it on. Update then moves and fades the active labels and switches each off
 * once its duration has passed. The ring, the text cache and the overlay root are built by the
 * first number shown while a main camera exists. A label's active flag is what marks it as in use.
 */
using System.Globalization;
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;

namespace ArenaDeck.Game.Fight;

/// <summary>The pooled number labels: each drifts from a jittered start and fades over half its life, then waits out the rest hidden.</summary>
public sealed partial class ShowDamage
{
    private const int PoolSize = 24;

    private readonly Number[] _pool = new Number[PoolSize];

    // The text of each number shown so far, so a hit writes no new string once its number has been seen.
    private readonly string?[] _texts = new string?[1000];
    private WidgetRoot? _root;
    private int _next;

    /// <summary>Labels showing a number now.</summary>
    public int ActiveCount
    {
        get
        {
            var n = 0;
            foreach (var p in _pool)
            {
                // Slots are null until the first number builds the pool.
                if (p != null && p.Label.GameObject.ActiveSelf)
                {
                    n++;
                }
            }

            return n;
        }
    }

    partial void ShowLabel(int damage, Vector2 wPos, bool criticalDamage)
    {
        var camera = Camera2D.Main;
        if (camera == null)
        {
            return;
        }

        if (_root == null)
        {
            // The first number builds them all, and every text up to the cache's size: later hits build nothing.
            _root = FighterOverlay.RootFor(Runtime);
            for (var i = 0; i < PoolSize; i++)
            {
                _pool[i] ??= CreateNumber();
            }

            for (var i = 0; i < _texts.Length; i++)
            {
                _texts[i] ??= i.ToString(CultureInfo.InvariantCulture);
            }
        }

        var slot = _pool[_next];
        // After slot 23 the index returns to 0. A label still showing there is restarted with the
        // new number, so a 25th hit within one lifetime replaces the oldest.
        _next = (_next + 1) % PoolSize;

        var rng = GameUtils.rng;
        var screen = WidgetRoot.ScreenToRoot(camera.WorldToScreen(wPos));
        var k = camera.PixelsPerUnit;
        slot.From = screen + new Vector2(rng.Range(-spawnAmount.X, spawnAmount.X), rng.Range(-spawnAmount.Y, spawnAmount.Y)) * k;
        // Measured from the hit point, not from the jittered start. With a jitter of 0.2 and a
        // move of 1.2 upwards, a number therefore rises between 1.0 and 1.4 world units.
        slot.To = screen + (new Vector2(rng.Range(-moveAmount.X, moveAmount.X), moveAmount.Y) * k);
        slot.Age = 0f;
        slot.Label.Text = Text(damage);
        slot.Label.FontSize = criticalDamage ? 46 : 32;
        slot.Label.Color = criticalDamage ? Color.FromBytes(255, 210, 40) : Color.White;
        slot.Label.Transform.LocalPosition = new Vector3(slot.From, 0f);
        slot.Label.Alpha = 1f;
        slot.Label.GameObject.SetActive(true);
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        // The floor keeps the division below finite when duration is zero.
        var half = MathF.Max(duration * 0.5f, 0.0001f);
        foreach (var n in _pool)
        {
            if (n == null || !n.Label.GameObject.ActiveSelf)
            {
                continue;
            }

            n.Age += dt;
            var t = Math.Clamp(n.Age / half, 0f, 1f);
            // Fast at first, then slowing: with a duration of 1, an age of 0.25 gives t = 0.5, so
            // the label is 0.75 of the way along at half alpha.
            var eased = 1f - ((1f - t) * (1f - t));
            n.Label.Transform.LocalPosition = new Vector3(Vector2.Lerp(n.From, n.To, eased), 0f);
            n.Label.Alpha = 1f - t;
            // From half the duration on the label has alpha 0, yet it stays active and counted in
            // ActiveCount until this point.
            if (n.Age >= duration)
            {
                n.Label.GameObject.SetActive(false);
            }
        }
    }

    /// <summary>
    /// Negative numbers and those from 1000 up lie outside the cache and get a new string each
    /// time.
    /// </summary>
    private string Text(int damage) => damage >= 0 && damage < _texts.Length
        ? _texts[damage] ??= damage.ToString(CultureInfo.InvariantCulture)
        : damage.ToString(CultureInfo.InvariantCulture);

    private Number CreateNumber()
    {
        var go = new GameObject("DamageNumber", _root!.Transform);
        var label = go.AddComponent<WidgetLabel>();
        label.Size = new Vector2(200f, 60f);
        label.Alignment = TextAlignment.Center;
        label.Overflow = LabelOverflow.ResizeFreely;
        label.Effect = LabelEffect.Outline;
        label.EffectColor = new Color(0f, 0f, 0f, 0.9f);
        label.Depth = 10;
        // Starts inactive, so Update and ActiveCount pass over it until ShowLabel uses it.
        go.SetActive(false);
        return new Number(label);
    }

    private sealed class Number(WidgetLabel label)
    {
        public WidgetLabel Label { get; } = label;

        public Vector2 From { get; set; }

        public Vector2 To { get; set; }

        public float Age { get; set; }
    }
}
