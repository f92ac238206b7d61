using ArenaDeck.Bench.Harness;

namespace ArenaDeck.Bench.Benchmarks;

/// <summary>One 60 Hz frame of a fight: four armed fighters firing, live projectiles cast against walls and fighters,
/// in the closed box or in a game arena.</summary>
internal sealed class ProjectileFrameBenchmark : IBenchmark
{
    private readonly int _projectiles;
    private readonly string? _arena;
    private ProjectileBenchScene? _scene;

    public ProjectileFrameBenchmark(int projectiles = 100, string? arena = null)
    {
        _projectiles = projectiles;
        _arena = arena;
    }

    public string Name => "fight4x" + _projectiles + (_arena == null ? "" : "-" + _arena);

    public string Operation => "frame, 4 fighters, " + _projectiles + " live projectiles, " + (_arena ?? "box");

    public void Setup() => _scene = new ProjectileBenchScene(_projectiles, _arena);

    public void Run() => _scene!.Step();

    public void Dispose() => _scene?.Dispose();
}
