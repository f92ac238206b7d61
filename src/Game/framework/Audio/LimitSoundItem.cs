namespace ArenaDeck.Game.Framework;

public sealed partial class SAudioManager
{
    /// <summary>Rate-limit state of one sound key: plays now counted, and how long one play counts.</summary>
    public sealed class LimitSoundItem
    {
        public float passTime;
        public int count;
        public float duration;
        public int limit;
    }

    /// <summary>A linear tween of the music pitch.</summary>
    public sealed class TweenItem
    {
        public bool running;
        public float startValue;
        public float endValue;
        public float curValue;
        public float duration;
        public float passTime;
    }
}
