/*
 * Supplies the presenters that framework tests register with the root to see which lifecycle calls
 * arrive and in what order. JournalPresenter turns a call into a "label.event" string in the
 * current runtime's list, and its subclasses change only the label and the priority. The
 * presenters outside that family each serve one special case, such as counting calls or adding a
 * presenter in the middle of an update.
 */
using System.Runtime.CompilerServices;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Tests.Framework.Presenters;

/// <summary>Presenters that write every call they receive to the journal of their runtime.</summary>
internal abstract class JournalPresenter : SPresenter
{
    // One journal per runtime, so tests on runtimes of their own can run side by side.
    private static readonly ConditionalWeakTable<Runtime, List<string>> Journals = new();

    /// <summary>
    /// The list is made on first use for whichever runtime is current, so making another runtime
    /// current also switches the journal. The table holds its keys weakly, so a journal does not
    /// keep its runtime alive.
    /// </summary>
    public static List<string> Journal => Journals.GetValue(Runtime.Current ?? throw new InvalidOperationException("the journal needs a runtime"), _ => new List<string>());

    protected abstract string Label { get; }

    public override void OnAwake() => Journal.Add(Label + ".awake");

    public override void OnInit() => Journal.Add(Label + ".init");

    public override void OnEnter() => Journal.Add(Label + ".enter");

    public override void Update(float dt) => Journal.Add(Label + ".update");

    public override void OnSecondTick() => Journal.Add(Label + ".tick");

    public override void OnNewDay() => Journal.Add(Label + ".newday");

    public override void OnOfflineTimeTick(long offlineTime) => Journal.Add(Label + ".offline" + offlineTime);

    public override void OnEnterMainScene() => Journal.Add(Label + ".main");
}

internal sealed class LowPresenter : JournalPresenter
{
    protected override string Label => "low";
}

internal sealed class HighPresenter : JournalPresenter
{
    protected override string Label => "high";

    public override int Priority() => 10;
}

internal class MidPresenter : JournalPresenter
{
    protected override string Label => "mid";

    public override int Priority() => 5;
}

/// <summary>
/// Inherits priority 5, so it ties with its own base class while being a distinct type.
/// </summary>
internal sealed class MidChildPresenter : MidPresenter
{
    protected override string Label => "midchild";
}

internal sealed class SecondLowPresenter : JournalPresenter
{
    protected override string Label => "low2";
}

internal sealed class SingletonPresenter : Presenter<SingletonPresenter>
{
    public int Inits { get; private set; }

    public int Awakes { get; private set; }

    public int Enters { get; private set; }

    public override void OnAwake() => Awakes++;

    public override void OnInit() => Inits++;

    public override void OnEnter() => Enters++;
}

internal sealed class NoDefaultCtorPresenter : SPresenter
{
    public NoDefaultCtorPresenter(int x) => _ = x;

    public override void OnInit()
    {
    }
}

internal sealed class ListeningPresenter : SPresenter
{
    public SEventDispatch<int> listener { get; } = new();

    public override void OnInit()
    {
    }
}

/// <summary>Adds another presenter while the root walks the list.</summary>
internal sealed class SpawningPresenter : SPresenter
{
    public override void Update(float dt)
    {
        // The check by type limits this to one LowPresenter; without it each update would try to
        // add another.
        if (!SPlayer.HasPresenter(typeof(LowPresenter)))
        {
            SPlayer.AddPresenter(new LowPresenter());
        }
    }

    public override void OnInit()
    {
    }
}

/// <summary>
/// Its priority getter throws, so code that sorts or inserts by priority meets an exception from
/// the presenter itself.
/// </summary>
internal sealed class BrokenPriorityPresenter : JournalPresenter
{
    protected override string Label => "broken";

    public override int Priority() => throw new InvalidOperationException("no priority");
}
