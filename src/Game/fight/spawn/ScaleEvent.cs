namespace ArenaDeck.Game.Fight;

/// <summary>Before its first frame, fires the event of the largest threshold its object's scale exceeds.</summary>
public class ScaleEvent : PooledComponent
{
    public List<ScaleEventInstace> events = new();

    /// <summary>The entry that fires for a scale: the largest positive threshold below it, the first of equals.</summary>
    public static ScaleEventInstace? Pick(IReadOnlyList<ScaleEventInstace> events, float scale)
    {
        ScaleEventInstace? best = null;
        foreach (var e in events)
        {
            if (e.threshold > 0f && scale > e.threshold && (best == null || e.threshold > best.threshold))
            {
                best = e;
            }
        }

        return best;
    }

    protected override void Begin() => Pick(events, Transform.LocalScale.X)?.scaleEvent?.Invoke();
}
