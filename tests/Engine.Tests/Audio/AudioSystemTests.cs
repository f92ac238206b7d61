/*
 * Drives AudioSystem by hand with explicit time steps and checks what reaches a recording device.
 * A source made by the system passes its commands on to voices of RecordingAudioOutput, and Run
 * moves the clock through Update, so playback times are exact and no test waits for real sound.
 * Tests compare the source's own view, such as IsPlaying and Time, with the state of its voice,
 * because the two differ on purpose during a listener pause. The last tests use the null output or
 * a full runtime instead, mainly to measure allocations.
 */
using ArenaDeck.Engine.Audio;

namespace ArenaDeck.Engine.Tests.Audio;

public sealed class AudioSystemTests
{
    private readonly RecordingAudioOutput _output = new();
    private readonly AudioSystem _audio;

    public AudioSystemTests()
    {
        _audio = new AudioSystem(_output);
    }

    // One second at a sample rate of 100 keeps lengths easy to reason about.
    private static AudioClip Clip(string name, float seconds = 1f) => new(name, new short[(int)(seconds * 100)], 100);

    /// <summary>
    /// Sets up a source without playing it. A source that is never played must not get a voice,
    /// which some tests rely on.
    /// </summary>
    private AudioSourceState Source(AudioClip? clip = null, bool loop = false, bool ignoreListenerPause = false)
    {
        AudioSourceState source = _audio.CreateSource();
        source.Clip = clip;
        source.Loop = loop;
        source.IgnoreListenerPause = ignoreListenerPause;
        return source;
    }

    /// <summary>
    /// Fails unless exactly one undisposed voice holds the clip, so each use also checks that no
    /// second voice was made and that the first was not released.
    /// </summary>
    private RecordingVoice VoiceOf(AudioClip clip) => Assert.Single(_output.Live, v => v.Clip == clip);

    /// <summary>
    /// Advances the system in steps of 0.1 s by default. The small slack in the loop's limit
    /// absorbs float rounding: a sum of 0.1f steps that lands just under the target would otherwise
    /// cause one update too many.
    /// </summary>
    private void Run(float seconds, float step = 0.1f)
    {
        for (float t = 0; t < seconds - 1e-4f; t += step)
        {
            _audio.Update(step);
        }
    }

    [Fact]
    public void A_clip_plays_with_its_settings_advances_and_ends_at_its_length()
    {
        AudioClip clip = Clip("hit");
        AudioSourceState source = Source(clip);
        source.Volume = 0.4f;
        source.Pitch = 2f;

        source.Play();
        RecordingVoice voice = VoiceOf(clip);
        Assert.Equal((VoiceState.Playing, 0.4f, 2f, false), (voice.State, voice.Volume, voice.Pitch, voice.Loop));
        Assert.True(source.IsPlaying);

        // Three steps of 0.1 s at pitch 2 move the clip by 0.6 s.
        Run(0.3f);
        Assert.Equal(0.6f, source.Time, 3);

        // Three more steps would reach 1.2 s, past the clip's one second, so the source ends and
        // its time goes back to zero.
        Run(0.3f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        Assert.Equal(VoiceState.Stopped, voice.State);

        // Playing again after the end reuses the voice: its play count rises to 2 and the output
        // has still made only one.
        source.Play();
        Assert.Equal(2, voice.Plays);
        Assert.Single(_output.Voices);
    }

    [Fact]
    public void A_looping_clip_wraps_instead_of_ending()
    {
        AudioClip clip = Clip("music");
        AudioSourceState source = Source(clip, loop: true);
        source.Play();

        // 2.5 s through a one-second clip is two full rounds and a half, which leaves the time at
        // 0.5.
        Run(2.5f);

        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.Time, 3);
        Assert.True(VoiceOf(clip).Loop);
    }

