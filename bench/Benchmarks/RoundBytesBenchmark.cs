using System.Globalization;
using ArenaDeck.Bench.Harness;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;

namespace ArenaDeck.Bench.Benchmarks;

/// <summary>
/// Bytes allocated by frames of a long Survival round: the human is kept alive, the computer fighters carry a gun
/// whose shots blow up, and shoot, hit, die and come back in later rounds (the card choice between rounds is clicked
/// through). The note counts only frames of play: their average, how many allocate, the largest.
/// </summary>
internal sealed class RoundBytesBenchmark : IBenchmark
{
    private const string BlastGun = WeaponCatalog.GunPrefix + "Mortar";

    private readonly float[] _health = new float[8];
    private readonly bool[] _dead = new bool[8];
    private MatchBenchScene? _scene;
    private long _playFrames;
    private long _allocatingFrames;
    private long _bytes;
    private long _largest;
    private long _hits;
    private long _deaths;
    private long _blastFrames;
    private long _restarts;

    public string Name => "roundbytes";

    public string Operation => "frame of a long round with hits and blasts";

    // A long stretch of play: about 200 simulated seconds over the samples.
    public TimeSpan SampleTime => TimeSpan.FromMilliseconds(400);

    public void Setup()
    {
        _scene = new MatchBenchScene();
        _scene.StartMatch();
        for (var i = 0; i < 300; i++)
        {
            Run();
        }
    }

    public void BeginSamples()
    {
        _playFrames = _allocatingFrames = _bytes = _largest = _hits = _deaths = _blastFrames = _restarts = 0;
    }

    public void Run()
    {
        var scene = _scene!;
        if (!scene.InMatch)
        {
            _restarts++;
            scene.StartMatch();
            return;
        }

        var playing = GameController.Existing?.Flow.IsPlaying == true;
        if (!playing)
        {
            scene.PickCards();
            scene.LeaveEndPanels();
        }

        if (playing)
        {
            ArmWithBlasts();
        }

        scene.KeepAlive(everyone: false);
        Remember();
        var before = GC.GetAllocatedBytesForCurrentThread();
        DrawnFrame.Run(scene.Runtime);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        if (!playing)
        {
            return;
        }

        _playFrames++;
        _bytes += bytes;
        _largest = Math.Max(_largest, bytes);
        if (bytes > 0)
        {
            _allocatingFrames++;
        }

        Compare();
        if (scene.Runtime.FindFirst<Explosion>() != null)
        {
            _blastFrames++;
        }
    }

    public string Note(BenchResult result) => string.Format(
        CultureInfo.InvariantCulture,
        "play: {0:0} B/frame avg, {1:0.0} % of frames allocate, largest {2} B; {3} frames, {4} hits, {5} deaths, {6} frames with a blast, {7} restarts",
        _playFrames == 0 ? 0 : _bytes / (double)_playFrames,
        _playFrames == 0 ? 0 : 100.0 * _allocatingFrames / _playFrames,
        _largest,
        _playFrames,
        _hits,
        _deaths,
        _blastFrames,
        _restarts);

    public void Dispose() => _scene?.Dispose();

    // Each round hands the computer fighters new guns; they get the blast gun back.
    private static void ArmWithBlasts()
    {
        if (PlayerManager.Instance is not { } roster)
        {
            return;
        }

        foreach (var p in roster.players)
        {
            if (p.playerID != 0 && !p.dead && p.holding is { } holding && holding.holdablePrefab != BlastGun)
            {
                holding.holdablePrefab = BlastGun;
                holding.SpawnGun();
            }
        }
    }

    private void Remember()
    {
        if (PlayerManager.Instance is not { } roster)
        {
            return;
        }

        for (var i = 0; i < roster.players.Count && i < _health.Length; i++)
        {
            _health[i] = roster.players[i].health;
            _dead[i] = roster.players[i].dead;
        }
    }

    private void Compare()
    {
        if (PlayerManager.Instance is not { } roster)
        {
            return;
        }

        for (var i = 0; i < roster.players.Count && i < _health.Length; i++)
        {
            var p = roster.players[i];
            if (p.health < _health[i] - 1e-3f)
            {
                _hits++;
            }

            if (p.dead && !_dead[i])
            {
                _deaths++;
            }
        }
    }
}
