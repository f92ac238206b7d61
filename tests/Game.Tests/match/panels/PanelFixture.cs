using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Game.Tests.Match.Panels;

/// <summary>A test runtime with the game's templates and persistent objects, where panels are opened through the panel controller.</summary>
internal sealed class PanelFixture : IDisposable
{
    public PanelFixture()
    {
        Test = new FightTestRuntime();
        GameScenes.Register(Runtime);
        GameScenes.EnsurePersistent(Runtime);
        Recorder = new PanelRecorder().Install();
    }

    public FightTestRuntime Test { get; }

    public Runtime Runtime => Test.Runtime;

    public PanelRecorder Recorder { get; }

    public GameFollowData Catalogue => GameFollowData.Instance!;

    /// <summary>Opens a panel and runs its first frame.</summary>
    public T Open<T>(PanelName name, Action<T>? beforeStart = null)
        where T : Component
    {
        var go = UiController.Instance.GetPanel(name) ?? throw new InvalidOperationException("no template for " + name);
        var panel = go.GetComponent<T>()!;
        beforeStart?.Invoke(panel);
        Test.Frames(1);
        return panel;
    }

    public void Dispose() => Test.Dispose();
}
