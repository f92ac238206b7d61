namespace ArenaDeck.Game.Tests.Architecture;

/// <summary>A list of known faults that may only shrink: a new entry fails at once, and so does a stale one, so the list keeps up.</summary>
internal static class KnownList
{
    public static void Check(IEnumerable<string> found, IEnumerable<string> known, string whenAdded)
    {
        var foundSet = found.ToHashSet(StringComparer.Ordinal);
        var knownSet = known.ToHashSet(StringComparer.Ordinal);
        var added = foundSet.Except(knownSet).Order(StringComparer.Ordinal).ToList();
        var gone = knownSet.Except(foundSet).Order(StringComparer.Ordinal).ToList();
        Assert.True(added.Count == 0, whenAdded + ":\n" + string.Join("\n", added.Select(Quote)));
        Assert.True(gone.Count == 0, "These are gone: delete them from the known list:\n" + string.Join("\n", gone.Select(Quote)));
    }

    // Ready to paste into the list.
    private static string Quote(string entry) => "        \"" + entry + "\",";
}
