using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Account;

/// <summary>Holds the game configuration, read once from content/config/game_config.json.</summary>
public static class GameConfigSource
{
    public const string FilePath = "config/game_config.json";

    private static GameConfig? _current;

    /// <summary>The configuration; a missing or unreadable file gives the class defaults and an error line.</summary>
    public static GameConfig Current
    {
        get
        {
            if (_current == null)
            {
                _current = Load();
            }

            return _current;
        }
    }

    /// <summary>Replaces the configuration (the account root sets the one it carries).</summary>
    public static void Set(GameConfig config) => _current = config ?? throw new ArgumentNullException(nameof(config));

    internal static void ResetForTests() => _current = null;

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