    [Fact]
    public void Listener_pause_holds_exactly_the_playing_sources_that_do_not_ignore_it_and_resumes_only_those()
    {
        AudioClip game = Clip("game", 5), ui = Clip("ui", 5), paused = Clip("paused", 5), idle = Clip("idle", 5);
        AudioSourceState gameSource = Source(game);
        AudioSourceState uiSource = Source(ui, ignoreListenerPause: true);
        AudioSourceState pausedSource = Source(paused);
        Source(idle);
        gameSource.Play();
        uiSource.Play();
        pausedSource.Play();
        // Paused by its own call before the listener pause, so lifting the listener pause must not
        // wake it.
        pausedSource.Pause();
        Run(1f);

        _audio.ListenerPaused = true;
        Run(1f);

        Assert.Equal(VoiceState.Paused, VoiceOf(game).State);
        Assert.Equal(VoiceState.Playing, VoiceOf(ui).State);
        Assert.Equal(VoiceState.Paused, VoiceOf(paused).State);
        // Searches all voices, disposed ones included, to show that the idle source never asked
        // for one.
        Assert.DoesNotContain(_output.Voices, v => v.Clip == idle);
        // A source held by the listener pause still reports that it is playing although its voice
        // is paused; only its time stands still, at 1 s.
        Assert.True(gameSource.IsPlaying);
        Assert.Equal(1f, gameSource.Time, 3);
        Assert.Equal(2f, uiSource.Time, 3);

        _audio.ListenerPaused = false;
        Run(1f);

        Assert.Equal(VoiceState.Playing, VoiceOf(game).State);
        Assert.Equal(VoiceState.Paused, VoiceOf(paused).State);
        Assert.False(pausedSource.IsPlaying);
        Assert.Equal(2f, gameSource.Time, 3);
        // Resumed where they were, not restarted.
        Assert.Equal(3, _output.Voices.Sum(v => v.Plays));
    }

    [Fact]
    public void Changes_during_a_listener_pause_are_honoured_when_it_lifts()
    {
        AudioClip started = Clip("started", 5), pausedDuring = Clip("pausedDuring", 5), freed = Clip("freed", 5);
        AudioSourceState pauseDuring = Source(pausedDuring);
        AudioSourceState freedSource = Source(freed);
        pauseDuring.Play();
        freedSource.Play();
        _audio.ListenerPaused = true;

        // Started under the pause: it waits and then begins from the start.
        AudioSourceState startedSource = Source(started);
        startedSource.Play();
        // The voice already exists, as VoiceOf finds it, but it has not been told to play.
        Assert.Equal(0, VoiceOf(started).Plays);
        // The voice is already paused by the listener, and RecordingVoice refuses a second Pause,
        // so the source may only note its new state here.
        pauseDuring.Pause();
        // Setting the flag takes effect at once: the held voice resumes without waiting for the
        // listener pause to lift.
        freedSource.IgnoreListenerPause = true;
        Assert.Equal(VoiceState.Playing, VoiceOf(freed).State);
        Run(1f);
        Assert.Equal(0f, startedSource.Time);

        _audio.ListenerPaused = false;

        // The waiting source gets its first Play now, while the one paused meanwhile stays paused
        // until its own UnPause.
        Assert.Equal((VoiceState.Playing, 1), (VoiceOf(started).State, VoiceOf(started).Plays));
        Assert.Equal(VoiceState.Paused, VoiceOf(pausedDuring).State);
        pauseDuring.UnPause();
        Assert.Equal(VoiceState.Playing, VoiceOf(pausedDuring).State);
    }

    [Fact]
    public void UnPause_under_the_listener_pause_stays_held_until_it_lifts()
    {
        AudioClip clip = Clip("c", 5);
        AudioSourceState source = Source(clip);
        source.Play();
        source.Pause();
        _audio.ListenerPaused = true;

        // UnPause changes what the source wants, so IsPlaying turns true, but the voice must stay
        // paused while the listener pause is on.
        source.UnPause();
        Assert.Equal(VoiceState.Paused, VoiceOf(clip).State);
        Assert.True(source.IsPlaying);

        _audio.ListenerPaused = false;
        Assert.Equal(VoiceState.Playing, VoiceOf(clip).State);
    }

