namespace ArenaDeck.Game.Tests.Architecture;

/// <summary>
/// The panels over a match and the card choice talk to it only through its narrow ports (<c>IMatchPanels</c>,
/// <c>IMatchCards</c>), found on <c>MatchSeams</c>; reaching for the controller itself would let any panel drive any
/// part of the match. The list of known exceptions may only shrink.
/// </summary>
public sealed class PanelPortTests
{
    private static readonly string[] Folders = ["match/panels/", "match/cards/", "match/ports/"];

    private static readonly string[] Known =
    [
    ];

    [Fact]
    public void No_panel_card_or_port_file_names_the_match_controller()
    {
        var files = GameSources.Files().Where(path => Folders.Any(f => path.StartsWith(f, StringComparison.Ordinal))).ToList();

        // A moved folder would leave the check reading nothing and passing.
        Assert.All(Folders, folder => Assert.Contains(files, path => path.StartsWith(folder, StringComparison.Ordinal)));
        var uses = files.Where(path => GameSources.Names(GameSources.Code(path)).Contains("GameController", StringComparer.Ordinal));
        KnownList.Check(uses, Known, "Files reaching the match controller (ask through IMatchPanels or IMatchCards instead)");
    }
}
