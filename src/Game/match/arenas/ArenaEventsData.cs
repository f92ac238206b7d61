namespace ArenaDeck.Game.Match;

/// <summary>The arena's slide events and the calls wired to them, each "object path.Method".</summary>
public sealed class ArenaEventsData
{
    public List<string> onStartTweenShow = new();
    public List<string> onDoneTweenShow = new();
    public List<string> onStartTweenHide = new();
    public List<string> onDoneTweenHide = new();

    /// <summary>Every wired call with the event it belongs to.</summary>
    public IEnumerable<(string Event, string Call)> All()
    {
        foreach (var c in onStartTweenShow)
        {
            yield return (nameof(onStartTweenShow), c);
        }

        foreach (var c in onDoneTweenShow)
        {
            yield return (nameof(onDoneTweenShow), c);
        }

        foreach (var c in onStartTweenHide)
        {
            yield return (nameof(onStartTweenHide), c);
        }

        foreach (var c in onDoneTweenHide)
        {
            yield return (nameof(onDoneTweenHide), c);
        }
    }
}
