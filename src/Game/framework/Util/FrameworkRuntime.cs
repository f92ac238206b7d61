using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Game.Framework;

/// <summary>The engine that static framework services work on: the runtime current on this thread.</summary>
internal static class FrameworkRuntime
{
    public static Runtime Current =>
        Runtime.Current ?? throw new InvalidOperationException("The framework needs a running engine on this thread.");

    public static UiRoot Ui => Current.Ui;
}
