namespace ArenaDeck.Engine.Widgets;

/// <summary>Once stops at the end (and reports it); Loop starts over; PingPong turns back at each end.</summary>
public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}
