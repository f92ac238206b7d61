namespace ArenaDeck.Game.Framework;

/// <summary>The display the game is shown on, in pixels, and the orientation asked of it.</summary>
public static class ScreenInfo
{
    // Per runtime, so a test that sizes its screen leaves the others alone.
    private static readonly RuntimeValue<int> ScreenWidth = new(ArenaDeck.Engine.EngineInfo.VirtualWidth);
    private static readonly RuntimeValue<int> ScreenHeight = new(ArenaDeck.Engine.EngineInfo.VirtualHeight);
    private static readonly RuntimeValue<ScreenOrientation> AskedOrientation = new(ScreenOrientation.LandscapeLeft);

    /// <summary>The host letterboxes a fixed landscape canvas, so by default the screen is that canvas.</summary>
    public static int Width { get => ScreenWidth.Value; set => ScreenWidth.Value = value; }

    public static int Height { get => ScreenHeight.Value; set => ScreenHeight.Value = value; }

    /// <summary>The orientation last asked for; a desktop window does not rotate.</summary>
    public static ScreenOrientation Orientation { get => AskedOrientation.Value; set => AskedOrientation.Value = value; }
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
