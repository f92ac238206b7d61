using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>What a daily-reward slot gives; the member name is shown in the texts.</summary>
public enum DrType
{
    Gold = 0,
    Diamond = 1,
    Talent = 2,
    Random = 3,
}
