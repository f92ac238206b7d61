namespace ArenaDeck.Game.Progress;

/// <summary>The ten mission kinds; a kind's member name is the stem of its preference keys.</summary>
public enum DailyMissionType
{
    KillEnemy = 0,
    PickCard = 1,
    WinMatch = 2,
    WinRound = 3,
    WatchRewardedVideo = 4,
    ShootBullet = 5,
    DealDamage = 6,
    UpgradeWeapon = 7,
    PurchaseGoldOrDiamond = 8,
    TakeDamage = 9,
}