    [Fact]
    public void One_shots_overlap_take_the_scaled_volume_and_are_released_at_their_end()
    {
        AudioClip shot = Clip("shot", 0.5f), music = Clip("music", 5);
        AudioSourceState source = Source(music);
        source.Volume = 0.8f;
        source.Play();

        source.PlayOneShot(shot, 0.5f);
        Run(0.2f);
        source.PlayOneShot(shot);

        // Copied to an array because Live is evaluated anew on each use and would drop a shot once
        // it is disposed, which is just what is checked below.
        RecordingVoice[] shots = _output.Live.Where(v => v.Clip == shot).ToArray();
        Assert.Equal(2, shots.Length);
        Assert.All(shots, v => Assert.Equal(VoiceState.Playing, v.State));
        // The source's volume times the shot's scale: 0.8 * 0.5 = 0.4, and 0.8 with the default
        // scale of 1.
        Assert.Equal(new[] { 0.4f, 0.8f }, shots.Select(v => v.Volume));
        Assert.Equal(2, source.ActiveOneShots);

        // The first shot has now run 0.2 + 0.3 = 0.5 s, its full length. The second started 0.2 s
        // later, so it lives for two more steps.
        Run(0.3f);
        Assert.True(shots[0].Disposed);
        Assert.False(shots[1].Disposed);
        Run(0.2f);
        Assert.True(shots[1].Disposed);
        Assert.Equal(0, source.ActiveOneShots);
        Assert.True(source.IsPlaying);
        Assert.Equal(VoiceState.Playing, VoiceOf(music).State);
    }

    [Fact]
    public void One_shots_follow_the_listener_pause_and_stop_with_their_source()
    {
        AudioClip shot = Clip("shot", 1f);
        AudioSourceState source = Source();
        _audio.ListenerPaused = true;

        source.PlayOneShot(shot);
        // Twice the shot's length passes under the pause. It must neither start nor run out, so
        // that half a second after the pause lifts it is still sounding.
        Run(2f);
        Assert.Equal(0, VoiceOf(shot).Plays);

        _audio.ListenerPaused = false;
        Run(0.5f);
        Assert.Equal(VoiceState.Playing, VoiceOf(shot).State);

        // Stop releases one-shots for good, so no live voice remains; this source has no clip of
        // its own.
        source.Stop();
        Assert.Empty(_output.Live);
        Assert.Equal(0, source.ActiveOneShots);
    }

