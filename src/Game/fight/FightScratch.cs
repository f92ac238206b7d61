using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// Lists the fight fills and clears within one call instead of allocating, one set per runtime: fights on two runtimes
/// (tests on two threads) never share a list.
/// </summary>
internal sealed class FightScratch
{
    private static readonly RuntimeSlot<FightScratch> Sets = new();

    public List<Gun> GunsUnderRoot { get; } = new();

    public List<Gun> GunsOfFighter { get; } = new();

    public List<RayHitDrill> Drills { get; } = new();

    public List<TrailRenderer> Trails { get; } = new();

    public static FightScratch Current => Sets.GetOrAdd<FightScratch>();
}
