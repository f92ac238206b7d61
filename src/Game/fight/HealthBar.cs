/*
 * Animates two fill bars from the character's health. Start finds the character, takes the bar
 * sprites from its FighterOverlay unless they are already set, and listens for health changes;
 * Update moves both fills with a damped spring on TimeHandler's clock. TakeDamage only restarts
 * the hold timer, which decides when the white band gets a new target.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;

namespace ArenaDeck.Game.Fight;

/// <summary>The fighter's health bar: the fill springs to the health share, and a white band holds for half a second after each change before it follows.</summary>
public sealed class HealthBar : Component
{
    public WidgetSprite? hp;

    public WidgetSprite? white;

    public float drag = 25f;

    public float spring = 25f;

    public float hpCur = 1f;

    public float hpVel;

    public float hpTarg = 1f;

    public float whiteCur = 1f;

    public float whiteVel;

    public float whiteTarg = 1f;

    public float sinceDamage;

    public BaseCharacter? data;

    public Color color;

    /// <summary>
    /// Runs on onHealthChange, so healing restarts the hold as well as damage.
    /// </summary>
    public void TakeDamage() => sinceDamage = 0f;

    protected override void Start()
    {
        data = GetComponentInParent<BaseCharacter>();
        var overlay = data?.GetComponent<FighterOverlay>();
        hp ??= overlay?.hp;
        white ??= overlay?.white;
        if (data == null)
        {
            return;
        }

        data.healthHandler.onHealthChange += TakeDamage;
        color = data.AI ? Color.FromBytes(255, 17, 0) : Color.FromBytes(149, 255, 0);
        overlay?.MarkHuman(!data.AI);
        if (hp != null)
        {
            hp.Color = color;
        }
    }

    protected override void OnDestroy()
    {
        if (data != null)
        {
            data.healthHandler.onHealthChange -= TakeDamage;
        }
    }

    protected override void Update()
    {
        if (data == null)
        {
            return;
        }

        var dt = TimeHandler.deltaTime;
        hpTarg = data.maxHealth > 0f ? data.health / data.maxHealth : 0f;
        sinceDamage += dt;
        // The speed eases towards gap times spring: falling from 1 to 0.6 first aims at -0.4 * 25
        // = -10 per second, and the aim shrinks as the gap closes.
        hpVel = FRILerp.Lerp(hpVel, (hpTarg - hpCur) * spring, drag);
        whiteVel = FRILerp.Lerp(whiteVel, (whiteTarg - whiteCur) * spring, drag);
        hpCur += hpVel * dt;
        whiteCur += whiteVel * dt;
        if (hp != null)
        {
            hp.FillAmount = hpCur;
        }

        if (white != null)
        {
            white.FillAmount = whiteCur;
        }

        // Until the hold ends whiteTarg keeps its old share, so the band shows what was just lost.
        if (sinceDamage > 0.5f)
        {
            whiteTarg = hpTarg;
        }
    }
}
