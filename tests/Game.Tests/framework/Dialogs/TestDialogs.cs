/*
 * Gives the dialog tests a small UI package and three SDialogX subclasses that all show its Panel
 * component. AddTo writes the package into a content folder, as the content callback of
 * FrameworkFixture allows. From then on the base class drives the hooks and a test watches what
 * they leave behind: journal entries, a callback or an exception. OnClosing and ThrowIn are
 * static, so a value set by one test stays until another is assigned.
 */
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Tests.Framework.Dialogs;

/// <summary>A package with a framed panel, a close button on the frame and one on the panel.</summary>
internal static class TestUiPackage
{
    /// <summary>
    /// Two buttons are named closeButton: one inside frame at (340, 10) and one directly on Panel
    /// at (340, 240). Renaming or moving either removes the choice between them that the package
    /// exists to offer.
    /// </summary>
    public const string Json = """
        {
          "name": "TestUi",
          "components": [
            { "name": "Button", "extension": "button", "size": [50, 50], "children": [ { "type": "graph", "name": "bg", "size": [50, 50] } ] },
            { "name": "Frame", "size": [400, 300], "children": [
                { "type": "graph", "name": "bg", "size": [400, 300] },
                { "type": "component", "name": "closeButton", "src": "Button", "xy": [340, 10] } ] },
            { "name": "Panel", "size": [400, 300], "children": [
                { "type": "component", "name": "frame", "src": "Frame" },
                { "type": "component", "name": "okButton", "src": "Button", "xy": [10, 240] },
                { "type": "component", "name": "closeButton", "src": "Button", "xy": [340, 240] },
                { "type": "text", "name": "label", "text": "WaitInfo", "size": [200, 40] } ] }
          ]
        }
        """;

    /// <summary>
    /// The file name matches the package name that the dialogs pass to SetContentWith, so change
    /// both together.
    /// </summary>
    public static void AddTo(string contentRoot) => FrameworkFixture.Write(contentRoot, "lattice/TestUi.json", Json);
}

/// <summary>A dialog that writes its hooks to a journal.</summary>
internal class JournalDialog : SDialogX<JournalDialog>
{
    public JournalDialog() => SetContentWith("TestUi", "Panel", FixMode.Center);

    public List<string> Journal { get; } = new();

    /// <summary>
    /// Counted apart from Journal, so the end of the show animation adds no entry to the hook
    /// order.
    /// </summary>
    public int ShowFinished { get; private set; }

    /// <summary>
    /// Records only the number of arguments: two arguments give "data:2".
    /// </summary>
    protected override void InitData(object?[] args) => Journal.Add("data:" + args.Length);

    protected override void OnInit() => Journal.Add("init");

    protected override void OnEnter() => Journal.Add("enter");

    protected override void OnExit() => Journal.Add("exit");

    protected override void OnClose() => Journal.Add("close");

    protected override void InitTouchListener() => Journal.Add("touch");

    protected override void OnShowAnimationFinish()
    {
        base.OnShowAnimationFinish();
        ShowFinished++;
    }
}

internal sealed class OtherDialog : SDialogX<OtherDialog>
{
    public OtherDialog() => SetContentWith("TestUi", "Panel", FixMode.Full);

    /// <summary>
    /// May stay null, in which case closing calls nothing.
    /// </summary>
    public static Action? OnClosing { get; set; }

    protected override bool useContentAnimation => true;

    protected override void OnInit()
    {
    }

    protected override void OnEnter()
    {
    }

    protected override void OnExit()
    {
    }

    protected override void OnClose() => OnClosing?.Invoke();

    protected override void InitTouchListener()
    {
    }
}

/// <summary>A dialog whose named hook throws.</summary>
internal sealed class ThrowingDialog : SDialogX<ThrowingDialog>
{
    public ThrowingDialog() => SetContentWith("TestUi", "Panel", FixMode.Center);

    /// <summary>
    /// One of data, init, enter or touch makes that hook throw. Being static, it can be set before
    /// the dialog is constructed.
    /// </summary>
    public static string ThrowIn { get; set; } = "";

    protected override void InitData(object?[] args) => Hook("data");

    protected override void OnInit() => Hook("init");

    protected override void OnEnter() => Hook("enter");

    protected override void OnExit()
    {
    }

    protected override void InitTouchListener() => Hook("touch");

    /// <summary>
    /// Compares the whole name, so ThrowIn = "init" lets data pass and then throws "hook init
    /// failed".
    /// </summary>
    private static void Hook(string name)
    {
        if (ThrowIn == name)
        {
            throw new InvalidOperationException("hook " + name + " failed");
        }
    }
}
