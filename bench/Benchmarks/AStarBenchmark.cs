using System.Numerics;
using ArenaDeck.Bench.Harness;
using ArenaDeck.Engine.Navigation;

namespace ArenaDeck.Bench.Benchmarks;

/// <summary>A* across a 72x40 grid of half-unit nodes with walls that force the path around them: corner to
/// corner, alternating direction so no answer is reused.</summary>
internal sealed class AStarBenchmark : IBenchmark
{
    private readonly PathFinder _finder = new();
    private readonly List<Vector2> _path = new(256);
    private GridGraph? _grid;
    private Vector2 _a;
    private Vector2 _b;
    private bool _flip;

    public string Name => "astar";

    public string Operation => "path, 72x40 grid";

    public void Setup()
    {
        _grid = new GridGraph(Vector2.Zero, 72, 40, 0.5f);

        // Four staggered walls, each leaving a gap at alternate ends, like platforms stacked in an arena.
        _grid.Scan((centre, _) =>
        {
            var col = (int)MathF.Floor((centre.X + 18f) / 0.5f);
            var row = (int)MathF.Floor((centre.Y + 10f) / 0.5f);
            foreach (var (wallCol, gapLow) in new[] { (14, true), (28, false), (42, true), (56, false) })
            {
                if (col == wallCol && (gapLow ? row > 4 : row < 35))
                {
                    return true;
                }
            }

            return false;
        });
        _a = _grid.NodeCenter(1, 1);
        _b = _grid.NodeCenter(70, 38);
        if (!_finder.FindPath(_grid, _a, _b, _path))
        {
            throw new InvalidOperationException("the benchmark grid has no path");
        }
    }

    public void Run()
    {
        _flip = !_flip;
        _finder.FindPath(_grid!, _flip ? _b : _a, _flip ? _a : _b, _path);
    }

    public void Dispose()
    {
    }
}
