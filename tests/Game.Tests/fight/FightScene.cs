using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;

namespace ArenaDeck.Game.Tests.Fight;

/// <summary>
/// A headless fight: the combat clock (gate open unless asked), the registered fighter template, a roster that every
/// fighter made here joins, and arena pieces on demand.
/// </summary>
internal sealed class FightScene : IDisposable
{
    public FightScene(bool startGame = true, int seed = 7, ArenaDeck.Engine.Audio.IAudioOutput? audio = null)
    {
        Test = new FightTestRuntime(seed, audio);
        Tuning = FighterContent.LoadTuning(FightTestRuntime.ContentRoot);
        FighterTemplate.Register(Runtime);
        Clock = new GameObject("TimeHandler").AddComponent<TimeHandler>();
        Roster = new GameObject("PlayerManager").AddComponent<PlayerManager>();
        if (startGame)
        {
            Clock.StartGame();
        }
    }

    public FightTestRuntime Test { get; }

    public Runtime Runtime => Test.Runtime;

    public FighterTuning Tuning { get; }

    public TimeHandler Clock { get; }

    public PlayerManager Roster { get; }

    /// <summary>A static block whose top is at <paramref name="top"/>.</summary>
    public GameObject Floor(float top = 0f, float width = 40f, float x = 0f) => Block("Floor", new Vector2(x, top - 0.5f), new Vector2(width, 1f));

    /// <summary>A static wall whose face towards the origin is at <paramref name="face"/>.</summary>
    public GameObject Wall(float face, float height = 20f)
    {
        var x = face + (face > 0f ? 0.5f : -0.5f);
        return Block("Wall", new Vector2(x, height * 0.5f), new Vector2(1f, height));
    }

    public GameObject Block(string name, Vector2 center, Vector2 size)
    {
        var go = new GameObject(name) { Layer = FightLayers.Ground };
        go.Transform.Position = new Vector3(center, 0f);
        go.AddComponent<BoxCollider2D>().Size = size;
        return go;
    }

    public Player Fighter(Vector3 position, bool playing = true, int id = 0)
    {
        var p = FighterTemplate.Create(Runtime, Tuning, position);
        PlayerManager.RegisterPlayer(p);
        p.playerID = id;
        p.isPlaying = playing;
        p.movement.controlledElseWhere = true;
        return p;
    }

    public void Frames(int n) => Test.Frames(n);

    public void Seconds(float s) => Test.Seconds(s);

    public void Dispose() => Test.Dispose();
}
