/*
 * Sets up a seeded runtime for arena tests, then builds arenas and fighters in it on request and
 * steps its time. An arena goes from text or content file to data, is registered as a template and
 * is then instantiated by name. Disposing the scene disposes the runtime under it, so tests hold
 * it in a using declaration.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;

namespace ArenaDeck.Game.Tests.Match;

/// <summary>A headless runtime with the combat clock running and arena templates registered, for arena and hazard tests.</summary>
internal sealed class ArenaScene : IDisposable
{
    public ArenaScene(int seed = 7)
    {
        // This must come first, because Runtime reads through Test and the lines below need it.
        Test = new FightTestRuntime(seed);
        MatchTemplates.Register(Runtime);
        Clock = new GameObject("TimeHandler").AddComponent<TimeHandler>();
        Clock.StartGame();
        GameUtils.screenSize = new Vector2(17.78f, 10f);
    }

    public FightTestRuntime Test { get; }

    public Runtime Runtime => Test.Runtime;

    public TimeHandler Clock { get; }

    /// <summary>Builds an arena from its file text and returns its root.</summary>
    public MapTweener Arena(string json)
    {
        var data = ArenaCatalogue.Parse(json);
        // A faulty arena text stops here with the validator's messages and does not surface later
        // as odd hazard behaviour.
        Assert.Empty(ArenaValidator.Validate(data));
        // Instantiate looks the template up by name, so it has to be registered first.
        ArenaBuilder.Register(Runtime, data);
        return Runtime.Instantiate(data.TemplateName, Vector3.Zero, Quaternion.Identity).GetComponent<MapTweener>()!;
    }

    /// <summary>An arena of the game's content.</summary>
    public MapTweener ContentArena(string name)
    {
        var data = ArenaCatalogue.LoadArena(FightTestRuntime.ContentRoot, name);
        ArenaBuilder.Register(Runtime, data);
        return Runtime.Instantiate(data.TemplateName, Vector3.Zero, Quaternion.Identity).GetComponent<MapTweener>()!;
    }

    /// <summary>
    /// The id defaults to 0, so a test with several fighters must pass different ones to tell them
    /// apart.
    /// </summary>
    public Player Fighter(Vector3 position, int id = 0)
    {
        var tuning = FighterContent.LoadTuning(FightTestRuntime.ContentRoot);
        var p = FighterTemplate.Create(Runtime, tuning, position);
        p.playerID = id;
        p.isPlaying = true;
        p.movement.controlledElseWhere = true;
        return p;
    }

    public void Frames(int n, float frame = FightTestRuntime.Frame) => Test.Frames(n, frame);

    public void Seconds(float s, float frame = FightTestRuntime.Frame) => Test.Seconds(s, frame);

    public void Dispose() => Test.Dispose();
}