    [Fact]
    public void A_muted_source_is_silent_but_keeps_time_and_ends()
    {
        AudioClip clip = Clip("c"), shot = Clip("shot");
        AudioSourceState source = Source(clip);
        source.Volume = 0.7f;
        source.Mute = true;

        source.Play();
        source.PlayOneShot(shot);
        // Mute sends zero to the voices of both the clip and the one-shot but leaves the source's
        // Volume alone, so unmuting brings back 0.7.
        Assert.All(_output.Live, v => Assert.Equal(0f, v.Volume));
        Run(0.5f);
        Assert.Equal(0.5f, source.Time, 3);

        source.Mute = false;
        Assert.All(_output.Live, v => Assert.Equal(0.7f, v.Volume));
        // The muted half second counts: 0.5 + 0.5 reaches the clip's one second and ends it.
        Run(0.5f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Without_a_clip_nothing_plays_and_nothing_breaks()
    {
        var library = new AudioClipLibrary();
        // The library answers null for an unknown name, so this source has no clip, and every call
        // below must do nothing and make no voice.
        AudioSourceState source = Source(library.Get("missing"));

        source.Play();
        source.PlayOneShot(library.Get("missing"));
        source.PlayOneShot(null);
        source.Pause();
        source.UnPause();
        Run(1f);

        Assert.Empty(_output.Voices);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void Changing_the_clip_stops_and_releases_the_old_voice()
    {
        AudioClip first = Clip("first", 5), second = Clip("second", 5);
        AudioSourceState source = Source(first);
        source.Play();

        source.Clip = second;

        Assert.False(source.IsPlaying);
        // The output has made one voice so far, and it is released. The new clip gets its voice
        // only when Play is called.
        Assert.True(Assert.Single(_output.Voices).Disposed);
        source.Play();
        Assert.Equal(VoiceState.Playing, VoiceOf(second).State);
    }

    [Fact]
    public void Dispose_stops_releases_every_voice_and_leaves_later_calls_harmless()
    {
        AudioClip clip = Clip("c", 5), shot = Clip("shot", 5);
        AudioSourceState source = Source(clip);
        source.Play();
        source.PlayOneShot(shot);
        Assert.Equal(1, _audio.SourceCount);

        source.Dispose();

        Assert.Equal(0, _audio.SourceCount);
        Assert.All(_output.Voices, v => Assert.True(v.Disposed));
        Assert.False(source.IsPlaying);
        // A released RecordingVoice throws on any call, so a command that still reached one would
        // fail the test. The final count of two shows that no new voice was made either.
        source.Play();
        source.PlayOneShot(shot);
        source.Volume = 0.2f;
        source.Pitch = 0.5f;
        source.Loop = true;
        source.Pause();
        source.Stop();
        source.Dispose();
        _audio.ListenerPaused = true;
        Run(1f);
        Assert.Equal(2, _output.Voices.Count);
    }

    [Fact]
    public void Pitch_sets_how_fast_time_runs_and_zero_holds_it()
    {
        AudioClip clip = Clip("c", 5);
        AudioSourceState source = Source(clip);
        source.Pitch = 0.5f;
        source.Play();
        Run(1f);
        Assert.Equal(0.5f, source.Time, 3);

        // A negative pitch is raised to zero, which holds the time where it was, at 0.5 s, and is
        // passed on to the voice as zero.
        source.Pitch = -4f;
        Assert.Equal(0f, source.Pitch);
        Run(1f);
        Assert.Equal(0.5f, source.Time, 3);
        Assert.Equal(0f, VoiceOf(clip).Pitch);
    }

    /// <summary>
    /// Most of this test passes by not throwing: it walks through settings, both kinds of playback,
    /// pauses and a clip removed in use.
    /// </summary>
    [Fact]
    public void The_null_output_accepts_everything()
    {
        var audio = new AudioSystem(NullAudioOutput.Instance);
        AudioClip clip = ProceduralSound.Tone(440f, 0.1f);
        AudioSourceState source = audio.CreateSource();
        source.Clip = clip;
        source.Loop = true;
        source.Volume = 0.5f;
        source.Pitch = 1.5f;
        source.Mute = true;

        source.Play();
        source.PlayOneShot(clip, 2f);
        audio.ListenerPaused = true;
        source.Pause();
        audio.ListenerPaused = false;
        source.UnPause();
        audio.Update(0.05f);
        source.Clip = null;
        source.Stop();
        source.Dispose();

        Assert.Equal(0, audio.SourceCount);
    }

    [Fact]
    public void A_first_crowd_of_overlapping_one_shots_from_fresh_sources_allocates_nothing()
    {
        var audio = new AudioSystem(NullAudioOutput.Instance);
        AudioClip clip = ProceduralSound.Tone(440f, 0.5f);
        var sources = new AudioSourceState[12];
        // The sources are made before the meter starts, so only the sounding is measured: twelve
        // sources with two shots each, 24 at once.
        for (var i = 0; i < sources.Length; i++)
        {
            sources[i] = audio.CreateSource();
        }

        // The output's shared voice is made on first use; then more sounding at once than ever before, each source's
        // first: none rents a fresh playback or grows a list.
        audio.CreateSource().PlayOneShot(clip);
        var meter = AllocationMeter.Start();
        foreach (var s in sources)
        {
            s.PlayOneShot(clip);
            s.PlayOneShot(clip, 0.5f);
        }

        audio.Update(0.05f);
        // Read into a local first, so that nothing the assertion allocates is counted.
        var bytes = meter.Bytes;
        Assert.Equal(0, bytes);
    }

    // A source sounds for the first time whenever its object does (a pooled object handed out, a gun held a long
    // while): its state is made with it, so that first sound allocates nothing for it.
    [Fact]
    public void A_source_on_an_object_has_its_state_from_the_start()
    {
        using var rt = TestRuntime.Create();
        var source = new ArenaDeck.Engine.Core.GameObject("speaker").AddComponent<AudioSource>();

        // Started after the component exists, so it would catch a state that is created only when
        // State is first read.
        var meter = AllocationMeter.Start();
        var state = source.State;
        var bytes = meter.Bytes;

        Assert.Equal(0, bytes);
        Assert.False(state.IsPlaying);
    }
}
