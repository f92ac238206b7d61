using System.Numerics;

namespace ArenaDeck.Game.Match;

/// <summary>One arena as authored: blocks, spawn points, hazards, the path grid and the event wiring.</summary>
public sealed class ArenaData
{
    /// <summary>The arena's name; its template is "Arena/" + name.</summary>
    public string name = "";

    /// <summary>The colour of blocks that name none, "#rrggbb".</summary>
    public string palette = "#5d6d7e";

    public ArenaGridData grid = new();

    /// <summary>Start positions in the arena's space, one per fighter id at least.</summary>
    public List<Vector2> spawnPoints = new();

    public List<ArenaBlockData> blocks = new();

    public List<ArenaHazardData> hazards = new();

    public ArenaEventsData events = new();

    public List<ArenaTimerData> timers = new();

    public string TemplateName => ArenaCatalogue.TemplatePrefix + name;

    /// <summary>Finds a block or marker by its path from the root ("a" or "a/b").</summary>
    public ArenaBlockData? Find(string path)
    {
        var names = path.Split('/');
        List<ArenaBlockData> level = blocks;
        ArenaBlockData? found = null;
        foreach (var n in names)
        {
            found = level.Find(b => b.name == n);
            if (found == null)
            {
                return null;
            }

            level = found.children;
        }

        return found;
    }
}
