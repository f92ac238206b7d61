namespace ArenaDeck.Engine.Core;

/// <summary>
/// A data file under content/ is missing, malformed or breaks a rule the game relies on. The message starts with the
/// file's path under content/ and then names the rule. The engine never swallows it: a game with broken data stops
/// and says why instead of playing on half-loaded.
/// </summary>
public sealed class ContentException : Exception
{
    public ContentException()
    {
    }

    public ContentException(string message)
        : base(message)
    {
    }

    public ContentException(string message, Exception inner)
        : base(message, inner)
    {
    }

    /// <summary>An error about <paramref name="relativePath"/>: "path: rule".</summary>
    public static ContentException In(string relativePath, string rule, Exception? inner = null) =>
        inner == null ? new(relativePath + ": " + rule) : new(relativePath + ": " + rule, inner);
}
