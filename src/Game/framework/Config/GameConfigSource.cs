using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Framework;

/// <summary>Holds the game configuration, read once from content/config/game_config.json.</summary>
public static class GameConfigSource
{
    public const string FilePath = "config/game_config.json";

    // Per runtime: each runtime reads its own content root.
    private static readonly RuntimeSlot<GameConfig> Loaded = new();

    /// <summary>The configuration; a missing or unreadable file gives the class defaults and an error line.</summary>
    public static GameConfig Current => Loaded.GetOrAdd(Load);

    /// <summary>Replaces the configuration (the account root sets the one it carries).</summary>
    public static void Set(GameConfig config) => Loaded.Value = config ?? throw new ArgumentNullException(nameof(config));

    private static GameConfig Load()
    {
        var text = ContentFiles.ReadText(FilePath);
        if (text == null)
        {
            FrameworkLog.Error("GameConfig->not found: " + FilePath);
            return new GameConfig();
        }

        try
        {
            return GameConfig.FromJson(text);
        }
        catch (ContentException e)
        {
            FrameworkLog.Error("GameConfig->unreadable: " + e.Message);
            return new GameConfig();
        }
    }
}
