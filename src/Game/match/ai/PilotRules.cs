namespace ArenaDeck.Game.Match;

/// <summary>The computer pilot's fixed rules, apart from its frame loop.</summary>
public static class PilotRules
{
    /// <summary>The chance per frame to press the block skill while the target is seen: 1 up close, 0.1 / a otherwise (a capped at 10).</summary>
    public static float BlockChance(float distanceToTarget)
    {
        var a = distanceToTarget * 0.1f;
        return a < 0.1f ? 1f : 0.1f / MathF.Min(a, 10f);
    }

    /// <summary>The next waypoint is nearly straight above: jump for it.</summary>
    public static bool WaypointAbove(float dx, float dy) => MathF.Abs(dx) <= 0.25f && dy > 0.25f;
}
