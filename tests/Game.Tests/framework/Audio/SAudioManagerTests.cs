/*
 * Drives SAudioManager on a booted framework fixture with two generated clips, a five-second song
 * and a tenth-of-a-second hit. Tests call the manager's static play methods or set the switches on
 * its instance, then read the result from the players, the preferences, the listener and the
 * recorded log. Time moves only when a test steps frames, so limits and pitch bends can be checked
 * at known moments. The nested class opens a second runtime on the same preference file to prove
 * that a switch was stored.
 */
using ArenaDeck.Engine.Audio;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Tests.Framework.Audio;

public sealed class SAudioManagerTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private readonly FrameworkFixture _fx = new();
    private readonly AudioClip _song = ProceduralSound.Tone(440f, 5f, name: "song");
    private readonly AudioClip _hit = ProceduralSound.Tone(880f, 0.1f, name: "hit");

    public SAudioManagerTests()
    {
        // Both clips are registered by name because several tests play them by string rather than
        // by clip.
        _fx.Runtime.AudioClips.Register("song", _song);
        _fx.Runtime.AudioClips.Register("hit", _hit);
        _fx.Boot();
        _fx.Frame(Frame);
    }

    /// <summary>
    /// Looks the instance up on each access, so it follows whatever manager is current.
    /// </summary>
    private static SAudioManager Audio => SAudioManager.instance!;

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void With_music_off_the_clip_is_remembered_and_plays_when_music_is_switched_on()
    {
        Audio.isMusicOpen = false;
        SAudioManager.PlayMusic("song");
        Assert.False(Audio.MusicPlayer!.IsPlaying);
        Assert.Equal("song", SAudioManager.currentMusicName);
        // The default of -1 tells a stored 0 apart from a key that was never written.
        Assert.Equal(0, _fx.Runtime.Prefs.GetInt("S_PREF_MUSIC_OPEN", -1));

        Audio.isMusicOpen = true;
        Assert.True(Audio.MusicPlayer.IsPlaying);
        Assert.Same(_song, Audio.MusicPlayer.Clip);
        Assert.Equal(1, _fx.Runtime.Prefs.GetInt("S_PREF_MUSIC_OPEN", -1));
        // Setting the switch also flushes the store to disk; no test step saves it.
        Assert.True(File.Exists(_fx.PrefsPath));

        SAudioManager.StopMusic();
        Assert.False(Audio.MusicPlayer.IsPlaying);
        SAudioManager.PlayMusic("missing");
        Assert.True(_fx.Log.Contains("error: AudioManager->PlayMusic not found audio:missing"));
    }

    [Fact]
    public void A_limited_sound_allows_its_limit_at_once_and_one_more_play_per_duration()
    {
        // Four calls against a limit of three: the first three start and the fourth is dropped. No
        // frame passes in between, so all three are still active when counted.
        for (var i = 0; i < 4; i++)
        {
            SAudioManager.PlaySoundLimit("hit", 1f, 3);
        }

        Assert.Equal(3, Audio.SoundPlayer!.State.ActiveOneShots);
        Assert.False(SAudioManager.AllowPlaySoundLimit("hit"));
        // The UI sounds keep a limit count of their own, so the full count of game sounds does not
        // block them.
        Assert.True(SAudioManager.AllowPlayUISoundLimit("hit"));

        // 61 frames are about 1.017 s, just past the one-second duration, which frees one place
        // and not all three.
        _fx.Frames(61, Frame);
        Assert.True(SAudioManager.AllowPlaySoundLimit("hit"));
        SAudioManager.PlaySoundLimit("hit", 1f, 3);
        // One play fills the freed place again. Asking by clip gives the answer for the name, so
        // both share one count.
        Assert.False(SAudioManager.AllowPlaySoundLimit(_hit));

        // The same count is measured against the new limit: this is the fourth play of five, so
        // one more is still allowed.
        SAudioManager.PlaySoundLimit(_hit, 1f, 5);
        Assert.True(SAudioManager.AllowPlaySoundLimit("hit"));
        SAudioManager.PlaySoundLimit("nothing", 1f, 3);
        Assert.True(_fx.Log.Contains("error: AudioManager->not found audio:nothing"));
    }

    [Fact]
    public void Limits_do_not_decay_while_the_time_scale_is_zero()
    {
        SAudioManager.PlaySoundLimit(_hit, "k", 1f, 1);
        _fx.Runtime.Time.TimeScale = 0f;
        // Two seconds of frames at time scale zero use up none of the one-second limit; it runs
        // out only after the scale is back at 1.
        _fx.Frames(120, Frame);
        Assert.False(SAudioManager.AllowPlaySoundLimit("k"));
        _fx.Runtime.Time.TimeScale = 1f;
        _fx.Frames(61, Frame);
        Assert.True(SAudioManager.AllowPlaySoundLimit("k"));
    }

    [Fact]
    public void The_music_pitch_bends_linearly_and_stops_at_its_end()
    {
        SAudioManager.MusicPitchTo(0.5f, 2f);
        // Halfway through the two seconds the pitch has gone half the way from 1 to 0.5, which is
        // 0.75.
        _fx.Frames(60, Frame);
        Assert.Equal(0.75f, Audio.MusicPitch, 2);
        _fx.Frames(60, Frame);
        Assert.Equal(0.5f, Audio.MusicPitch, 3);
        // Half a second beyond the end must not carry the pitch past its goal.
        _fx.Frames(30, Frame);
        Assert.Equal(0.5f, Audio.MusicPlayer!.Pitch, 3);
    }

    [Fact]
    public void Game_sounds_hold_while_the_framework_is_not_running_unless_sound_is_off()
    {
        SPlayer.AddPauseGame();
        Assert.True(_fx.Runtime.Audio.ListenerPaused);
        SPlayer.CostPauseGame();
        Assert.False(_fx.Runtime.Audio.ListenerPaused);

        // With sound switched off, a pause no longer holds the listener, and a played sound starts
        // no one-shot.
        Audio.isSoundOpen = false;
        Assert.False(_fx.Runtime.Ui.SoundEnabled);
        SPlayer.AddPauseGame();
        Assert.False(_fx.Runtime.Audio.ListenerPaused);
        SAudioManager.PlaySound("hit");
        Assert.Equal(0, Audio.SoundPlayer!.State.ActiveOneShots);
    }

    [Fact]
    public void Pausing_the_manager_holds_music_and_ui_sounds()
    {
        SAudioManager.PlayMusic(_song);
        SAudioManager.Pause();
        Assert.True(Audio.IsPaused);
        Assert.False(Audio.MusicPlayer!.IsPlaying);
        // A UI sound asked for during the pause is dropped, not counted as active.
        SAudioManager.PlayUISound(_hit);
        Assert.Equal(0, Audio.UiSoundPlayer!.State.ActiveOneShots);
        SAudioManager.Resume();
        Assert.True(Audio.MusicPlayer.IsPlaying);
        Assert.False(_fx.Runtime.Audio.ListenerPaused);
    }

    [Fact]
    public void The_switches_are_read_back_from_the_store()
    {
        Audio.isSoundOpen = false;
        // Quits the first runtime before the second one reads the same file.
        _fx.Runtime.Quit();
        using var again = new FrameworkFixtureReopen(_fx.PrefsPath);
        Assert.False(again.Audio.isSoundOpen);
        // Music was not touched, so it still reads as on; only the changed switch comes back as
        // off.
        Assert.True(again.Audio.isMusicOpen);
    }

    /// <summary>A second runtime on the same preference file.</summary>
    private sealed class FrameworkFixtureReopen : IDisposable
    {
        private readonly ArenaDeck.Engine.Core.Runtime _runtime;

        public FrameworkFixtureReopen(string prefs)
        {
            _runtime = new ArenaDeck.Engine.Core.Runtime(new ArenaDeck.Engine.Core.RuntimeOptions
            {
                Log = new ArenaDeck.Engine.Diagnostics.RecordingLog(),
                RealClock = new ArenaDeck.Engine.Core.ManualClock(),
                PreferencesPath = prefs,
            });
            // The manager is added by hand because this runtime is never booted. The object takes
            // no runtime argument, so the runtime has to be created first.
            Audio = new ArenaDeck.Engine.Core.GameObject("audio").AddComponent<SAudioManager>();
        }

        public SAudioManager Audio { get; }

        public void Dispose() => _runtime.Dispose();
    }
}
