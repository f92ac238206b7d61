using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;

namespace ArenaDeck.Bench.Benchmarks;

/// <summary>A frame as the window runs it: stepped, then its draw lists read. The lists are gathered on first read, so a
/// row that stands for a drawn frame reads them and pays for them; the whole-match row runs headless and does not.</summary>
internal static class DrawnFrame
{
    public static void Run(Runtime runtime, float deltaSeconds = 1f / 60f)
    {
        runtime.Frame(deltaSeconds);
        _ = runtime.GetSystem<RenderQueue>()?.Count;
        _ = runtime.GetSystem<WidgetSystem>()?.Count;
    }
}
