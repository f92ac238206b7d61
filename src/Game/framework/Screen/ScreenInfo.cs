namespace ArenaDeck.Game.Framework;

/// <summary>The display the game is shown on, in pixels, and the orientation asked of it.</summary>
public static class ScreenInfo
{
    /// <summary>The host letterboxes a fixed landscape canvas, so by default the screen is that canvas.</summary>
    public static int Width { get; set; } = ArenaDeck.Engine.EngineInfo.VirtualWidth;

    public static int Height { get; set; } = ArenaDeck.Engine.EngineInfo.VirtualHeight;

    /// <summary>The orientation last asked for; a desktop window does not rotate.</summary>
    public static ScreenOrientation Orientation { get; set; } = ScreenOrientation.LandscapeLeft;

    internal static void ResetForTests()
    {
        Width = ArenaDeck.Engine.EngineInfo.VirtualWidth;
        Height = ArenaDeck.Engine.EngineInfo.VirtualHeight;
        Orientation = ScreenOrientation.LandscapeLeft;
    }
}

/// <summary>Screen orientations; landscape-left is also "landscape".</summary>
public enum ScreenOrientation
{
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    Landscape = LandscapeLeft,
    LandscapeRight = 4,
    AutoRotation = 5,
}
