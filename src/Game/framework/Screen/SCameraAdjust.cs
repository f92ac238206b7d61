using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Framework;

/// <summary>Widens the camera's view on screens taller than 16:9 (height over width) and tells listeners once it has.</summary>
public sealed class SCameraAdjust : Component
{
    private float _rawFieldOfView;

    public static SCameraAdjust? instance => SingletonRegistry.FindCurrent<SCameraAdjust>();

    /// <summary>The largest factor applied.</summary>
    public float _maxScale { get; set; } = 1.5f;

    public Listener listener { get; } = new();

    public float fixScale { get; set; } = 1f;

    /// <summary>The factor for a screen: its height against 1920 when taller than 1080 x 1920 proportions, capped.</summary>
    public static float FactorFor(int width, int height, float maxScale)
    {
        float reference = 1920f;
        if ((float)height / width > 1920f / 1080f)
        {
            reference = (float)Math.Round(1080.0 / width * height, MidpointRounding.ToEven);
        }

        return Math.Min(reference / 1920f, maxScale);
    }

    protected override void Awake()
    {
        SingletonRegistry.For(Runtime).Register(this);
        _rawFieldOfView = GetComponent<Camera2D>()?.OrthographicSize ?? 0f;
    }

    protected override void Start()
    {
        var factor = FactorFor(ScreenInfo.Width, ScreenInfo.Height, _maxScale);
        if (Util.IsLog)
        {
            FrameworkLog.Info("CameraAdjust.fieldOfView:" + factor.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        fixScale = factor;
        var camera = GetComponent<Camera2D>();
        if (camera != null)
        {
            camera.OrthographicSize = factor * _rawFieldOfView;
        }

        listener.isFinishScale = true;
        listener.EmitEvent(0);
    }

    /// <summary>Field-of-view events (0 = updated).</summary>
    public sealed class Listener : SEventDispatch<int>
    {
        public bool isFinishScale { get; set; }

        /// <summary>Subscribes; when the factor is already applied the callback also runs at once.</summary>
        public void OnFieldOfViewUpdate(object objKey, Action? callback)
        {
            if (callback == null)
            {
                return;
            }

            if (isFinishScale)
            {
                callback();
            }

            Add(objKey, 0, callback);
        }
    }
}
