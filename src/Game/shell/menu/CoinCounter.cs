using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>
/// One counter of the currency bar: counts from the shown value towards a new total with a step fixed at the
/// start (8% of the difference, at least 1) and snaps to the total on the step that reaches it.
/// </summary>
public sealed class CoinCounter
{
    public const float speed = 0.08f;

    public float current { get; private set; }

    public float total { get; private set; }

    public int step { get; private set; }

    public bool updating { get; private set; }

    public bool adding { get; private set; }

    /// <summary>Shows a value at once.</summary>
    public void SetNow(float value)
    {
        current = value;
        total = value;
        updating = false;
    }

    /// <summary>Starts counting towards <paramref name="amount"/>; <paramref name="add"/> says which way.</summary>
    public void CountTo(float amount, bool add)
    {
        adding = add;
        total = amount;
        step = Math.Max(1, (int)(speed * MathF.Abs(amount - current)));
        updating = true;
    }

    /// <summary>One frame of counting.</summary>
    public void Step()
    {
        if (!updating)
        {
            return;
        }

        if (adding)
        {
            current += step;
            if (total <= current)
            {
                current = total;
                updating = false;
            }
        }
        else
        {
            current -= step;
            if (total >= current)
            {
                current = total;
                updating = false;
            }
        }
    }
}
