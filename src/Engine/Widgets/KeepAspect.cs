namespace ArenaDeck.Engine.Widgets;

/// <summary>Whether a widget's height follows its width (or the reverse) at a fixed aspect ratio.</summary>
public enum KeepAspect
{
    Free,
    BasedOnWidth,
    BasedOnHeight,
}
