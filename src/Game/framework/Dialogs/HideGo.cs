using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Framework;

/// <summary>Scene objects that hide while dialogs are up; the last one created is the one the dialog manager uses.</summary>
public sealed class HideGo : Component
{
    public static HideGo? Instance => SingletonRegistry.FindCurrent<HideGo>();

    /// <summary>The objects to hide, set when the scene is built.</summary>
    public List<GameObject>? list { get; set; }

    public void Hide() => SetAll(false);

    public void Show() => SetAll(true);

    protected override void Awake() => SingletonRegistry.For(Runtime).Register(this);

    protected override void OnDestroy() => SingletonRegistry.For(Runtime).Unregister(this);

    private void SetAll(bool active)
    {
        if (list == null)
        {
            return;
        }

        foreach (var go in list)
        {
            if (go.IsAlive)
            {
                go.SetActive(active);
            }
        }
    }
}
