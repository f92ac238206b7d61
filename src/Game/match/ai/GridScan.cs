namespace ArenaDeck.Game.Match;

/// <summary>
/// Turns a grid of solid nodes into the walkable nodes of a side view: free nodes with a floor somewhere below,
/// plus short runs between two such nodes in a row (gaps a jump can cross). Bottomless columns are left out,
/// so paths never lead into a pit.
/// </summary>
public static class GridScan
{
    /// <param name="solid">Row-major, row 0 at the bottom; true where a block is.</param>
    /// <param name="walkable">Filled with the result; same layout.</param>
    public static void Walkable(bool[] solid, int width, int depth, int jumpSpan, bool[] walkable)
    {
        for (var x = 0; x < width; x++)
        {
            var floorBelow = false;
            for (var y = 0; y < depth; y++)
            {
                var i = x + (y * width);
                if (solid[i])
                {
                    floorBelow = true;
                    walkable[i] = false;
                }
                else
                {
                    walkable[i] = floorBelow;
                }
            }
        }

        for (var y = 0; y < depth; y++)
        {
            var row = y * width;
            var lastBacked = -1;
            for (var x = 0; x < width; x++)
            {
                var i = row + x;
                if (solid[i])
                {
                    lastBacked = -1;
                    continue;
                }

                if (!walkable[i])
                {
                    continue;
                }

                var gap = x - lastBacked - 1;
                if (lastBacked >= 0 && gap > 0 && gap <= jumpSpan)
                {
                    for (var k = lastBacked + 1; k < x; k++)
                    {
                        walkable[row + k] = true;
                    }
                }

                lastBacked = x;
            }
        }
    }
}
