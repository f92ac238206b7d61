/*
 * Prepares a Death Match by drawing two opponents and storing them in GameFollowData, where the
 * end panel later finds the same skins and weapons. Start shows the kill records and calls
 * SelectAndShowRandomEnemies, which draws, stores and shows each opponent in turn. OnPlayButton
 * sets the game mode and then starts the match through the shell.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>The Death Match lobby: the kill records, the player and two drawn opponents, whose draw the match's fighter creation reads.</summary>
public sealed class PanelDeathMatchStart : Component
{
    public GroupPlayerShow[] playersShow = [];

    public WidgetLabel? lbTotal;

    public WidgetLabel? lbBest;

    /// <summary>Opponents hold one of the first (wins + 3) main hands, at most all of them.</summary>
    public static int WeaponRange(int wins, int mainHands) => Math.Min(wins + 3, mainHands);

    public void SelectAndShowRandomEnemies()
    {
        var follow = GameFollowData.Instance;
        // Without the catalogue nothing is shown, not even the player's own slot.
        if (follow == null)
        {
            return;
        }

        Show(0, "You", GameData.CurrentSkinId, GameData.CurrentMainHandId, GameData.CurrentOffHandId);
        // More Death Match wins widen the choice: with 10 main hands, 0 wins allow indexes 0 to 2,
        // and 7 wins or more allow all ten. Both opponents share this range.
        var w = WeaponRange(GameData.PlayerDeathMatchWinCount, follow.mainHandList.Length);
        var (skin2, weapon2, off2) = Draw(follow, w);
        follow.Player2SkinID = skin2;
        follow.Player2WeaponID = weapon2;
        follow.Player2OffhandID = off2;
        Show(1, SkinName(follow, skin2), skin2, weapon2, off2);
        // Drawn independently of the first opponent, so the two may share a skin or a weapon.
        var (skin3, weapon3, off3) = Draw(follow, w);
        follow.Player3SkinID = skin3;
        follow.Player3WeaponID = weapon3;
        follow.Player3OffhandID = off3;
        Show(2, SkinName(follow, skin3), skin3, weapon3, off3);
    }

    public void OnBackButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        UiController.Instance.GetPanel(PanelName.PanelMenu);
    }

    public void OnPlayButton()
    {
        // The mode has to be set before PlayMatch is called below.
        if (GameFollowData.Instance is { } follow)
        {
            follow.playingGameMode = GameMode.DeathMatch;
        }

        MatchSeams.For(Runtime).Shell.PlayMatch();
        GameObject.Destroy();
    }

    protected override void Start()
    {
        Set(lbTotal, "Total Kills: " + GameData.PlayerTotalKillDeathMatch.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Set(lbBest, "Best Kills: " + GameData.PlayerBestKillDeathMatch.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SelectAndShowRandomEnemies();
    }

    private static void Set(WidgetLabel? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    /// <summary>
    /// An index outside the catalogue gives an empty name instead of an exception.
    /// </summary>
    private static string SkinName(GameFollowData follow, int skin) =>
        skin >= 0 && skin < follow.skinList.Length ? follow.skinList[skin].itemName : "";

    // Skin 0 is the player's own look and is never drawn; a catalogue with a single skin leaves it as the only choice.
    private (int Skin, int Weapon, int OffHand) Draw(GameFollowData follow, int weaponRange)
    {
        var random = Runtime.Random;
        var skins = follow.skinList.Length;
        var skin = skins > 1 ? random.Range(1, skins) : 0;
        // The upper bound of Range is exclusive, so a range of 3 yields 0, 1 or 2. An empty
        // catalogue falls back to index 0 without drawing a number.
        var weapon = weaponRange > 0 ? random.Range(0, weaponRange) : 0;
        var offHands = follow.offHandList.Length;
        var off = offHands > 0 ? random.Range(0, offHands) : 0;
        return (skin, weapon, off);
    }

    private void Show(int index, string name, int skin, int mainHand, int offHand)
    {
        if (index < playersShow.Length)
        {
            playersShow[index].ShowPlayer(name, skin, mainHand, offHand);
        }
    }
}
