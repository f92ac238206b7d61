using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Fight;

/// <summary>Floating damage numbers over hit fighters.</summary>
public sealed partial class ShowDamage : Component
{
    /// <summary>Random spread of a number's start, world units each way.</summary>
    public Vector2 spawnAmount = new(0.3f, 0.2f);

    /// <summary>Drift of a number: x random within plus or minus, y up.</summary>
    public Vector2 moveAmount = new(0.6f, 1.2f);

    /// <summary>Seconds a number lives.</summary>
    public float duration = 1f;

    /// <summary>True in the presentation-recording mode, which shows no numbers.</summary>
    public bool isForRecording;

    public static ShowDamage? Instance => SingletonRegistry.FindCurrent<ShowDamage>();

    /// <summary>The number shown last and whether it was critical, for tests.</summary>
    public (int Damage, bool Critical)? LastShown { get; private set; }

    public void OnTakeDamage(float damage, Vector3 worldPosition, bool criticalDamage)
    {
        if (isForRecording)
        {
            return;
        }

        var n = (int)MathF.Round(damage, MidpointRounding.ToEven);
        Show(n, new Vector2(worldPosition.X, worldPosition.Y), criticalDamage);
    }

    public void Show(int damage, Vector2 wPos, bool criticalDamage)
    {
        LastShown = (damage, criticalDamage);
        ShowLabel(damage, wPos, criticalDamage);
    }

    protected override void Awake() => SingletonRegistry.For(Runtime).Register(this);

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            SingletonRegistry.For(Runtime).Unregister(this);
        }
    }

    partial void ShowLabel(int damage, Vector2 wPos, bool criticalDamage);
}
