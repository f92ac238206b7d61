/*
 * Checks SoundEffectOutput in two situations: with a probe delegate that throws, where every call
 * must still go through quietly, and on the real device, where a voice is played, disposed and
 * handed out again. A separate theory checks how playback rates become MonoGame pitch values. The
 * real-device test needs a working audio driver and ends early without one, except on CI with the
 * null driver.
 */
using ArenaDeck.Desktop.Audio;
using ArenaDeck.Engine.Audio;
using ArenaDeck.Engine.Diagnostics;
using Microsoft.Xna.Framework.Audio;

namespace ArenaDeck.Desktop.Tests.Audio;

public sealed class SoundEffectOutputTests
{
    private readonly ITestOutputHelper _out;

    public SoundEffectOutputTests(ITestOutputHelper output)
    {
        _out = output;
    }

    /// <summary>
    /// Two ways a device can be missing: no sound hardware, and no native OpenAL library to load.
    /// </summary>
    public static TheoryData<Exception> DeviceFailures => new()
    {
        new NoAudioHardwareException("no device"),
        new DllNotFoundException("libopenal.so"),
    };

    [Theory]
    [MemberData(nameof(DeviceFailures))]
    public void A_failed_probe_turns_sound_off_for_good_without_throwing(Exception failure)
    {
        var log = new RecordingLog();
        var attempts = 0;
        // The delegate counts its calls before throwing, so the count shows whether a later call
        // probes again.
        using var audio = new SoundEffectOutput(log, (_, _) =>
        {
            attempts++;
            throw failure;
        });

        Assert.True(audio.IsSilent);
        var clip = new AudioClip("beep", new short[] { 0, 1000, -1000, 0 }, 22050);
        using var voice = audio.CreateVoice(clip);
        voice.SetLoop(true);
        voice.SetVolume(0.5f);
        voice.SetPitch(2f);
        voice.Play();
        voice.Pause();
        voice.Resume();
        voice.Stop();
        audio.StopAll();

        Assert.Equal(1, attempts);
        Assert.Equal(0, audio.LiveVoices);
        Assert.True(log.Contains("sound is off"));
    }

    /// <summary>
    /// The expected value is log2 of the rate, held between -1 and 1: 1.5 gives 0.585, while 4
    /// would give 2 and stops at 1. Zero and NaN both land on -1.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(2f, 1f)]
    [InlineData(0.5f, -1f)]
    [InlineData(1.5f, 0.585f)]
    [InlineData(4f, 1f)] // beyond an octave: MonoGame's limit
    [InlineData(0f, -1f)]
    [InlineData(float.NaN, -1f)]
    public void Engine_playback_rates_become_octaves(float rate, float octaves)
    {
        Assert.Equal(octaves, SoundEffectVoice.OctavesFromRate(rate), 0.001f);
    }

    // On the real device (CI runs with OpenAL's null driver, which accepts every call): a voice goes through
    // everything the engine asks of it, including a loop switch while it plays, and comes back from the pool.
    [Fact]
    public void Real_voices_take_every_engine_call_and_are_reused()
    {
        var log = new RecordingLog();
        using var audio = new SoundEffectOutput(log);
        if (audio.IsSilent)
        {
            // With the null driver on CI a silent output is a failure; elsewhere the test only
            // notes that it did not run.
            Assert.False(
                Environment.GetEnvironmentVariable("CI") == "true" && Environment.GetEnvironmentVariable("ALSOFT_DRIVERS") == "null",
                "no audio even with OpenAL's null driver: " + string.Join("; ", log.Lines));
            _out.WriteLine("NOT RUN: no audio device here (start with ALSOFT_DRIVERS=null to use OpenAL's null driver)");
            return;
        }

        var samples = new short[22050];
        for (var i = 0; i < samples.Length; i++)
        {
            // One second of a sine near 351 Hz, at about a quarter of the 16-bit range.
            samples[i] = (short)(MathF.Sin(i * 0.1f) * 8000f);
        }

        var clip = new AudioClip("tone", samples, 22050);
        var first = audio.CreateVoice(clip);
        first.SetVolume(0.8f);
        first.SetPitch(1.5f);
        first.Play();
        first.SetLoop(true);
        first.Pause();
        first.Resume();
        first.Stop();
        first.Play();
        Assert.Equal(1, audio.LiveVoices);
        first.Dispose();
        Assert.Equal(0, audio.LiveVoices);

        var second = audio.CreateVoice(clip);
        // Disposing hands the voice back to the pool, so the old reference now names the voice in
        // use and must not be touched again.
        Assert.Same(first, second);
        second.Play();
        second.Dispose();
        Assert.False(audio.IsSilent, string.Join("; ", log.Lines));
    }
}
