/*
 * Looks up the tick, horn and tune by name in the runtime's clip library, generates the ones that
 * are missing, and hands the clips and two new audio sources to the match controller.
 */
using ArenaDeck.Engine.Audio;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Match;

/// <summary>The match's sounds: the countdown tick, the start horn and a looping tune, generated once per runtime.</summary>
public static class MatchAudio
{
    public const string CountClip = "match-count";
    public const string FightClip = "match-fight";
    public const string MusicClip = "match-music";

    public static void Attach(GameObject owner, GameController controller)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(controller);
        var clips = owner.Runtime.AudioClips;
        // The right side of ?? runs only when the lookup gives null, so a later match on the same
        // runtime reuses the registered clip instead of generating it again.
        controller.countClip = clips.Get(CountClip) ?? Register(clips, CountClip, ProceduralSound.Tone(880f, 0.12f, 0.45f, Waveform.Square, name: CountClip));
        controller.fightClip = clips.Get(FightClip) ?? Register(clips, FightClip, ProceduralSound.Sweep(440f, 1320f, 0.45f, 0.5f, Waveform.Square, name: FightClip));
        var music = clips.Get(MusicClip) ?? Register(clips, MusicClip, Tunes.Loop(MusicClip, Tunes.MatchTheme, 132f));
        var counter = new GameObject("CounterAudio", owner.Transform).AddComponent<AudioSource>();
        controller.counterAudio = counter;
        // Music has its own source, so its loop and volume stay apart from the counter's. It
        // starts playing here, while the scene is still being built.
        var musicSource = new GameObject("InGameMusic", owner.Transform).AddComponent<AudioSource>();
        musicSource.Clip = music;
        musicSource.Loop = true;
        musicSource.Volume = 0.35f;
        musicSource.Play();
        controller.inGameMusic = musicSource;
    }

    private static AudioClip Register(AudioClipLibrary clips, string name, AudioClip clip)
    {
        clips.Register(name, clip);
        return clip;
    }
}
