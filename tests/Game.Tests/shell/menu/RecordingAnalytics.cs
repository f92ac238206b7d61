/*
 * Turns each report into a short string, such as "upgrade Pistol", and appends it to one list in
 * call order. Comparing the whole list lets a test catch a missing, extra or reordered report in
 * one check.
 */
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;

namespace ArenaDeck.Game.Tests.Shell;

/// <summary>An analytics sink that records the menu's reports in a short form.</summary>
internal sealed class RecordingAnalytics : IGameAnalytics
{
    public List<string> Calls { get; } = new();

    public void OnCharacterDie(int side) => Calls.Add("die " + side);

    public void OnPlayerPurchase(int id) => Calls.Add("purchase " + id);

    public void OnPlayerUpgradeTalent() => Calls.Add("talent");

    public void OnPlayerUpgrade(string thingtoupgrade) => Calls.Add("upgrade " + thingtoupgrade);

    public void OnPlayerGetDayReward(int day) => Calls.Add("day " + day);

    public void OnPlayerWatchVideoToReward(string pString) => Calls.Add("video " + pString);
}
