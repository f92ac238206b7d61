using ArenaDeck.Desktop.Audio;
using ArenaDeck.Engine.Audio;
using ArenaDeck.Engine.Diagnostics;
using Microsoft.Xna.Framework.Audio;

namespace ArenaDeck.Desktop.Tests.Audio;

public sealed class SoundEffectOutputTests
{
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
}
