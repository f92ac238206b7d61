namespace ArenaDeck.Engine;

/// <summary>Engine-wide constants shared by every layer.</summary>
public static class EngineInfo
{
    /// <summary>Length of one fixed simulation step in seconds.</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>Virtual resolution that the host letterboxes into its window.</summary>
    public const int VirtualWidth = 1920;

    /// <summary>Virtual resolution height.</summary>
    public const int VirtualHeight = 1080;
}
