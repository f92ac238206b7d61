using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Storage;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>
/// Tells the player, once and on the menu, when saved progress was damaged and had to be reset, or when progress
/// cannot be saved; the log says the same in detail. Lives for the whole run beside the catalogue.
/// </summary>
public sealed class ProgressNotice : Component
{
    private readonly Queue<(string Title, string Detail)> _pending = new();
    private PreferenceStore? _prefs;
    private GameObject? _shown;
    private bool _toldNoSave;

    /// <summary>The notice on screen now, if any.</summary>
    public GameObject? Shown => _shown is { IsAlive: true } ? _shown : null;

    /// <summary>The texts that an outcome of opening the store gives the player; none when nothing was lost.</summary>
    internal static (string Title, string Detail)? Describe(PreferenceStore prefs) => prefs.LoadOutcome switch
    {
        PreferenceLoadOutcome.Reset => ("Your saved progress was damaged and has been reset.",
            "The damaged file was kept as " + Path.GetFileName(prefs.MovedAsidePath ?? prefs.FilePath) + "."),
        PreferenceLoadOutcome.Repaired => ("Part of your saved progress was damaged and has been reset.",
            "Everything that could still be read was kept."),
        PreferenceLoadOutcome.LeftAlone => ("Your saved progress could not be opened.",
            "Progress made now will not be saved. The file was left as it is."),
        _ => null,
    };

    protected override void Awake()
    {
        _prefs = Runtime.Prefs;
        if (Describe(_prefs) is { } told)
        {
            _pending.Enqueue(told);

            // A store left alone cannot save: that was just said.
            _toldNoSave = _prefs.LoadOutcome == PreferenceLoadOutcome.LeftAlone;
        }

        if (_prefs.FirstSaveFailure is { } failure)
        {
            OnSaveFailed(failure);
        }

        _prefs.SaveFailed += OnSaveFailed;
    }

    protected override void Update()
    {
        if (_pending.Count == 0 || Shown != null || Runtime.Scenes.ActiveScene.Name != GameScenes.Menu)
        {
            return;
        }

        var (title, detail) = _pending.Dequeue();
        _shown = Build(title, detail);
    }

    protected override void OnDestroy()
    {
        if (_prefs != null)
        {
            _prefs.SaveFailed -= OnSaveFailed;
        }
    }

    private void OnSaveFailed(string reason)
    {
        if (!_toldNoSave)
        {
            _toldNoSave = true;
            _pending.Enqueue(("Your progress cannot be saved.", "The game goes on, but what you do now is lost when it closes."));
        }
    }

    private GameObject Build(string title, string detail)
    {
        var root = UiKit.Root("ProgressNotice", 950);
        UiKit.Image(root.Transform, "Shade", UiKit.Square, Vector2.Zero, new Vector2(1920f, 1080f), new Color(0f, 0f, 0f, 0.6f));
        var panel = UiKit.Image(root.Transform, "Panel", UiKit.Panel, Vector2.Zero, new Vector2(1300f, 420f), new Color(0.12f, 0.14f, 0.2f, 0.97f), 1);
        UiKit.Label(panel.Transform, "Title", title, new Vector2(0f, 110f), new Vector2(1240f, 70f), 44, UiKit.AccentColor, 2);
        UiKit.Label(panel.Transform, "Detail", detail, new Vector2(0f, 25f), new Vector2(1240f, 60f), 34, UiKit.TextColor, 2);
        UiKit.Button(panel.Transform, "Ok", "OK", new Vector2(0f, -120f), new Vector2(260f, 96f), () => root.Destroy(), 44);
        return root;
    }
}
