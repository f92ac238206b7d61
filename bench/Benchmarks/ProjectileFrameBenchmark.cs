using ArenaDeck.Bench.Harness;

namespace ArenaDeck.Bench.Benchmarks;

/// <summary>One 60 Hz frame of a fight: four armed fighters firing, 100 live projectiles cast against walls and fighters.</summary>
internal sealed class ProjectileFrameBenchmark : IBenchmark
{
    private ProjectileBenchScene? _scene;

    public string Name => "fight4x100";

    public string Operation => "frame, 4 fighters, 100 live projectiles";

    public void Setup() => _scene = new ProjectileBenchScene();

    public void Run() => _scene!.Step();

    public void Dispose() => _scene?.Dispose();
}
