
namespace ArenaDeck.Game.Match;

/// <summary>The full-screen panels by number; a panel template is found by its name containing the member's text.</summary>
public enum PanelName
{
    PanelMenu = 0,
    PanelMenuSetting = 1,
    PanelShop = 2,
    PanelCharacter = 3,
    PanelInventory = 4,
    PanelSpin = 5,
    PanelTalent = 6,
    PanelReady = 7,
    PanelSelectCard = 8,
    PanelPause = 9,
    PanelEndgame = 10,
    PanelDailyReward = 11,
    DailyMission = 12,
    PanelContinue = 13,
    PanelDeathMatchEnd = 14,
    PanelDeathMatchStart = 15,
    PanelRename = 16,
}
