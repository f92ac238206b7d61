using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>Where cards find the match: the match installs its host; without one, picks are remembered here.</summary>
public static class CardServices
{
    private static ICardPickHost? _host;

    public static ICardPickHost Host
    {
        get => _host ??= new LocalPicks();
        set => _host = value;
    }

    internal static void ResetForTests() => _host = null;

    /// <summary>The host used when no match is installed: it keeps the picks and says nothing.</summary>
    public sealed class LocalPicks : ICardPickHost
    {
        public List<int> Picked { get; } = new();

        public List<Sprite?> Icons { get; } = new();

        public List<string> Guides { get; } = new();

        public List<string> Rewards { get; } = new();

        public void RecordPick(int cardID, Sprite? icon)
        {
            Picked.Add(cardID);
            Icons.Add(icon);
        }

        public void ShowGuide(string text, string button) => Guides.Add(text);

        public void OnPlayerWatchVideoToReward(string placement) => Rewards.Add(placement);
    }
}
