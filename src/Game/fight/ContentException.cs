namespace ArenaDeck.Game.Fight;

/// <summary>A data file under content/ is missing, malformed or breaks a rule the game relies on.</summary>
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
}
