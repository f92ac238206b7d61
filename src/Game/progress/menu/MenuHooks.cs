namespace ArenaDeck.Game.Progress;

/// <summary>Where the menu finds the daily reward and missions; until they are installed there is no new day and no mission.</summary>
public static class MenuHooks
{
    private static IMenuHooks? _current;

    public static IMenuHooks Current
    {
        get => _current ?? None.Instance;
        set => _current = value;
    }

    internal static void ResetForTests() => _current = null;

    private sealed class None : IMenuHooks
    {
        public static readonly None Instance = new();

        public int ClaimableMissions => 0;

        public bool CheckDaily() => false;

        public void ResetMissions()
        {
        }

        public void RenewDailyMission()
        {
        }

        public void GetTodayMissions()
        {
        }
    }
}
