namespace ArenaDeck.Game.Tests;

/// <summary>Every test that touches the game's statics (combat clock, progress events, seams) runs in this one serial collection.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class FightStatics
{
    public const string Name = "Fight statics";
}
