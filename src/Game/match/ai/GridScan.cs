namespace ArenaDeck.Game.Match;

/// <summary>
/// Turns a grid of solid nodes into the nodes a side-view fighter can be at: a band just above every floor,
/// short gaps in a band that a run-up jump clears, and climb columns beside the edges of platforms low enough
/// to jump onto. Climbs are straight up (no diagonal can cut the corner of the platform beside the column), so
/// a pilot following the path sees its next point straight above and jumps; bottomless columns never become
/// paths, so no path leads into a pit.
/// </summary>
public static class GridScan
{
    /// <summary>Rows above a floor where a standing fighter's body is.</summary>
    public const int Band = 3;

    /// <summary>Highest step, in rows between floor tops, that one jump clears.</summary>
    public const int ClimbRows = 7;

    /// <summary>Columns between a platform's edge and the climb column, so the body clears the edge.</summary>
    public const int ColumnOffset = 2;

    /// <param name="solid">Row-major, row 0 at the bottom; true where a block is.</param>
    /// <param name="jumpSpan">Widest gap, in nodes, a run-up jump crosses within a band.</param>
    /// <param name="walkable">Filled with the result; same layout.</param>
    public static void Walkable(bool[] solid, int width, int depth, int jumpSpan, bool[] walkable)
    {
        ArgumentNullException.ThrowIfNull(solid);
        ArgumentNullException.ThrowIfNull(walkable);
        MarkBands(solid, width, depth, walkable);
        BridgeGaps(solid, width, depth, jumpSpan, walkable);
        MarkClimbs(solid, width, depth, walkable);
    }

    private static void MarkBands(bool[] solid, int width, int depth, bool[] walkable)
    {
        for (var x = 0; x < width; x++)
        {
            var sinceFloor = int.MaxValue;
            for (var y = 0; y < depth; y++)
            {
                var i = x + (y * width);
                if (solid[i])
                {
                    sinceFloor = 0;
                    walkable[i] = false;
                    continue;
                }

                sinceFloor = sinceFloor == int.MaxValue ? int.MaxValue : sinceFloor + 1;
                walkable[i] = sinceFloor <= Band;
            }
        }
    }

    private static void BridgeGaps(bool[] solid, int width, int depth, int jumpSpan, bool[] walkable)
    {
        for (var y = 0; y < depth; y++)
        {
            var row = y * width;
            var lastWalkable = -1;
            for (var x = 0; x < width; x++)
            {
                var i = row + x;
                if (solid[i])
                {
                    lastWalkable = -1;
                    continue;
                }

                if (!walkable[i])
                {
                    continue;
                }

                var gap = x - lastWalkable - 1;
                if (lastWalkable >= 0 && gap > 0 && gap <= jumpSpan)
                {
                    for (var k = lastWalkable + 1; k < x; k++)
                    {
                        walkable[row + k] = true;
                    }
                }

                lastWalkable = x;
            }
        }
    }

    private static void MarkClimbs(bool[] solid, int width, int depth, bool[] walkable)
    {
        for (var y = 0; y + Band < depth; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // A platform top at (x, y) whose neighbour on one side is open: an edge to climb beside.
                if (!solid[x + (y * width)] || solid[x + ((y + 1) * width)])
                {
                    continue;
                }

                foreach (var s in (ReadOnlySpan<int>)[-1, 1])
                {
                    var cx = x + (s * ColumnOffset);
                    if (cx < 0 || cx >= width || solid[x + s + (y * width)] || !Clear(solid, width, x + s, cx, y + 1, y + Band))
                    {
                        continue;
                    }

                    var floor = y;
                    while (floor >= 0 && !solid[cx + (floor * width)])
                    {
                        floor--;
                    }

                    if (floor < 0 || y - floor < 1 || y - floor > ClimbRows)
                    {
                        continue;
                    }

                    for (var r = floor + 1; r <= y + Band; r++)
                    {
                        walkable[cx + (r * width)] = true;
                    }

                    for (var r = y + 1; r <= y + Band; r++)
                    {
                        for (var k = Math.Min(x + s, cx); k <= Math.Max(x + s, cx); k++)
                        {
                            walkable[k + (r * width)] = true;
                        }
                    }
                }
            }
        }
    }

    private static bool Clear(bool[] solid, int width, int x0, int x1, int y0, int y1)
    {
        for (var y = y0; y <= y1; y++)
        {
            for (var x = Math.Min(x0, x1); x <= Math.Max(x0, x1); x++)
            {
                if (solid[x + (y * width)])
                {
                    return false;
                }
            }
        }

        return true;
    }
}
