namespace ArenaDeck.Desktop.Tests.Support;

/// <summary>Tests that start the game executable run one at a time: each opens a GL context on a software
/// renderer, and two at once only slow each other past their timeouts.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessTests
{
    public const string Name = "Game processes";
}
