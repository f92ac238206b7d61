/*
 * Holds framework switches as compile-time constants, whose values are copied into calling code,
 * so other assemblies need rebuilding after a change.
 */
namespace ArenaDeck.Game.Framework;

/// <summary>Framework build switches.</summary>
public static class MasterConst
{
    public const bool UseNetworkTime = true;
    public const int RequestNetworkTimeMode = 0;
    public const bool TestAllowFunGameSwitch = true;
    public const float TestAllowFunGameSwitchInterval = 5.0f;
    public const bool ValidPausePhysic2D = false;
    public const bool ValidPausePhysic3D = false;
}
