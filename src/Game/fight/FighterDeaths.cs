using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>A fighter died; <paramref name="killer"/> dealt the deadly blow, when one is known (it may be the victim itself).</summary>
public delegate void FighterDied(BaseCharacter victim, BaseCharacter? killer);

/// <summary>
/// The fight's death fact, one per runtime. The fight only states who died and by whose hand; the match's mode
/// rules listen and decide what the death means for the round, the score and the missions.
/// </summary>
public sealed class FighterDeaths : IFrameSystem
{
    private FighterDeaths()
    {
    }

    public int Order => 0;

    /// <summary>Raised once per death, after the fighter went down.</summary>
    public event FighterDied? Died;

    public static FighterDeaths For(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var deaths = runtime.GetSystem<FighterDeaths>();
        if (deaths == null)
        {
            deaths = new FighterDeaths();
            runtime.AddSystem(deaths);
        }

        return deaths;
    }

    internal void Raise(BaseCharacter victim, BaseCharacter? killer) => Died?.Invoke(victim, killer);
}
