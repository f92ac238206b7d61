using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Shell;
using ArenaDeck.Game.Tests.Framework;

namespace ArenaDeck.Game.Tests.Shell;

/// <summary>A game runtime with every scene registered and a device clock the test sets; <see cref="Open"/> starts the menu scene.</summary>
internal sealed class MenuTest : IDisposable
{
    /// <summary>2026-03-10 12:00 UTC.</summary>
    public const long Noon = 1773144000;

    public MenuTest(int seed = 7, int zoneHours = 0)
    {
        Test = new FightTestRuntime(seed);
        Clock = new TestTimeProvider(Noon, TimeSpan.FromHours(zoneHours));
        DeviceClock.Provider = Clock;
        GameScenes.Register(Test.Runtime);
        GameScenes.EnsurePersistent(Test.Runtime);
    }

    public FightTestRuntime Test { get; }

    public TestTimeProvider Clock { get; }

    public Engine.Core.Runtime Runtime => Test.Runtime;

    public UiController Ui => UiController.Instance;

    public GameFollowData Catalogue => GameFollowData.Instance!;

    /// <summary>Marks today's reward claimed and the name chosen, so the menu start opens the main menu.</summary>
    public MenuTest Returning()
    {
        GameData.IsFirstTimePlay = false;
        GameData.DailyReward = DailyReward.Format(DailyReward.Today, 0);
        return this;
    }

    /// <summary>Loads the menu scene and runs its start.</summary>
    public MenuTest Open()
    {
        Runtime.Scenes.LoadScene(GameScenes.Menu);
        Test.Frames(2);
        return this;
    }

    /// <summary>Opens a panel through the panel list and runs its start.</summary>
    public T Panel<T>(PanelName name)
        where T : Engine.Core.Component
    {
        var go = Ui.GetPanel(name) ?? throw new InvalidOperationException("no template for " + name);
        Test.Frames(1);
        return go.GetComponent<T>()!;
    }

    public void NextDay(int days = 1) => Clock.Now = Clock.Now.AddDays(days);

    public void Dispose()
    {
        Test.Dispose();
    }
}
