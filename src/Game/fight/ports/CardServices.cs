using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Fight;

/// <summary>Where cards find the match: the match installs its host; without one, picks are remembered here.</summary>
public static class CardServices
{
    private static readonly RuntimeSlot<ICardPickHost> Installed = new();

    public static ICardPickHost Host
    {
        get => Installed.GetOrAdd<LocalPicks>();
        set => Installed.Value = value;
    }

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
