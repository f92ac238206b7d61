namespace ArenaDeck.Engine.Widgets;

/// <summary>Simple stretches the whole sprite; sliced keeps the sprite's border unscaled and stretches the middle.</summary>
public enum WidgetSpriteType
{
    Simple,
    Sliced,
}
