using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Grows an icon to its full scale or shrinks it to nothing over a short time.</summary>
public sealed class ScaleToggle : Component
{
    public float duration = 0.15f;

    private Vector3 _full = Vector3.One;
    private float _shown = 1f;
    private float _target = 1f;

    public void Show(bool active) => _target = active ? 1f : 0f;

    protected override void Awake() => _full = Transform.LocalScale;

    protected override void Update()
    {
        if (_shown == _target)
        {
            return;
        }

        var step = duration <= 0f ? 1f : Time.UnscaledDeltaTime / duration;
        _shown = _shown < _target ? MathF.Min(_target, _shown + step) : MathF.Max(_target, _shown - step);
        Transform.LocalScale = _full * _shown;
    }
}
